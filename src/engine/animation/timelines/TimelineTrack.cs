using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>One row of a timeline. It is shared by all players; what changes lives in its playback.</summary>
public abstract class TimelineTrack
{
    /// <summary>The path from the player's object down to the one that the track acts on; empty for itself.</summary>
    [Serialized]
    public string Path { get; set; } = "";

    [Serialized]
    public bool IsMuted { get; set; }

    /// <summary>When the track's last clip ends.</summary>
    public abstract float End { get; }

    /// <summary>Called each time a player starts the timeline.</summary>
    protected internal abstract TrackPlayback CreatePlayback(SceneObject target);
}

/// <summary>A track that is a list of clips of one kind.</summary>
public abstract class TimelineTrack<TClip> : TimelineTrack
    where TClip : TimelineClip
{
    [Serialized]
    public List<TClip> Clips { get; set; } = [];

    public override float End => Clips.Select(clip => clip.End).DefaultIfEmpty().Max();
}
