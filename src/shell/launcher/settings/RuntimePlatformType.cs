using Lorvane.Lua;

namespace Lorvane.Shell.Launcher;

/// <summary>The platforms that the version server tells apart.</summary>
[LuaExport]
public enum RuntimePlatformType
{
    Current,
    Win,
    OSX,
    Android,
    iOS,
    WP,
}
