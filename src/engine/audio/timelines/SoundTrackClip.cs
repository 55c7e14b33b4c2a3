using Lorvane.Engine.Animation;

namespace Lorvane.Engine.Audio;

/// <summary>A sound event on a timeline. Without a duration, its sound simply plays out.</summary>
public class SoundTrackClip : TimelineClip
{
    [Serialized]
    public string Event { get; set; } = "";

    /// <summary>Whether the sound is stopped when the play head leaves the clip.</summary>
    [Serialized]
    public bool StopsAtEnd { get; set; } = true;

    [CompiledOnly]
    public override string? Validate() => Event.Length > 0 ? base.Validate() : "Event is missing.";
}
