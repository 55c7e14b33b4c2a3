namespace Lorvane.Engine.Characters;

/// <summary>One run of an animation on a track of a character.</summary>
public sealed class PlayingAnimation
{
    private readonly float mixDuration;
    private float age;
    private double endsReported;

    internal PlayingAnimation(int track, Motion motion, bool loop, float mix)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        (Track, Motion, Loop, mixDuration) = (track, motion, loop, mix);
    }

    /// <summary>The track it plays on, from 0; a higher track wins where two drive the same thing.</summary>
    public int Track { get; }

    /// <summary>The name of the animation.</summary>
    public string Name => Motion.Name;

    /// <summary>Whether it starts again at its end.</summary>
    public bool Loop { get; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration => Motion.Duration;

    /// <summary>The seconds played, over all loops.</summary>
    public double Time { get; internal set; }

    /// <summary>Whether something else, such as a timeline, moves <see cref="Time"/>.</summary>
    internal bool IsDriven { get; set; }

    internal float Weight { get; set; } = 1;

    internal Motion Motion { get; }

    internal bool IsEmpty => Motion == Motion.Empty;

    /// <summary>How far it has taken over from the animations before it, from 0 to 1.</summary>
    internal float Mix => age < mixDuration ? age / mixDuration : 1;

    internal void Advance(float seconds)
    {
        age += seconds;
        if (!IsDriven)
            Time += seconds;
    }

    /// <summary>Whether an end was reached since the last call.</summary>
    internal bool TakeCompletion()
    {
        double ends = Loop && Duration > 0 ? Math.Floor(Time / Duration) : Time >= Duration ? 1 : 0;
        bool isNew = ends > endsReported;
        endsReported = ends;
        return isNew && !IsEmpty;
    }

    /// <summary>Moves a pose by a share of the way from what lies under the track to this animation.</summary>
    internal void Blend(ReadOnlySpan<float> under, Span<float> pose, float share)
    {
        float time = (float)(Loop && Duration > 0 ? Time % Duration : Math.Min(Time, Duration));
        share *= Weight;
        foreach (Channel channel in Motion.Channels)
        {
            float value = channel.Offset + (channel.Factor * channel.Curve.Evaluate(time));
            if (!channel.IsChoice)
                pose[channel.Index] += (value - under[channel.Index]) * share;
            else if (share >= 0.5f)
                pose[channel.Index] = value;
        }
    }
}
