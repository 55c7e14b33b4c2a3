using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Physics;

/// <summary>
/// The settings and queries of the 2D world, in which a metre is 100 units. The same launch gives the same flight,
/// bit for bit, at any frame rate and among any number of bodies that it does not touch.
/// </summary>
public static class Physics2D
{
    /// <summary>In world units a second squared.</summary>
    public static Vector2 Gravity
    {
        get => Simulation.Current.Gravity;
        set => Simulation.Current.Gravity = value;
    }

    /// <summary>Lets the colliders of two layers, or of one and the same, pass through each other.</summary>
    public static void IgnoreLayerCollision(int first, int second, bool ignore = true)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)first, (uint)SceneObject.LayerCount);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)second, (uint)SceneObject.LayerCount);
        Simulation.Current.SetIgnored(first, second, ignore);
    }

    /// <summary>The colliders that overlap an unturned box and whose layer's bit is set in the mask.</summary>
    public static List<Collider2D> OverlapBox(Vector2 center, Vector2 size, int layerMask = ~0)
    {
        List<Collider2D> found = [];
        OverlapBox(center, size, layerMask, found);
        return found;
    }

    /// <summary>Appends to <paramref name="results"/>, for callers that ask in every step.</summary>
    [CompiledOnly]
    public static void OverlapBox(Vector2 center, Vector2 size, int layerMask, List<Collider2D> results) =>
        Simulation.Current.OverlapBox(center, size, layerMask, results);
}
