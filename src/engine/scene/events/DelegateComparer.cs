using System.Runtime.CompilerServices;

namespace Lorvane.Engine.Scene;

/// <summary>Equal delegates, as <see cref="Delegate.Equals(object)"/> has them, with a hash that tells their targets apart.</summary>
/// <remarks>A delegate's own hash is that of its type alone when it has no target, so thousands would share it.</remarks>
public sealed class DelegateComparer : IEqualityComparer<Delegate>
{
    public static DelegateComparer Instance { get; } = new();

    public bool Equals(Delegate? x, Delegate? y) => Equals((object?)x, y);

    public int GetHashCode(Delegate obj) =>
        obj.Target is { } target ? RuntimeHelpers.GetHashCode(target) : obj.Method.GetHashCode();
}
