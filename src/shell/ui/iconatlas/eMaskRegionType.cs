using Lorvane.Lua;

namespace Common.IconAtlas;

/// <summary>What an icon's mask is stretched over.</summary>
[LuaExport]
public enum eMaskRegionType
{
    IconRegion,
    DrawRegion,
}
