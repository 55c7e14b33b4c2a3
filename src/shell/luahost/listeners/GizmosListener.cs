using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Slots for an editor's drawing, which arrive only when they are sent.</summary>
[LuaExport]
public sealed class GizmosListener : Behaviour
{
    /// <summary>Called by <see cref="OnDrawGizmos"/>.</summary>
    public Action? OnDrawGizmosListener;
    /// <summary>Called by <see cref="OnDrawGizmosSelected"/>.</summary>
    public Action? OnDrawGizmosSelectedListener;

    /// <summary>Calls <see cref="OnDrawGizmosListener"/>.</summary>
    public void OnDrawGizmos() => OnDrawGizmosListener?.Invoke();

    /// <summary>Calls <see cref="OnDrawGizmosSelectedListener"/>.</summary>
    public void OnDrawGizmosSelected() => OnDrawGizmosSelectedListener?.Invoke();
}
