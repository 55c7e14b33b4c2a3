using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Converts between the screen and rectangles. The camera is that of the rectangle's canvas,
/// and null on an overlay, whose world units are pixels.
/// </summary>
public static class ScreenPoints
{
    /// <summary>Finds the point of the rectangle's plane under a screen point, in the rectangle's own space.</summary>
    /// <returns>False when the rectangle is seen edge on or is scaled to nothing.</returns>
    public static bool TryScreenToLocal(
        this RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 local) =>
        TryIntersect(rect, RayThrough(screenPoint, camera), out local);

    /// <summary>Like <see cref="TryScreenToLocal"/>, with the pivot as the answer where there is none.</summary>
    public static Vector2 ScreenToLocal(this RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        rect.TryScreenToLocal(screenPoint, camera, out Vector2 local) ? local : Vector2.Zero;

    /// <summary>The screen point of a point in the rectangle's own space.</summary>
    public static Vector2 LocalToScreen(this RectTransform rect, Vector2 local, Camera? camera)
    {
        Vector3 world = rect.TransformPoint(new Vector3(local, 0));
        return (camera.IfAlive()?.WorldToScreenPoint(world) ?? world).AsVector2();
    }

    /// <summary>Whether a screen point lies over the rectangle.</summary>
    public static bool ContainsScreenPoint(this RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        IsHitBy(rect, RayThrough(screenPoint, camera));

    /// <summary>The upright rectangle around this one in the space of another object.</summary>
    public static Rect BoundsIn(this RectTransform rect, Transform space) =>
        Transformed(rect.Rect, rect.LocalToWorld * space.WorldToLocal);

    internal static Rect Transformed(Rect area, in Matrix4x4 matrix) =>
        Flatten(new Bounds(new Vector3(area.Min, 0), new Vector3(area.Max, 0)).Transformed(matrix));

    internal static Rect Flatten(Bounds box) => Rect.FromCorners(box.Min.AsVector2(), box.Max.AsVector2());

    internal static Ray RayThrough(Vector2 screenPoint, Camera? camera) =>
        camera.IfAlive()?.ScreenPointToRay(screenPoint) ?? new Ray(new Vector3(screenPoint, 0), Vector3.UnitZ);

    internal static bool IsHitBy(RectTransform rect, in Ray ray) =>
        TryIntersect(rect, ray, out Vector2 local) && rect.Rect.Contains(local);

    // Solved with the two axes of the plane, which needs no inverse and so allows a z scale of 0.
    private static bool TryIntersect(RectTransform rect, in Ray ray, out Vector2 local)
    {
        Matrix4x4 plane = rect.LocalToWorld;
        Vector3 offset = ray.Origin - plane.Translation;
        var acrossY = Vector3.Cross(ray.Direction, plane.Y.AsVector3());
        var acrossX = Vector3.Cross(plane.X.AsVector3(), ray.Direction);
        float determinant = Vector3.Dot(plane.X.AsVector3(), acrossY);

        local = new Vector2(Vector3.Dot(offset, acrossY), Vector3.Dot(offset, acrossX)) / determinant;
        if (float.IsFinite(local.X + local.Y))
            return true;
        local = Vector2.Zero;
        return false;
    }
}
