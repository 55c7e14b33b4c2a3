using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>A bridge that shares its module's one table with every other that names it.</summary>
[LuaExport]
public sealed class LuaRequireBridgeBehaviour : LuaLifecycleBridge
{
    public override void Awake() => Load(static module => XLuaManager.Instance.Require(module));
}
