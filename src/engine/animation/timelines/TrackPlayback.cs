namespace Lorvane.Engine.Animation;

/// <summary>One track during one run of a player.</summary>
public abstract class TrackPlayback
{
    /// <summary>Called for each move of the play head, the first of which is a jump to where it starts.</summary>
    public abstract void Evaluate(TimelineStep step);

    public virtual void SetPaused(bool isPaused)
    {
    }

    /// <summary>Called once when the run ends, for whatever reason, and possibly from inside an evaluation.</summary>
    public virtual void Stop()
    {
    }
}
