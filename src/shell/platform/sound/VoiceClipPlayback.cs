using Lorvane.Engine.Audio;
using Lorvane.Engine.Scene;
using VantorEngine;

namespace Lorvane.Shell.Platform;

/// <summary>Plays a timeline's voice through <see cref="AkSoundUtility"/>, and tells the scripts' two hooks.</summary>
internal sealed class VoiceClipPlayback : SoundClipPlayback
{
    private const string StopVoices = "StopCV";

    private readonly VoiceClip clip;
    private readonly AkSoundUtility sound;
    private bool wasPosted;

    public VoiceClipPlayback(VoiceClip clip, SceneObject target, AkSoundUtility sound)
        : base(clip, target) => (this.clip, this.sound) = (clip, sound);

    protected override bool IsEnabled => sound.IsWWiseEnable;

    // The hook comes last, when the clip knows its voice, so that a hook which stops the timeline stops the voice.
    public override void Enter(float time)
    {
        wasPosted = false;
        base.Enter(time);
        if (wasPosted)
            Guard.Run(AkSoundUtility.TimelineVoiceStarted, clip.Event);
    }

    protected override int Post(Action<int> ended)
    {
        if (clip.StopOtherCV)
            sound.PostCV(StopVoices);

        int playingId = sound.IsCVEnable ? sound.PostCV(clip.Event, ended) : 0;
        wasPosted = playingId != 0;
        return playingId;
    }

    protected override void Ended() => Guard.Run(AkSoundUtility.TimelineVoiceEnded, clip.Event);
}
