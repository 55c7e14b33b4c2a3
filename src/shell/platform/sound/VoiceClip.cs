using Lorvane.Engine;
using Lorvane.Engine.Audio;

namespace Lorvane.Shell.Platform;

/// <summary>A character's line on a timeline.</summary>
public sealed class VoiceClip : SoundTrackClip
{
    /// <summary>Whether the event "StopCV" is posted first.</summary>
    [Serialized]
    public bool StopOtherCV { get; set; }
}
