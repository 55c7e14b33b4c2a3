using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;
using Lorvane.Lua;

namespace Ostrel.Common.UI;

/// <summary>Draws marked-up text into a texture, with fill, outline, shadow, glow and inner light.</summary>
[LuaExport]
public static partial class TextToRenderTexture
{
    private static readonly List<CharInfo> s_temp_infos = new(64);

    static TextToRenderTexture() => ProcessState.OnReset(() =>
    {
        s_temp_mesh?.DestroyNow();
        (s_temp_mesh, s_command_buffer, s_material_mesh, s_material_draw) = (null, null, null, null);
    });

    /// <summary>
    /// How the glyphs are filled: one colour, a gradient or a pattern, across the text or per character.
    /// </summary>
    [LuaExport]
    public enum eTextColorType
    {
        /// <summary>One colour.</summary>
        Color,

        /// <summary>One gradient across the whole text.</summary>
        Gradient,

        /// <summary>The gradient again over each character.</summary>
        GradientPerChar,

        /// <summary>One picture stretched across the whole text.</summary>
        Texture,

        /// <summary>The picture again over each character.</summary>
        TexturePerChar,
    }

    /// <summary>What an effect is painted with.</summary>
    [LuaExport]
    public enum eFxColorType
    {
        Color,
        Gradient,
        Texture,
    }

    /// <summary>Who owns the texture that a text is drawn into.</summary>
    [LuaExport]
    public enum eRenderTextureAllocType
    {
        /// <summary>A new texture, which the caller destroys.</summary>
        Alloc,

        /// <summary>One that the caller returns to the <see cref="RenderTexturePool"/>.</summary>
        Temporary,
    }

    /// <summary>
    /// Draws marked-up text in a font, size and style, with the look of <paramref name="paras"/>, into a texture of its
    /// own size.
    /// </summary>
    /// <returns>Null when there is nothing to show, a glyph is missing, or the picture would be too large.</returns>
    public static RenderTexture? RenderText(
        Font? font, string? content, int fontSize, FontStyle style, Parameter paras, eRenderTextureAllocType allocType)
    {
        if (string.IsNullOrEmpty(content) || !font.Exists())
            return null;

        s_temp_infos.Clear();
        GetCharInfos(content, fontSize, style, paras._char_space, paras._incline, paras._scale, 0, s_temp_infos);
        Mesh? mesh = LayOut();

        // A request that fills the glyph texture starts a new one, which lacks the glyphs that were there before.
        for (Texture? glyphs = null; mesh is null && glyphs != Font.GlyphTexture; mesh = LayOut())
        {
            glyphs = Font.GlyphTexture;
            RequestCharsFromFont(font, s_temp_invalids);
        }

        return mesh is null ? null : DrawTextMesh(mesh, paras, allocType);

        Mesh? LayOut() => TryGetTextMesh(
            font, paras._line_height * fontSize, s_temp_infos, paras._color_type, paras._gradient_angle,
            s_temp_invalids);
    }
}
