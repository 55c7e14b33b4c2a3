using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Widgets;

/// <summary>What a graphic's mesh is drawn for.</summary>
internal enum DrawRole
{
    Picture,
    OpenMask,
    CloseMask,
}

/// <summary>How the items of a canvas differ from those it was last drawn with.</summary>
internal enum CanvasChange
{
    None,

    /// <summary>Only where the items lie, so that their triangles, colours and textures are as they were.</summary>
    Places,
    Everything,
}

/// <summary>
/// One use of a graphic's mesh in a canvas. While all items stay equal, so does the canvas's mesh. It can be changed
/// in place, so that an item that only moved is not written whole.
/// </summary>
/// <param name="Bounds">Where it is seen on the canvas, before clipping.</param>
/// <param name="MaskDepth">How many stencil masks are open around it.</param>
internal record struct CanvasItem(
    Graphic Graphic,
    int MeshVersion,
    int WorldVersion,
    Color Tint,
    Rect Bounds,
    Rect Clip,
    int MaskDepth,
    DrawRole Role)
{
    /// <summary>Whether the two differ at most in where they lie.</summary>
    public readonly bool LooksLike(in CanvasItem other) => ReferenceEquals(Graphic, other.Graphic)
        && MeshVersion == other.MeshVersion && Tint == other.Tint && Clip == other.Clip
        && MaskDepth == other.MaskDepth && Role == other.Role;
}
