using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>Plays animation clips on an object, blending those that overlap. A clip's last pose stays.</summary>
public sealed class AnimationTrack : TimelineTrack<AnimationTrackClip>
{
    protected internal override TrackPlayback CreatePlayback(SceneObject target) =>
        new Playback([.. Clips.OrderBy(clip => clip.End)], new Rig(target));

    private sealed class Playback(AnimationTrackClip[] clips, Rig rig) : TrackPlayback
    {
        public override void Evaluate(TimelineStep step)
        {
            // However long the step, clips that it leaves behind get their last pose before the next ones show.
            foreach (AnimationTrackClip clip in clips)
            {
                if (clip.End > step.To || step.IsIn(clip) || (clip.End < step.From && !step.IsJump))
                    continue;
                Sample(clip, clip.End);
                rig.Apply();
            }

            foreach (AnimationTrackClip clip in clips)
            {
                if (step.IsIn(clip))
                    Sample(clip, step.To);
            }

            rig.Apply();
            foreach (AnimationTrackClip clip in clips)
                rig.RaiseEvents(clip.Clip, clip.PlayedAt(step.From), clip.PlayedAt(step.To));
        }

        private void Sample(AnimationTrackClip clip, float time) =>
            rig.Sample(clip.Clip, clip.PlayedAt(time), clip.WeightAt(time - clip.Start));
    }
}
