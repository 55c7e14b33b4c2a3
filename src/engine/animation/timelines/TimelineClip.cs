namespace Lorvane.Engine.Animation;

/// <summary>A stretch of time on a track, in seconds.</summary>
public class TimelineClip : IValidated
{
    [Serialized]
    public float Start { get; set; }

    [Serialized]
    public float Duration
    {
        get => field > 0 ? field : NaturalDuration;
        set;
    }

    [Serialized]
    public float FadeIn { get; set; }

    [Serialized]
    public float FadeOut { get; set; }

    public float End => Start + Duration;

    /// <summary>The duration of a clip that is not given one.</summary>
    protected virtual float NaturalDuration => 0;

    /// <summary>How much of the clip its fades let through at a time counted from its start, from 0 to 1.</summary>
    public float WeightAt(float time)
    {
        float rising = FadeIn > 0 ? time / FadeIn : 1;
        float falling = FadeOut > 0 ? (Duration - time) / FadeOut : 1;
        return float.Clamp(float.Min(rising, falling), 0, 1);
    }

    [CompiledOnly]
    public virtual string? Validate() =>
        Start < 0 || FadeIn < 0 || FadeOut < 0 ? "Start, FadeIn and FadeOut must not be negative." : null;
}
