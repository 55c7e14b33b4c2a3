using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>The layers that have a fixed meaning.</summary>
[LuaExport]
public enum BuiltinLayer
{
    Default = 0,
    TransparentFX = 1,
    IgnoreRaycast = 2,
    Water = 4,
    UI = 5,
}
