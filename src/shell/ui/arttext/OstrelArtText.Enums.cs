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
        Color,
        Gradient,
        GradientPerChar,
        Texture,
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
        None,
        Light,
        Shadow,
    }

    /// <summary>Whether the inner effect is painted over the fill or added to it.</summary>
    [LuaExport]
    public enum eInnerFxBlend
    {
        AlphaBlend,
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
