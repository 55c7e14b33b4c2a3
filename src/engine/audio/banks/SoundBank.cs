using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>A set of sound events that is loaded by name.</summary>
public sealed class SoundBank : EngineObject, IValidated
{
    [Serialized]
    public List<SoundEvent> Events { get; set; } = [];

    /// <summary>The state of each group until the game sets it; usually given by the init bank.</summary>
    [Serialized]
    public Dictionary<string, string> States { get; set; } = [];

    string? IValidated.Validate() =>
        Events.Except(Events.DistinctBy(known => known.Name).DistinctBy(known => known.Id)).FirstOrDefault() is { } twin
            ? $"Events: '{twin.Name}' has the Name or the Id of an earlier one."
            : null;
}
