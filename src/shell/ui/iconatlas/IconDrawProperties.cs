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
    public Color color;
    public float saturation;

    // The borders that are not stretched, in pixels of the cell.
    public int slicedRight;
    public int slicedTop;
    public int slicedLeft;
    public int slicedBottom;

    // The same borders in the picture, in fractions of the part that is drawn.
    public float spriteBorderRight;
    public float spriteBorderTop;
    public float spriteBorderLeft;
    public float spriteBorderBottom;

    /// <summary>The picture shows where this is opaque.</summary>
    public Texture? maskTexture;
    public Rect maskRectUV;
    public eMaskRegionType maskRegionType;

    public static IconDrawProperties Default => new() { drawRegion = Rects.Unit, color = Color.White, saturation = 1 };

    public IconDrawProperties SetDrawRegion(Rect drawRegion) => this = this with { drawRegion = drawRegion };

    public IconDrawProperties SetColor(Color color) => this = this with { color = color };

    public IconDrawProperties SetSaturation(float saturation) => this = this with { saturation = saturation };

    public IconDrawProperties SetSliced(int slicedRight, int slicedTop, int slicedLeft, int slicedBottom)
    {
        (this.slicedRight, this.slicedTop) = (slicedRight, slicedTop);
        (this.slicedLeft, this.slicedBottom) = (slicedLeft, slicedBottom);
        return this;
    }

    public IconDrawProperties SetSpriteBorders(float borderRight, float borderTop, float borderLeft, float borderBottom)
    {
        (spriteBorderRight, spriteBorderTop) = (borderRight, borderTop);
        (spriteBorderLeft, spriteBorderBottom) = (borderLeft, borderBottom);
        return this;
    }

    public IconDrawProperties SetMask(Texture? maskTex, eMaskRegionType regionType) =>
        SetMask(maskTex, Rects.Unit, regionType);

    public IconDrawProperties SetMask(Texture? maskTex, Rect uv, eMaskRegionType regionType) =>
        this = this with { maskTexture = maskTex, maskRectUV = uv, maskRegionType = regionType };
}
