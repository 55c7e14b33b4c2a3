using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>Keeps an object active during its clips and inactive between them; it stays as it was last left.</summary>
public sealed class ActivationTrack : TimelineTrack<TimelineClip>
{
    protected internal override TrackPlayback CreatePlayback(SceneObject target) => new Playback(Clips, target);

    private sealed class Playback(List<TimelineClip> clips, SceneObject target) : TrackPlayback
    {
        public override void Evaluate(TimelineStep step)
        {
            bool isActive = false;
            foreach (TimelineClip clip in clips)
                isActive |= step.IsIn(clip);
            if (target.IsAlive && target.IsActive != isActive)
                target.SetActive(isActive);
        }
    }
}
