using System.Runtime.CompilerServices;

namespace Lorvane.Engine.Scene;

/// <summary>Delegates equal as <see cref="Delegate.Equals(object)"/> has them, hashed so that targets differ.</summary>
/// <remarks>A delegate's own hash is that of its type alone when it has no target, so thousands share it.</remarks>
public sealed class DelegateComparer : IEqualityComparer<Delegate>
{
    public static DelegateComparer Instance { get; } = new();

    public bool Equals(Delegate? x, Delegate? y) => Equals((object?)x, y);

    public int GetHashCode(Delegate obj) =>
        obj.Target is { } target ? RuntimeHelpers.GetHashCode(target) : obj.Method.GetHashCode();
}
