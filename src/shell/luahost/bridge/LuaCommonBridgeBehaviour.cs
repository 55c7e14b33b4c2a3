using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>A bridge whose table a script assigns.</summary>
[LuaExport]
public sealed class LuaCommonBridgeBehaviour : LuaLifecycleBridge;
