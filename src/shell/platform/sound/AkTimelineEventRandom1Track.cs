/*
 * Turns a voice clip into a playback bound to the shared AkSoundUtility, whose settings decide
 * whether the line is spoken.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using VantorEngine;

namespace Lorvane.Shell.Platform;

/// <summary>A timeline track of voice clips.</summary>
public sealed class AkTimelineEventRandom1Track : CueTrack<VoiceClip>
{
    protected override ClipPlayback CreatePlayback(VoiceClip clip, SceneObject target) =>
        new VoiceClipPlayback(clip, target, AkSoundUtility.Instance);
}
