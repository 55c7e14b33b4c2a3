using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>Keeps the sound of a timeline clip in step with the play head.</summary>
[CompiledOnly]
public class SoundClipPlayback(SoundTrackClip clip, SceneObject target) : ClipPlayback
{
    private int playingId;
    private bool isHeld;

    /// <summary>While this is false the clip does nothing at all.</summary>
    protected virtual bool IsEnabled => true;

    public override void Enter(float time)
    {
        if (!IsEnabled)
            return;
        playingId = Post(id =>
        {
            if (id == playingId)
                playingId = 0;
            Ended();
        });
        Sounds.Seek(playingId, time);
        Sounds.SetPaused(playingId, isHeld);
    }

    public override void Update(float time, float weight)
    {
        if (IsEnabled)
            Sounds.SetVolume(playingId, weight);
    }

    /// <summary>Moves the sound, or posts it again when it has already played out.</summary>
    public override void Seek(float time)
    {
        if (playingId == 0)
            Enter(time);
        else if (IsEnabled)
            Sounds.Seek(playingId, time);
    }

    public override void SetPaused(bool isPaused)
    {
        isHeld = isPaused;
        if (IsEnabled)
            Sounds.SetPaused(playingId, isPaused);
    }

    public override void Exit()
    {
        if (IsEnabled && clip is { StopsAtEnd: true, Duration: > 0 })
            Sounds.Stop(playingId);
        else
            SetPaused(false);
        (playingId, isHeld) = (0, false);
    }

    /// <summary>Posts the clip's event with <paramref name="ended"/> as its end notice.</summary>
    /// <returns>The playing id, or 0 when nothing plays.</returns>
    protected virtual int Post(Action<int> ended) =>
        target.IsAlive ? SoundEmitter.Of(target).Post(clip.Event, ended) : 0;

    /// <summary>Called when a sound that the clip posted has ended, which may be after the timeline has.</summary>
    protected virtual void Ended()
    {
    }
}
