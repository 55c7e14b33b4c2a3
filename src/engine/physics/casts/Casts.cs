using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Physics;

/// <summary>Finds the first box or sphere along a ray or a line, on the layers of a mask.</summary>
public static class Casts
{
    internal static List<Collider> Colliders { get; } = [];

    /// <summary>
    /// The nearest hit along a ray of any length of direction, up to a distance, on the layers of a mask in which bit n
    /// stands for layer n, or nil.
    /// </summary>
    public static CastHit? Ray(Vector3 origin, Vector3 direction, float distance = float.MaxValue, int layers = ~0)
    {
        if (direction == Vector3.Zero)
            return null;

        var ray = new Ray(origin, Vector3.Normalize(direction));
        CastHit? first = null;
        foreach (Collider collider in Colliders)
        {
            bool isWanted = (layers & (1 << collider.SceneObject.Layer)) != 0;
            if (isWanted && collider.Intersect(ray) is { } hit && hit.Distance <= distance)
                (first, distance) = (hit, hit.Distance);
        }

        return first;
    }

    /// <summary>
    /// The nearest hit on the line between two points, on the layers of a mask in which bit n stands for layer n, or
    /// nil.
    /// </summary>
    public static CastHit? Line(Vector3 from, Vector3 to, int layers = ~0) =>
        Ray(from, to - from, Vector3.Distance(from, to), layers);
}
