using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Stretches a texture, or a part of it, over its rectangle. Without one it is a plain colour.</summary>
public class RawImage : Graphic
{
    /// <summary>The texture that it shows, or nil to show its colour alone.</summary>
    [Serialized]
    public Texture? Texture { get; set => SetLook(ref field, value); }

    /// <summary>
    /// The part of the texture shown, in fractions from the bottom left; all of it, (0, 0, 1, 1), at start.
    /// </summary>
    [Serialized]
    public Rect UvRect { get; set => SetLook(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>Makes the rectangle one unit for each pixel that it shows.</summary>
    public void SetNativeSize()
    {
        if (Texture.Exists())
            RectTransform.Size = Texture.Size * Vector2.Abs(UvRect.Size);
    }

    protected override void BuildMesh(WidgetMesh mesh)
    {
        mesh.BeginPart(Texture);
        mesh.Geometry.AddRect(RectTransform.Rect, UvRect, Color);
    }
}
