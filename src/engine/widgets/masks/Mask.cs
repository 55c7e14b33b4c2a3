using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Widgets;

/// <summary>Hides part of its descendants, and keeps pointers outside its rectangle from them.</summary>
public abstract class Mask : Widget, IRaycastFilter
{
    /// <summary>
    /// Whether a screen point is inside its rectangle, as seen through the camera, or directly for nil on an overlay.
    /// </summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) =>
        RectTransform.ContainsScreenPoint(screenPoint, camera);
}

/// <summary>Cuts its descendants to the upright rectangle around it, at no cost in draw calls.</summary>
public sealed class RectMask : Mask;

/// <summary>Shows its descendants only where the graphic of its own object is more opaque than not.</summary>
public sealed class StencilMask : Mask
{
    /// <summary>Whether the graphic that gives the shape is seen itself.</summary>
    [Serialized]
    public bool ShowsGraphic { get; set; } = true;
}
