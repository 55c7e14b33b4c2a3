using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Slots for per-frame script functions. Nothing calls them: scripts use <c>Tick</c>.</summary>
public sealed class LuaUpdater : Behaviour
{
    public Action<float, float>? UpdateFunction { get; private set; }

    public Action? LateUpdateFunction { get; private set; }

    public Action<float>? FixedUpdateFunction { get; private set; }

    public void OnInit(LuaState luaEnv)
    {
    }

    public void Restart(LuaState luaEnv)
    {
    }

    public void OnDispose() => (UpdateFunction, LateUpdateFunction, FixedUpdateFunction) = (null, null, null);

    protected override void Destroyed() => OnDispose();
}
