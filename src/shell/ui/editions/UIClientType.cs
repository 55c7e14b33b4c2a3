using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>The regional editions of the game.</summary>
[LuaExport]
public enum UIClientType
{
    None = 0,
    Kr = 2,
    En = 3,
    Jp = 4,
    Tw = 5,
}
