using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Physics;

/// <summary>A ball, which stays round and grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The radius of the sphere, in the object's own units.</summary>
    [Serialized]
    public float Radius { get; set; } = 0.5f;

    internal override CastHit? Intersect(Ray ray)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        float radius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        Vector3 centre = Transform.TransformPoint(Center);
        float closest = Vector3.Dot(centre - ray.Origin, ray.Direction);
        float room = (radius * radius) - Vector3.DistanceSquared(ray.PointAt(closest), centre);
        if (room <= 0)
            return null;

        float entry = closest - float.Sqrt(room);
        Vector3 point = ray.PointAt(entry);
        return entry < 0 ? null : new CastHit(this, point, Vector3.Normalize(point - centre), entry);
    }
}
