using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>An asset that lays out animation, activation, sound and other tracks side by side in time.</summary>
public sealed class Timeline : EngineObject
{
    /// <summary>The length in seconds; unless it is set, the end of the last clip.</summary>
    [Serialized]
    public float Duration
    {
        get => field > 0 ? field : Tracks.Select(track => track.End).DefaultIfEmpty().Max();
        set;
    }

    /// <summary>The tracks, which play side by side.</summary>
    [Serialized]
    public List<TimelineTrack> Tracks { get; set; } = [];
}
