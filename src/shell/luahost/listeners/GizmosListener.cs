using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Slots for an editor's drawing, which arrive only when they are sent.</summary>
[LuaExport]
public sealed class GizmosListener : Behaviour
{
    public Action? OnDrawGizmosListener;
    public Action? OnDrawGizmosSelectedListener;

    public void OnDrawGizmos() => OnDrawGizmosListener?.Invoke();

    public void OnDrawGizmosSelected() => OnDrawGizmosSelectedListener?.Invoke();
}
