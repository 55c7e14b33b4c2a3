using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>A bridge that runs its module's file afresh, and so has a table of its own.</summary>
[LuaExport]
public sealed class LuaDofileBridgeBehaviour : LuaLifecycleBridge
{
    public override void Awake() => Load(static module => XLuaManager.Instance.DoFile(module));
}
