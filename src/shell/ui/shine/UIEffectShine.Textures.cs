/*
 * Draws the two textures that the shine material reads: one with a horizontal gradient strip for
 * each linear or ring light, and an atlas with cells for the pictures. Both builders size their
 * render texture through Provide, bind it to mRenderMaterial, then blit with a temporary material
 * and record on each light where its part lies. Init runs both, and Update reruns one when its
 * render texture is no longer created, so they must stay repeatable.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.UI;

// All lights are drawn at once, so their gradients share one texture and their pictures another.
public sealed partial class UIEffectShine
{
    private const int GradientWidth = 256;
    private const int BandHeight = 4;
    private const int LargestCell = 512;
    private const int WidestAtlas = 2048;

    private static readonly int RectId = PropertyIds.Of("_Rect");
    private static readonly int GradientId = PropertyIds.Of("_Gradient");
    private static readonly int AtlasId = PropertyIds.Of("_Atlas");
    private static readonly GradientKeys Keys = new(16, "_ColorKeys", "_ColorKeyCount", "_AlphaKeys", "_AlphaKeyCount");

    private RenderTexture? mGradientsTexture;

    /// <summary>Null when there is at most one picture, which then serves as it is.</summary>
    private RenderTexture? mAtlas;

    /// <summary>Keeps a texture that has the size and replaces any other; by nothing for a height of 0.</summary>
    private static void Provide(ref RenderTexture? texture, int width, int height, string name)
    {
        if (texture.Exists() && (texture.Width, texture.Height) == (width, height))
            return;
        texture?.DestroyNow();
        texture = height > 0 ? new RenderTexture(width, height) { Name = name } : null;
    }

    private void ResetGradients()
    {
        ShineData[] lights = Array.FindAll(m_EffectShines, light => light.m_ShineType != eShineType.Texture);
        // Without such lights the height is 0, so the texture becomes null and the loop below
        // never divides by the length.
        Provide(ref mGradientsTexture, GradientWidth, BandHeight * lights.Length, "UIShineGradient");
        mRenderMaterial.SetTexture(GradientId, mGradientsTexture);

        var drawer = new Material(Shader.Get("Hidden/OstrelUI/GradientDrawer"));
        foreach ((int index, ShineData light) in lights.Index())
        {
            var band = new Rect(0, (float)index / lights.Length, 1, 1f / lights.Length);
            // The middle of a strip lies two pixels from its neighbours, which keeps gradients
            // from mixing. Of 3 lights, the second fills 1/3 to 2/3 and is read at 0.5.
            light.UVy = band.Center.Y;
            drawer.SetVector(RectId, band.ToVector());
            Keys.Set(drawer, light.m_Gradient);
            Drawing.Blit(null, mGradientsTexture, drawer);
        }

        drawer.DestroyNow();
    }

    private void GenerateAtlas()
    {
        ShineData[] lights = Array.FindAll(
            m_EffectShines, light => light.m_ShineType == eShineType.Texture && light.m_Texture.Exists());
        int columns = (int)Math.Ceiling(Math.Sqrt(lights.Length));
        // Rounding still leaves room for every light: 5 give 3 columns and 2 rows, 7 give 3 and 3.
        int rows = lights.Length < 2 ? 0 : (int)Math.Round(Math.Sqrt(lights.Length));
        int side = LargestCell;
        // Rows never exceed columns, so the height fits too. Five columns of 512 make 2560, so
        // cells shrink to 256.
        while (columns * side > WidestAtlas)
            side /= 2;

        Provide(ref mAtlas, columns * side, rows * side, "UIEffectShine.Atlas");
        mRenderMaterial.SetTexture(AtlasId, mAtlas ?? lights.FirstOrDefault()?.m_Texture);
        // Clears cells left from an earlier atlas, since a lone picture is bound directly and read
        // whole.
        Array.ForEach(lights, light => light.UV = Rects.Unit);
        if (mAtlas is null)
            return;

        var drawer = new Material(Shader.Get("Hidden/OstrelUI/AtlasDrawer"));
        Vector2 cell = Vector2.One / new Vector2(columns, rows);
        foreach ((int index, ShineData light) in lights.Index())
        {
            // Lights with the same picture share the first one's cell, which is drawn once. With 3
            // columns, index 4 lands in column 1 of row 1.
            int first = Array.FindIndex(lights, other => other.m_Texture == light.m_Texture);
            light.UV = new Rect(cell * new Vector2(first % columns, first / columns), cell);
            if (first != index)
                continue;
            drawer.SetVector(RectId, light.UV.ToVector());
            Drawing.Blit(light.m_Texture, mAtlas, drawer);
        }

        drawer.DestroyNow();
    }
}
