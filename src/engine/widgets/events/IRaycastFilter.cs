using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Widgets;

/// <summary>Lets pointers pass through the graphics of its object and of its descendants.</summary>
public interface IRaycastFilter
{
    /// <param name="camera">The camera of the graphic's canvas; null on an overlay.</param>
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera);
}
