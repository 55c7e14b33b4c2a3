/*
 * Finds where a ray enters a box by moving the ray into the object's space and keeping the latest
 * entry and earliest exit over the three pairs of faces.
 */
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Physics;

/// <summary>A box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The width, height and depth of the box, in the object's own units.</summary>
    [Serialized]
    public Vector3 Size { get; set; } = Vector3.One;

    internal override CastHit? Intersect(Ray ray)
    {
        Matrix4x4 toLocal = Transform.WorldToLocal;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        // Not normalized again, so distances along the local ray stay world distances even under
        // scale.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        (float entry, float exit, Vector3 face) = (float.NegativeInfinity, float.PositiveInfinity, default);
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Math.Abs(Size[axis]) / 2;
            // A ray parallel to these faces can't cross them, and dividing by 0 must be avoided.
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > half)
                    return null;
                continue;
            }

            float side = float.CopySign(1, direction[axis]);
            float near = ((-side * half) - origin[axis]) / direction[axis];
            if (near > entry)
                (entry, face) = (near, Vector3.Zero.WithElement(axis, -side));
            exit = Math.Min(exit, ((side * half) - origin[axis]) / direction[axis]);
        }

        // A negative entry means that the box is behind the ray or around its start.
        if (entry < 0 || entry > exit)
            return null;
        // The inverse transpose keeps the normal square to the face under uneven scale.
        var normal = Vector3.Normalize(Vector3.TransformNormal(face, Matrix4x4.Transpose(toLocal)));
        return new CastHit(this, ray.PointAt(entry), normal, entry);
    }
}
