using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>A bridge that tells its table when the component starts, is enabled, disabled and destroyed.</summary>
public abstract class LuaLifecycleBridge : LuaBridgeBehaviour
{
    protected override void Enabled() => callLua("OnEnable");

    protected override void Started() => callLua("Start");

    protected override void Disabled() => callLua("OnDisable");

    protected override void Destroyed() => callLua("OnDestroy");

    /// <summary>Gets the table of the module, if one is named, and wakes it.</summary>
    private protected void Load(Func<string, LuaTable?> tableOf)
    {
        if (string.IsNullOrEmpty(LuaClass))
            return;
        luaInstance = tableOf(LuaClass);
        callLuaWithArgs("Awake", SceneObject, this);
    }
}
