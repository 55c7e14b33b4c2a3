using Lorvane.Lua;

namespace Ostrel.Common.UI;

public sealed partial class OstrelArtText
{
    [LuaExport]
    public enum eColorType
    {
        Color,
        Gradient,
        GradientPerChar,
        Texture,
        TexturePerChar,
    }

    [LuaExport]
    public enum eAxis
    {
        Horizontal,
        Vertical,
    }

    [LuaExport]
    public enum eInnerFxMode
    {
        None,
        Light,
        Shadow,
    }

    [LuaExport]
    public enum eInnerFxBlend
    {
        AlphaBlend,
        Additive,
    }

    [LuaExport]
    public enum eFxColorType
    {
        Color,
        Gradient,
        Texture,
    }
}
