using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Plays a clip of its object's <see cref="ClipPlayer"/>, and calls back when its length has passed.</summary>
[LuaExport]
public sealed class AnimCtrl : Behaviour
{
    private ClipPlayer? anim;
    private Action? callback;
    private float animLength;
    private float animPlayTime;

    /// <summary>The object's controller, which is added if need be; null for an object without a player.</summary>
    public static AnimCtrl? Get(SceneObject? obj) =>
        obj.IfAlive()?.GetComponent<ClipPlayer>()?.SceneObject.GetOrAddComponent<AnimCtrl>();

    /// <summary>Replaces what is playing. If the clip cannot be played, the callback is called at once.</summary>
    public void PlayAnim(string? name, Action? callback = null)
    {
        StopAnim();
        if (!string.IsNullOrEmpty(name) && IsEnabled && anim is { IsAlive: true, IsEnabled: true }
            && anim.GetClip(name) is { } clip)
        {
            (animPlayTime, animLength, this.callback) = (0, clip.Length, callback);
            anim.Play(name);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Stops the clip, whose callback is then never called.</summary>
    public void StopAnim()
    {
        callback = null;
        anim.IfAlive()?.Stop();
    }

    protected override void Created() => anim = GetComponent<ClipPlayer>();

    protected override void Update()
    {
        if (callback is not { } done)
            return;

        animPlayTime += Time.Delta;
        if (animPlayTime < animLength)
            return;

        // Forgotten first, because it may well start the next clip.
        callback = null;
        done();
    }
}
