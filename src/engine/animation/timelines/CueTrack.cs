using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>
/// A track whose clips start and end something, such as a sound. A clip that is shorter than a frame is still
/// entered, and nothing is entered until the timeline really moves, so a paused player can seek in silence.
/// </summary>
public abstract class CueTrack<TClip> : TimelineTrack<TClip>
    where TClip : TimelineClip
{
    protected internal sealed override TrackPlayback CreatePlayback(SceneObject target) =>
        new Playback([.. from clip in Clips orderby clip.Start select new Cue(clip, CreatePlayback(clip, target))]);

    protected abstract ClipPlayback CreatePlayback(TClip clip, SceneObject target);

    private sealed class Playback(Cue[] cues) : TrackPlayback
    {
        private bool isStopped;

        public override void Evaluate(TimelineStep step)
        {
            for (int i = 0; i < cues.Length && !isStopped; i++)
                cues[i].Evaluate(step);
        }

        public override void SetPaused(bool isPaused)
        {
            foreach (Cue cue in cues)
                cue.SetPaused(isPaused);
        }

        public override void Stop()
        {
            isStopped = true;
            foreach (Cue cue in cues)
                cue.Exit();
        }
    }

    private sealed class Cue(TimelineClip clip, ClipPlayback playback)
    {
        private bool isEntered;

        public void Evaluate(TimelineStep step)
        {
            bool isIn = step.IsIn(clip);
            if (!isEntered && (step.Enters(clip) || (isIn && !step.IsJump && step.From > clip.Start)))
            {
                isEntered = true;
                playback.Enter(float.Max(step.From - clip.Start, 0));
            }

            // Entering may have run code that stopped the player.
            if (!isEntered)
                return;

            float time = step.To - clip.Start;
            if (isIn && step.IsJump)
                playback.Seek(time);
            if (isIn)
                playback.Update(time, clip.WeightAt(time));
            if (!isIn || step.IsLast)
                Exit();
        }

        public void SetPaused(bool isPaused)
        {
            if (isEntered)
                playback.SetPaused(isPaused);
        }

        public void Exit()
        {
            if (!isEntered)
                return;
            isEntered = false;
            playback.Exit();
        }
    }
}
