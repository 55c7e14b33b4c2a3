namespace Lorvane.Engine.Animation;

/// <summary>Where one clip of a <see cref="ClipPlayer"/> stands, and how fast it goes.</summary>
public sealed class ClipState
{
    internal ClipState(AnimationClip clip) => Clip = clip;

    /// <summary>The clip that it plays.</summary>
    public AnimationClip Clip { get; }

    /// <summary>Multiplies the player's own speed, and lasts from one play to the next.</summary>
    public float Speed { get; set => field = MotionPlayer.ValidSpeed(value); } = 1;

    /// <summary>Seconds since the clip started. Setting it seeks, without raising the events in between.</summary>
    public double Time { get; set => field = MotionPlayer.Finite(value); }
}
