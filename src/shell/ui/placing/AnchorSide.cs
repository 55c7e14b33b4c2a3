using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Where a tooltip goes, seen from its target.</summary>
[LuaExport]
public enum AnchorSide
{
    None,
    Top,
    TopRight,
    Right,
    BottomRight,
    Bottom,
    BottomLeft,
    Left,
    TopLeft,
    Top_Or_Bottom,
    Left_Or_Right,
}
