using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Where a tooltip goes, seen from its target.</summary>
[LuaExport]
public enum AnchorSide
{
    /// <summary>Not placed.</summary>
    None,

    Top,
    TopRight,
    Right,
    BottomRight,
    Bottom,
    BottomLeft,
    Left,
    TopLeft,

    /// <summary>Above, or below where it does not fit above.</summary>
    Top_Or_Bottom,

    /// <summary>To the left, or to the right where it does not fit on the left.</summary>
    Left_Or_Right,
}
