using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Slots for inverse kinematics and root motion, which arrive only when they are sent.</summary>
[LuaExport]
public sealed class AnimatorListener : Behaviour
{
    public Action<int>? OnAnimatorIKListener;
    public Action? OnAnimatorMoveListener;

    public void OnAnimatorIK(int layerIndex) => OnAnimatorIKListener?.Invoke(layerIndex);

    public void OnAnimatorMove() => OnAnimatorMoveListener?.Invoke();
}
