using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>A timeline track that posts sound events on its object.</summary>
public sealed class SoundTrack : CueTrack<SoundTrackClip>
{
    protected override ClipPlayback CreatePlayback(SoundTrackClip clip, SceneObject target) =>
        new SoundClipPlayback(clip, target);
}
