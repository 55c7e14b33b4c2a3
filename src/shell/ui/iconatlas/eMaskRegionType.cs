using Lorvane.Lua;

namespace Common.IconAtlas;

/// <summary>What an icon's mask is stretched over.</summary>
[LuaExport]
public enum eMaskRegionType
{
    /// <summary>The icon's own rectangle.</summary>
    IconRegion,
    /// <summary>The whole rectangle that the icon is drawn in.</summary>
    DrawRegion,
}
