using Lorvane.Lua;

namespace Ostrel.Common.UI;

public sealed partial class OstrelArtText
{
    /// <summary>
    /// How the glyphs are filled: one colour, a gradient or a pattern, across the title or per character.
    /// </summary>
    [LuaExport]
    public enum eColorType
    {
        /// <summary>One colour.</summary>
        Color,

        /// <summary>One gradient across the whole title.</summary>
        Gradient,

        /// <summary>The gradient again over each character.</summary>
        GradientPerChar,

        /// <summary>One picture stretched across the whole title.</summary>
        Texture,

        /// <summary>The picture again over each character.</summary>
        TexturePerChar,
    }

    /// <summary>The axis along which characters are drawn as trapezoids.</summary>
    [LuaExport]
    public enum eAxis
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The effect inside the glyphs.</summary>
    [LuaExport]
    public enum eInnerFxMode
    {
        /// <summary>No inner effect.</summary>
        None,

        /// <summary>A light inside the glyphs.</summary>
        Light,

        /// <summary>A shadow inside the glyphs, falling one way.</summary>
        Shadow,
    }

    /// <summary>Whether the inner effect is painted over the fill or added to it.</summary>
    [LuaExport]
    public enum eInnerFxBlend
    {
        /// <summary>Painted over the fill.</summary>
        AlphaBlend,

        /// <summary>Added to the fill, which brightens it.</summary>
        Additive,
    }

    /// <summary>What the colour of an effect comes from.</summary>
    [LuaExport]
    public enum eFxColorType
    {
        Color,
        Gradient,
        Texture,
    }
}
