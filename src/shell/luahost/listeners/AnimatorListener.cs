using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Slots for inverse kinematics and root motion, which arrive only when they are sent.</summary>
[LuaExport]
public sealed class AnimatorListener : Behaviour
{
    /// <summary>Called by <see cref="OnAnimatorIK"/> with the layer.</summary>
    public Action<int>? OnAnimatorIKListener;
    /// <summary>Called by <see cref="OnAnimatorMove"/>.</summary>
    public Action? OnAnimatorMoveListener;

    /// <summary>Passes a layer on to <see cref="OnAnimatorIKListener"/>.</summary>
    public void OnAnimatorIK(int layerIndex) => OnAnimatorIKListener?.Invoke(layerIndex);

    /// <summary>Calls <see cref="OnAnimatorMoveListener"/>.</summary>
    public void OnAnimatorMove() => OnAnimatorMoveListener?.Invoke();
}
