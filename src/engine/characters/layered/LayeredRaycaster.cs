using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Characters;

/// <summary>Finds the drawables of its object's layered model that a ray passes through.</summary>
[Requires(typeof(LayeredModel))]
public sealed class LayeredRaycaster : Component
{
    /// <summary>Tests the triangles as they are bent right now. Drawables that have faded away do not count.</summary>
    /// <returns>How many of <paramref name="hits"/> were filled, front first.</returns>
    public int Raycast(Ray ray, LayeredHit[] hits, float maxDistance = float.PositiveInfinity)
    {
        Vector3 origin = Transform.InverseTransformPoint(ray.Origin);
        var direction = Vector3.TransformNormal(ray.Direction, Transform.WorldToLocal);
        float distance = -origin.Z / direction.Z;
        if (!float.IsFinite(distance) || distance < 0 || distance > maxDistance || !SceneObject.IsActiveInHierarchy)
            return 0;
        if (GetComponent<LayeredModel>() is not { Asset: { } asset } model)
            return 0;

        Vector2 point = (origin + (direction * distance)).AsVector2() * asset.PixelsPerUnit;
        int count = 0;
        for (int layer = model.LayerCount - 1; layer >= 0 && count < hits.Length; layer--)
        {
            if (model.Covers(layer, point))
                hits[count++] = new LayeredHit(asset.Drawables[layer].Name, distance);
        }

        return count;
    }
}

/// <summary>The name of a drawable that a ray passed through, and how far along the ray that was.</summary>
/// <param name="Drawable">The drawable's name; nil only in a hit that was never filled.</param>
/// <param name="Distance">How far from the ray's origin, in world units.</param>
public readonly record struct LayeredHit(string? Drawable, float Distance);
