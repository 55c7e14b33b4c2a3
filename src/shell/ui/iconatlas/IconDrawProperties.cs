using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Lua;
using Lorvane.Shell.UI;

namespace Common.IconAtlas;

/// <summary>How a picture is drawn into an icon's cell. Each setter changes the value and returns it.</summary>
[LuaExport]
public struct IconDrawProperties
{
    /// <summary>The part of the cell to draw into, in fractions of it.</summary>
    public Rect drawRegion;

    /// <summary>The tint that the picture is multiplied by.</summary>
    public Color color;

    /// <summary>1 keeps the picture's colours, and 0 makes it grey.</summary>
    public float saturation;

    /// <summary>The right border that is not stretched, in pixels of the cell.</summary>
    public int slicedRight;

    /// <summary>The top border that is not stretched, in pixels of the cell.</summary>
    public int slicedTop;

    /// <summary>The left border that is not stretched, in pixels of the cell.</summary>
    public int slicedLeft;

    /// <summary>The bottom border that is not stretched, in pixels of the cell.</summary>
    public int slicedBottom;

    /// <summary>The right border in the picture, in fractions of the part that is drawn.</summary>
    public float spriteBorderRight;

    /// <summary>The top border in the picture, in fractions of the part that is drawn.</summary>
    public float spriteBorderTop;

    /// <summary>The left border in the picture, in fractions of the part that is drawn.</summary>
    public float spriteBorderLeft;

    /// <summary>The bottom border in the picture, in fractions of the part that is drawn.</summary>
    public float spriteBorderBottom;

    /// <summary>The picture shows where this is opaque.</summary>
    public Texture? maskTexture;

    /// <summary>The part of the mask texture that is used, in fractions of it.</summary>
    public Rect maskRectUV;

    /// <summary>What the mask is stretched over.</summary>
    public eMaskRegionType maskRegionType;

    /// <summary>The whole cell, untinted and in full colour, with no borders or mask.</summary>
    public static IconDrawProperties Default => new() { drawRegion = Rects.Unit, color = Color.White, saturation = 1 };

    /// <summary>Sets <see cref="drawRegion"/>.</summary>
    public IconDrawProperties SetDrawRegion(Rect drawRegion) => this = this with { drawRegion = drawRegion };

    /// <summary>Sets <see cref="color"/>.</summary>
    public IconDrawProperties SetColor(Color color) => this = this with { color = color };

    /// <summary>Sets <see cref="saturation"/>.</summary>
    public IconDrawProperties SetSaturation(float saturation) => this = this with { saturation = saturation };

    /// <summary>Sets the borders of the cell that are not stretched, in pixels.</summary>
    public IconDrawProperties SetSliced(int slicedRight, int slicedTop, int slicedLeft, int slicedBottom)
    {
        (this.slicedRight, this.slicedTop) = (slicedRight, slicedTop);
        (this.slicedLeft, this.slicedBottom) = (slicedLeft, slicedBottom);
        return this;
    }

    /// <summary>Sets the borders of the picture that are not stretched, in fractions of the part drawn.</summary>
    public IconDrawProperties SetSpriteBorders(float borderRight, float borderTop, float borderLeft, float borderBottom)
    {
        (spriteBorderRight, spriteBorderTop) = (borderRight, borderTop);
        (spriteBorderLeft, spriteBorderBottom) = (borderLeft, borderBottom);
        return this;
    }

    /// <summary>Masks the picture with the whole of a texture.</summary>
    public IconDrawProperties SetMask(Texture? maskTex, eMaskRegionType regionType) =>
        SetMask(maskTex, Rects.Unit, regionType);

    /// <summary>Masks the picture with a part of a texture.</summary>
    public IconDrawProperties SetMask(Texture? maskTex, Rect uv, eMaskRegionType regionType) =>
        this = this with { maskTexture = maskTex, maskRectUV = uv, maskRegionType = regionType };
}
