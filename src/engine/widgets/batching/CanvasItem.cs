using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Widgets;

/// <summary>What a graphic's mesh is drawn for.</summary>
internal enum DrawRole
{
    Picture,
    OpenMask,
    CloseMask,
}

/// <summary>One use of a graphic's mesh in a canvas. While all items stay equal, so does the canvas's mesh.</summary>
/// <param name="Bounds">Where it is seen on the canvas, before clipping.</param>
/// <param name="MaskDepth">How many stencil masks are open around it.</param>
internal readonly record struct CanvasItem(
    Graphic Graphic,
    int MeshVersion,
    int WorldVersion,
    Color Tint,
    Rect Bounds,
    Rect Clip,
    int MaskDepth,
    DrawRole Role);
