namespace Lorvane.Engine.Animation;

/// <summary>One clip of a <see cref="CueTrack{TClip}"/> during one run. Times count from the clip's start.</summary>
public abstract class ClipPlayback
{
    /// <summary>Called when the play head comes into the clip: at 0, unless it jumped there.</summary>
    public abstract void Enter(float time);

    /// <summary>Called after each move inside the clip, with what its fades let through.</summary>
    public virtual void Update(float time, float weight)
    {
    }

    /// <summary>Called when the play head jumps within the clip.</summary>
    public virtual void Seek(float time)
    {
    }

    public virtual void SetPaused(bool isPaused)
    {
    }

    /// <summary>Called when the play head leaves the clip, or the player stops inside it.</summary>
    public virtual void Exit()
    {
    }
}
