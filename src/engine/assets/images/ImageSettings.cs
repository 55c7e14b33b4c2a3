/*
 * Holds the import settings of images and atlases, with the defaults that apply where a source has
 * none. GraphicsKinds reads them while decoding and later calls MakeSprite, which checks the
 * numbers against the real texture. An image is a single sprite with its own settings, while an
 * atlas has settings for each of its sprites.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Assets;

/// <summary>The import settings of one sprite.</summary>
internal class SpriteSettings
{
    /// <summary>
    /// Null means the whole texture.
    /// </summary>
    [Serialized]
    public Rect? Rect { get; set; }

    [Serialized]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>
    /// X and Z take from the width, Y and W from the height.
    /// </summary>
    [Serialized]
    public Vector4 Border { get; set; }

    [Serialized]
    public float PixelsPerUnit { get; set; } = 100;

    public Sprite MakeSprite(string name, Texture texture)
    {
        Rect rect = Rect ?? new Rect(Vector2.Zero, texture.Size);
        bool isInside = rect is { X: >= 0, Y: >= 0, Width: > 0, Height: > 0 }
            && Vector2.LessThanOrEqualAll(rect.Max, texture.Size);
        if (!isInside)
            throw new InvalidDataException($"The Rect of '{name}' is not inside the image.");

        // Opposite borders may meet but not overlap: in a Rect 32 wide, X 16 and Z 16 fit, but 20
        // and 16 make 36 and fail.
        var edges = new Vector2(Border.X + Border.Z, Border.Y + Border.W);
        if (Vector4.LessThanAny(Border, Vector4.Zero) || Vector2.GreaterThanAny(edges, rect.Size))
            throw new InvalidDataException($"The Border of '{name}' does not fit into {rect.Width} x {rect.Height}.");
        if (PixelsPerUnit <= 0)
            throw new InvalidDataException($"The PixelsPerUnit of '{name}' must be more than 0.");
        return new Sprite(texture, rect) { Name = name, Pivot = Pivot, Border = Border, PixelsPerUnit = PixelsPerUnit };
    }
}

/// <summary>The import settings of an image, which is both a texture and a sprite.</summary>
internal sealed class ImageSettings : SpriteSettings
{
    [Serialized]
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    [Serialized]
    public TextureWrap Wrap { get; set; }

    [Serialized]
    public bool HasMipmaps { get; set; }
}

/// <summary>The import settings of an atlas. For a folder of images, the packer fills in the sprites.</summary>
internal sealed class AtlasSettings
{
    [Serialized]
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <inheritdoc cref="SpriteAtlas.IsLate"/>
    [Serialized]
    public bool IsLate { get; set; }

    /// <summary>
    /// The key becomes the sprite's name, the part after the slash in "Atlas/sprite".
    /// </summary>
    [Serialized]
    public Dictionary<string, SpriteSettings> Sprites { get; } = [];
}
