using Lorvane.Engine;
using Lorvane.Engine.Characters;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Presentation;

/// <summary>Plays the animations of a skeleton on a canvas for scripts.</summary>
[LuaExport]
public sealed class SpineAnimManager : Behaviour
{
    /// <summary>The graphic whose skeleton plays; without one every call does nothing.</summary>
    [Serialized]
    public SkeletonGraphic? skeleton;

    private Skeleton? Animated => skeleton.IfAlive()?.Skeleton;

    /// <summary>Plays an animation on a track, over what that track played.</summary>
    public void PlayAnim(int trackIndex, string animName, bool loop) => Animated?.Play(trackIndex, animName, loop);

    /// <summary>Also calls a function once, when an animation of any track next completes.</summary>
    public void PlayAnimLua(int trackIndex, string animName, bool loop, LuaFunction? func)
    {
        PlayAnim(trackIndex, animName, loop);
        if (Animated?.Completed is not { } completed)
            return;
        completed.AddListener(CallOnce);

        void CallOnce(PlayingAnimation animation)
        {
            completed.RemoveListener(CallOnce);
            LuaUtil.CallLuaFunc(func);
        }
    }

    /// <summary>Fades a track out to nothing over <paramref name="mixDuration"/> seconds.</summary>
    public void StopAnim(int trackIndex, float mixDuration) => Animated?.PlayEmpty(trackIndex, mixDuration);
}
