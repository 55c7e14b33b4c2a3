/*
 * Turns a mesh of glyph quads into a finished picture. DrawTextMesh measures the mesh, adds
 * padding for the effects and rents two working textures; DrawGlyphs renders the filled glyphs
 * into one of them, and DrawEffects makes the result from both. The materials and the command list
 * are created on first use and shared by later calls, so each call has to set again whatever its
 * drawing depends on.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;
using Lorvane.Shell.UI;

namespace Ostrel.Common.UI;

// Sizes the picture and draws the filled glyphs, from which the effects are then made.
public static partial class TextToRenderTexture
{
    /// <summary>
    /// These are indices into the passes of the mesh shader and must follow their order there.
    /// </summary>
    private const int GradientFillPass = 0;
    private const int PatternFillPass = 1;

    private static CommandList? s_command_buffer;
    private static Material? s_material_mesh;
    private static Material? s_material_draw;

    private static Material MeshMaterial =>
        s_material_mesh ??= new Material(Shader.Get("Hidden/TextToRenderTexture/RenderTextMesh"));

    private static Material DrawMaterial => s_material_draw ??=
        new Material(Shader.Get("Hidden/TextToRenderTexture/RenderShader")) { Name = "[TextToRenderTexture] Draw" };

    private static RenderTexture? DrawTextMesh(Mesh mesh, in Parameter paras, eRenderTextureAllocType allocType)
    {
        var text = Rect.FromCorners(mesh.Bounds.Min.AsVector2(), mesh.Bounds.Max.AsVector2());
        (Vector2 before, Vector2 after) = PaddingOf(paras);
        // Rounded up so that part of a pixel at the right or top still gets room: 2 + 100.4 + 2
        // makes 105.
        var size = Vector2.Round(before + text.Size + after, MidpointRounding.ToPositiveInfinity);
        // The range is tested as a negated whole, so NaN ends here too, like a size below one
        // pixel or above the limit.
        if (size is not { X: >= 1 and <= Bitmap.MaxSide, Y: >= 1 and <= Bitmap.MaxSide })
            return null;

        (int width, int height) = ((int)size.X, (int)size.Y);
        RenderTexture glyphs = RenderTexturePool.Rent(width, height), mask = RenderTexturePool.Rent(width, height);
        // Only the two working textures go back to the pool below; a temporary result is still
        // rented when the caller receives it.
        RenderTexture result = allocType == eRenderTextureAllocType.Temporary
            ? RenderTexturePool.Rent(width, height)
            : new RenderTexture(width, height) { Name = "Art text" };

        DrawGlyphs(mesh, paras, text, new Rect(text.Min - before, size), glyphs);
        DrawEffects(paras, text, before, glyphs, mask, result);
        RenderTexturePool.Return(glyphs);
        RenderTexturePool.Return(mask);
        return result;
    }

    /// <summary>The whole pixels that the effects need left of and below the text, and right of and above it.</summary>
    private static (Vector2 Before, Vector2 After) PaddingOf(in Parameter paras)
    {
        Vector2 before = new(paras._outline), after = before;
        if (paras._shadow_intensity > 0)
        {
            // A shadow reaches as far as its spread and blur together, shifted by its offset. With
            // an extend of 3, a blur of (3, 4) and an offset of (4, -4), reach is 8, so before
            // needs at least (4, 12) and after (12, 4).
            var reach = new Vector2(paras._shadow_extend + paras._shadow_blur.Length());
            before = Vector2.Max(before, reach - paras._shadow_offset);
            after = Vector2.Max(after, reach + paras._shadow_offset);
        }

        const MidpointRounding Up = MidpointRounding.ToPositiveInfinity;
        return (Vector2.Round(before, Up), Vector2.Round(after, Up));
    }

    /// <param name="view">What the target shows of the mesh's plane, pixel for pixel.</param>
    private static void DrawGlyphs(Mesh mesh, in Parameter paras, Rect text, Rect view, RenderTexture target)
    {
        Material material = MeshMaterial;
        material.MainTexture = Font.GlyphTexture;
        material.SetVector(Ids.TextRegion, text.ToVector());
        bool isPerChar = paras._color_type is eTextColorType.GradientPerChar or eTextColorType.TexturePerChar;
        material.SetFloat(Ids.PerCharPattern, isPerChar ? 1 : 0);
        material.SetVector(Ids.Trapezoid, new Vector4(
            paras._char_trapezoid, paras._char_trapezoid_ratio, paras._char_trapezoid_concave_convex, 0));
        int pass = SetFill(material, paras, text);
        // Changes the mesh in place, so drawing the same mesh again would widen it again. The
        // text's bounds were taken earlier, which keeps the extra pixel out of its region.
        GlyphQuad.AddMargins(mesh, Font.GlyphTexture.Size);

        CommandList commands = s_command_buffer ??= new CommandList();
        commands.Reset();
        commands.SetTarget(target);
        commands.SetView(Matrix4x4.Identity, Projection.Orthographic(view));
        commands.DrawMesh(mesh, Matrix4x4.Identity, material, 0, pass);
        commands.Execute();
        // The shared material would otherwise hold on to the caller's texture. This has to wait
        // until the commands have run.
        material.SetTexture(Ids.PatternTex, null);
    }

    /// <returns>The pass that draws this kind of fill.</returns>
    private static int SetFill(Material material, in Parameter paras, Rect text)
    {
        switch (paras._color_type)
        {
            case eTextColorType.Texture or eTextColorType.TexturePerChar:
                material.SetTexture(Ids.PatternTex, paras._texture.IfAlive());
                material.SetTiling(Ids.PatternTex, paras._texture_tiling_offset);
                return PatternFillPass;
            case eTextColorType.Color:
                Ids.Fill.SetColor(material, paras._color);
                return GradientFillPass;
            // Takes the remaining types, GradientPerChar among them; when the gradient is null the
            // fill becomes white.
            case var _ when paras._gradient is { } gradient:
                Ids.Fill.SetGradient(material, gradient, paras._gradient_angle, text);
                return GradientFillPass;
            default:
                Ids.Fill.SetColor(material, Color.White);
                return GradientFillPass;
        }
    }
}
