using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Shows a sprite, or a plain colour without one. A sprite that waits for its atlas shows nothing until that arrives.
/// </summary>
public class Image : Graphic, IMeasurable
{
    /// <summary>A sprite with this many pixels per unit has one pixel for each unit of a canvas.</summary>
    private const float ReferencePixelsPerUnit = 100;

    private (Texture? Texture, Rect Rect) built;

    /// <summary>The picture; without one the image is a plain rectangle of its colour.</summary>
    [Serialized]
    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set; controls show their state with it.</summary>
    public Sprite? OverrideSprite { get; set => SetLook(ref field, value); }

    /// <summary>How the sprite covers the rectangle: stretched whole, sliced or partly filled.</summary>
    [Serialized]
    public ImageMode Mode { get; set => Set(ref field, value); }

    /// <summary>Whether a sprite that is not sliced keeps its shape inside the rectangle.</summary>
    [Serialized]
    public bool PreservesAspect { get; set => SetLook(ref field, value); }

    /// <summary>Whether a sliced sprite has its middle drawn.</summary>
    [Serialized]
    public bool FillsCenter { get; set => SetLook(ref field, value); } = true;

    /// <summary>The direction in which a filled image is revealed.</summary>
    [Serialized]
    public FillMethod FillMethod { get; set => SetLook(ref field, value); }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    [Serialized]
    public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Where a round fill begins, in degrees clockwise from the top.</summary>
    [Serialized]
    public float FillStartAngle { get; set => SetLook(ref field, value); }

    protected override bool IsMeshStale => built != Source;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    private (Texture? Texture, Rect Rect) Source => Shown is { } sprite ? (sprite.Texture, sprite.Rect) : default;

    /// <summary>Gives the rectangle the size of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectTransform.Size = Sprite.Rect.Size * UnitsPerPixel(Sprite);
    }

    public SizeHint Measure(Axis axis)
    {
        if (Sprite is null)
            return new SizeHint(-1, -1);

        Vector4 border = Sprite.Border;
        Vector2 size = Mode == ImageMode.Sliced ? new(border.X + border.Z, border.Y + border.W) : Sprite.Rect.Size;
        return new SizeHint(0, size[(int)axis] * UnitsPerPixel(Sprite));
    }

    protected override void BuildMesh(WidgetMesh mesh)
    {
        if (built.Rect.Size != Source.Rect.Size)
            Layout.MarkDirty(RectTransform);
        built = Source;

        Sprite? sprite = Shown;
        if (sprite is { Texture: null })
            return;

        Rect area = RectTransform.Rect;
        if (PreservesAspect && Mode != ImageMode.Sliced && sprite is { Rect: { Width: > 0, Height: > 0 } })
            area = ImageShapes.KeepAspect(area, sprite.Rect.Size, RectTransform.Pivot);

        mesh.BeginPart(sprite?.Texture);
        var shapes = new ImageShapes(mesh.Geometry, area, sprite?.UvRect ?? new Rect(0, 0, 1, 1), Color);
        if (Mode == ImageMode.Filled)
            shapes.AddFilled(FillMethod, FillAmount, FillStartAngle);
        else if (Mode == ImageMode.Sliced && sprite is not null)
            shapes.AddSliced(sprite.Border, sprite.Rect.Size, UnitsPerPixel(sprite), FillsCenter);
        else
            shapes.AddWhole();
    }

    private static float UnitsPerPixel(Sprite sprite) => ReferencePixelsPerUnit / sprite.PixelsPerUnit;
}
