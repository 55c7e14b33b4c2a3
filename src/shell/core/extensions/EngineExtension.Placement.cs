using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace VantorEngine;

public static partial class EngineExtension
{
    /// <summary>Puts the object at its parent's origin, unturned and with a local scale of 1.</summary>
    public static void ResetLocal(this Transform? transform)
    {
        if (transform.Exists())
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = Origin;
    }

    /// <summary>Puts the object at the world's origin, unturned and with a local scale of 1.</summary>
    public static void Reset(this Transform? transform)
    {
        if (transform.Exists())
            (transform.Position, transform.Rotation, transform.LocalScale) = Origin;
    }

    /// <summary>Fits the rectangle to its anchors, with a local scale of 1.</summary>
    public static void Reset(this RectTransform? transform)
    {
        if (!transform.Exists())
            return;
        (transform.AnchoredPosition, transform.SizeDelta) = (Vector2.Zero, Vector2.Zero);
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Fits the object's rectangle to its anchors, with a local scale of 1.</summary>
    public static void ResetRectTransform(this SceneObject? go) => go?.RectTransform.Reset();

    /// <summary>
    /// Sets one coordinate of the local or, with <paramref name="isLocal"/> false, the world position, and returns the
    /// transform.
    /// </summary>
    public static Transform? SetX(this Transform? transform, float x, bool isLocal = true) =>
        SetCoordinate(transform, 0, x, isLocal);

    /// <summary>
    /// Sets one coordinate of the local or, with <paramref name="isLocal"/> false, the world position, and returns the
    /// transform.
    /// </summary>
    public static Transform? SetY(this Transform? transform, float y, bool isLocal = true) =>
        SetCoordinate(transform, 1, y, isLocal);

    /// <summary>
    /// Sets one coordinate of the local or, with <paramref name="isLocal"/> false, the world position, and returns the
    /// transform.
    /// </summary>
    public static Transform? SetZ(this Transform? transform, float z, bool isLocal = true) =>
        SetCoordinate(transform, 2, z, isLocal);

    /// <summary>Sets the position in the parent's space.</summary>
    public static void SetLocalPosition(this RectTransform transform, float x, float y, float z) =>
        transform.LocalPosition = new Vector3(x, y, z);

    /// <summary>Sets the x of the position in the parent's space.</summary>
    public static void SetLocalPositionX(this RectTransform transform, float x) => transform.SetX(x);

    /// <summary>Sets the y of the position in the parent's space.</summary>
    public static void SetLocalPositionY(this RectTransform transform, float y) => transform.SetY(y);

    /// <summary>Sets where the rectangle's pivot is, from its anchors.</summary>
    /// <param name="z">Has no effect.</param>
    public static void SetAnchorPosition(this RectTransform transform, float x, float y, float z = 0) =>
        transform.AnchoredPosition = new Vector2(x, y);

    /// <summary>Sets the world rotation from the parts of a quaternion, as they are.</summary>
    public static void SetRotation(this RectTransform transform, float x, float y, float z, float w = 1) =>
        transform.Rotation = new Quaternion(x, y, z, w);

    /// <summary>Moves the object by an offset in its parent's space.</summary>
    /// <returns>The new local position.</returns>
    public static Vector3 AppendLocalPosition(this RectTransform rectTransform, Vector3 vector3) =>
        rectTransform.LocalPosition += vector3;

    /// <summary>Moves the object by an offset in its parent's space.</summary>
    /// <returns>The new local position.</returns>
    public static Vector3 AppendLocalPosition(this RectTransform rectTransform, float x, float y) =>
        rectTransform.AppendLocalPosition(new Vector3(x, y, 0));

    /// <summary>The rectangle's four corners in the world, from the bottom left and clockwise.</summary>
    public static Vector3[] GetWorldCornersEx(this RectTransform rectTransform) => rectTransform.GetWorldCorners();

    /// <summary>The rectangle's four corners in its own space, from the bottom left and clockwise.</summary>
    public static Vector3[] GetLocalCornersEx(this RectTransform rectTransform) => rectTransform.GetLocalCorners();

    /// <summary>The screen point in the rectangle's own space, whether or not it lies inside.</summary>
    public static Vector2 RectangleContainsScreenPoint(
        this RectTransform rectTransform, Vector3 screenPoint, Camera? camera) =>
        rectTransform.ScreenToLocal(screenPoint.AsVector2(), camera);

    private static (Vector3 Position, Quaternion Rotation, Vector3 Scale) Origin =>
        (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private static Transform? SetCoordinate(Transform? transform, int axis, float value, bool isLocal)
    {
        if (!transform.Exists())
            return null;

        if (isLocal)
            transform.LocalPosition = transform.LocalPosition.WithElement(axis, value);
        else
            transform.Position = transform.Position.WithElement(axis, value);
        return transform;
    }
}
