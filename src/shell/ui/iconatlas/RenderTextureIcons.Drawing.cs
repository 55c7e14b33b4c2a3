using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Shell.UI;

namespace Common.IconAtlas;

public sealed partial class RenderTextureIcons
{
    private static readonly int TargetRectId = PropertyIds.Of("_TargetRect");
    private static readonly int BorderRectId = PropertyIds.Of("_BorderRect");
    private static readonly int RegionSizeId = PropertyIds.Of("_RegionSize");
    private static readonly int ColumnsId = PropertyIds.Of("_UV_x");
    private static readonly int RowsId = PropertyIds.Of("_UV_y");
    private static readonly int SaturationId = PropertyIds.Of("_Saturation");
    private static readonly int MaskTexId = PropertyIds.Of("_MaskTex");
    private static readonly int MaskRectId = PropertyIds.Of("_MaskRect");

    private readonly Material mBlitMaterial = new(Shader.Get("Hidden/RenderTextureAtlas/IconRender"));
    private readonly Material mDrawSlicedMaterial = new(Shader.Get("Hidden/RenderTextureAtlas/DrawSlicedRect"));

    private Vector2 IconSize => new(mIconWidth, mIconHeight);

    /// <summary>Lays a whole texture over what the icon already shows.</summary>
    public bool Draw(object? key, Texture tex) => Draw(key, tex, Rects.Unit);

    /// <summary>Lays the part <paramref name="uv"/> of a texture over what the icon already shows.</summary>
    public bool Draw(object? key, Texture tex, Rect uv) => Draw(key, tex, uv, IconDrawProperties.Default);

    /// <summary>Lays the part <paramref name="uv"/> of a texture over what the icon already shows.</summary>
    /// <returns>False for an unknown key, and while the atlas's texture is lost.</returns>
    public bool Draw(object? key, Texture tex, Rect uv, IconDrawProperties properties)
    {
        if (!mRenderTexture.IsCreated || !TryFind(key, out IconUsageData? cell))
            return false;

        RenderTexture target = mRenderTexture;
        Rect region = properties.drawRegion;
        if (mDirectDraw)
        {
            region = Rect.FromCorners(Saturate(region.Min), Saturate(region.Max));
        }
        else
        {
            target = cell.canvas ??= RenderTexturePool.Rent(mIconWidth, mIconHeight);
            cell.cleared = false;
        }

        mDrawSlicedMaterial.SetVector(TargetRectId, (mDirectDraw ? cell.mUV.Part(region) : region).ToVector());
        mDrawSlicedMaterial.SetVector(RegionSizeId, region.Size.AsVector4());
        SetSlices(mDrawSlicedMaterial, uv, properties);
        SetLook(mDrawSlicedMaterial, properties);
        Drawing.Blit(tex, target, mDrawSlicedMaterial);
        return true;
    }

    /// <summary>Shows what has been drawn or cleared out of sight.</summary>
    /// <returns>Whether the cell was updated, which it never is when drawing directly.</returns>
    public bool Apply(object? key)
    {
        if (mDirectDraw || !TryFind(key, out IconUsageData? cell))
            return false;
        if (cell.canvas is null)
            return cell.cleared && Fill(cell, Texture.Transparent);

        bool isShown = Fill(cell, cell.canvas);
        cell.DropCanvas(isCleared: false);
        return isShown;
    }

    /// <summary>Makes the icon's cell clear; false for an unknown key.</summary>
    public bool ClearIcon(object? key)
    {
        if (!TryFind(key, out IconUsageData? cell))
            return false;
        if (mDirectDraw)
            Fill(cell, Texture.Transparent);
        else
            cell.DropCanvas(isCleared: true);
        return true;
    }

    private static Vector2 Saturate(Vector2 value) => Vector2.Clamp(value, Vector2.Zero, Vector2.One);

    private static void SetLook(Material material, in IconDrawProperties properties)
    {
        Rect mask = properties.maskRectUV;
        bool isOverCell = properties.maskRegionType == eMaskRegionType.IconRegion;
        material.SetVector(MaskRectId, (isOverCell ? mask.Part(properties.drawRegion) : mask).ToVector());
        material.SetTexture(MaskTexId, properties.maskTexture.IfAlive());
        material.SetFloat(SaturationId, properties.saturation);
        material.Color = properties.color;
    }

    private void SetSlices(Material material, Rect uv, in IconDrawProperties properties)
    {
        Vector2 before = new Vector2(properties.slicedLeft, properties.slicedBottom) / IconSize;
        Vector2 after = new Vector2(properties.slicedRight, properties.slicedTop) / IconSize;
        material.SetVector(BorderRectId, Rect.FromCorners(before, Vector2.One - after).ToVector());

        Vector2 start = uv.Min + (uv.Size * Saturate(new(properties.spriteBorderLeft, properties.spriteBorderBottom)));
        Vector2 end = uv.Max - (uv.Size * Saturate(new(properties.spriteBorderRight, properties.spriteBorderTop)));
        material.SetVector(ColumnsId, new Vector4(uv.X, start.X, end.X, uv.Right));
        material.SetVector(RowsId, new Vector4(uv.Y, start.Y, end.Y, uv.Top));
    }

    private bool Fill(IconUsageData cell, Texture picture)
    {
        // Drawing would make a lost texture again, and nobody would learn that the other icons are gone.
        if (!mRenderTexture.IsCreated)
            return false;
        mBlitMaterial.SetVector(TargetRectId, cell.mUV.ToVector());
        Drawing.Blit(picture, mRenderTexture, mBlitMaterial);
        return true;
    }
}
