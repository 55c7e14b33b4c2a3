namespace Lorvane.Engine.Animation;

/// <summary>An animation clip placed on an <see cref="AnimationTrack"/>.</summary>
public sealed class AnimationTrackClip : TimelineClip
{
    [Serialized]
    public AnimationClip? Clip { get; set; }

    [Serialized]
    public float Speed { get; set; } = 1;

    protected override float NaturalDuration => Clip is not null && Speed > 0 ? Clip.Length / Speed : 0;

    [CompiledOnly]
    public override string? Validate() => Speed > 0 ? base.Validate() : "Speed must be above 0.";

    /// <summary>How long the animation has played when the timeline is at a given time.</summary>
    internal float PlayedAt(float time)
    {
        // The rounding of Start and End must not keep the animation from reaching its own end.
        const float Slack = 1e-5f;
        float played = time >= End ? Duration * Speed : float.Max(time - Start, 0) * Speed;
        return Clip is { Loop: false } && played > Clip.Length - Slack ? float.Max(played, Clip.Length) : played;
    }
}
