using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>A set of sound events that is loaded by name.</summary>
public sealed class SoundBank : EngineObject
{
    [Serialized]
    public List<SoundEvent> Events { get; set; } = [];

    /// <summary>What state groups are until the game sets them; usually given by the init bank.</summary>
    [Serialized]
    public List<StateDefault> States { get; set; } = [];

    /// <summary>The first state of one group.</summary>
    public sealed class StateDefault
    {
        [Serialized]
        public string Group { get; set; } = "";

        [Serialized]
        public string State { get; set; } = "";
    }
}
