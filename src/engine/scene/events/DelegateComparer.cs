using System.Runtime.CompilerServices;

namespace Lorvane.Engine.Scene;

/// <summary>Delegates equal as <see cref="Delegate.Equals(object)"/> has them, hashed so that targets differ.</summary>
/// <remarks>A delegate's own hash is that of its type alone when it has no target, so thousands share it.</remarks>
public sealed class DelegateComparer : IEqualityComparer<Delegate>
{
    /// <summary>The type of target that is hashed by its own hash, if one is.</summary>
    private readonly Type? ordered;

    private DelegateComparer(Type? ordered) => this.ordered = ordered;

    /// <summary>The comparer for tables made from now on; a table keeps the one it was made with.</summary>
    public static DelegateComparer Instance { get; private set; } = new(null);

    /// <summary>
    /// Hashes delegates whose target is exactly of <paramref name="targetType"/> by the target's own hash, in the
    /// tables made from now on. That hash must never change for an object and should follow the order in which the
    /// targets were made, so that listeners added together share cache lines where an identity hash scatters them.
    /// </summary>
    public static void HashInOrder(Type targetType)
    {
        if (Instance.ordered != targetType)
            Instance = new(targetType);
    }

    public bool Equals(Delegate? x, Delegate? y) => Equals((object?)x, y);

    public int GetHashCode(Delegate obj) => obj.Target switch
    {
        null => obj.Method.GetHashCode(),
        { } target when target.GetType() == ordered => target.GetHashCode(),
        { } target => RuntimeHelpers.GetHashCode(target),
    };
}
