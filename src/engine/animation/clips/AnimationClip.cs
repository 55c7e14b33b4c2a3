using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>An asset that changes members of an object and its descendants over time, and raises events.</summary>
public sealed class AnimationClip : EngineObject, IValidated
{
    /// <summary>The length in seconds; unless it is set, the time of the last key or event.</summary>
    [Serialized]
    public float Length
    {
        get => field > 0 ? field : LastTime();
        set;
    }

    /// <summary>Whether it starts again at its end.</summary>
    [Serialized]
    public bool Loop { get; set; }

    /// <summary>The tracks, each of which drives one member of one object.</summary>
    [Serialized]
    public List<MemberTrack> Tracks { get; set; } = [];

    /// <summary>In order of time. They reach the components that are an <see cref="IMessageReceiver"/>.</summary>
    [Serialized]
    public List<ClipEvent> Events { get; set; } = [];

    string? IValidated.Validate() =>
        Events.Zip(Events.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time) ? "Events must be in order of time."
        : Events.Exists(due => due.Time < 0 || due.Time > Length) ? "Events must lie within the Length."
        : null;

    /// <summary>Where in the clip one is after playing it for a time.</summary>
    internal float Wrap(double time)
    {
        double length = Length;
        return (float)(Loop && length > 0 ? time - (Math.Floor(time / length) * length) : Math.Clamp(time, 0, length));
    }

    private float LastTime()
    {
        float last = Events is [.., var lastEvent] ? lastEvent.Time : 0;
        foreach (MemberTrack track in Tracks)
            last = float.Max(last, track.Duration);
        return float.Max(last, 0);
    }
}
