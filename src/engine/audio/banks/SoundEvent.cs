using Lorvane.Engine.Files;

namespace Lorvane.Engine.Audio;

/// <summary>What happens when a name or an id is posted on an emitter: some sounds stop, and one starts.</summary>
public sealed class SoundEvent : IValidated
{
    /// <summary>In <see cref="Stops"/>, stands for everything on the emitter.</summary>
    public const string Everything = "*";

    [Serialized]
    public string Name { get; set; } = "";

    /// <summary>Unless it is set, a number made from the name that is the same in every run.</summary>
    [Serialized]
    public uint Id
    {
        get => field != 0 ? field : Name.Aggregate(1u, (hash, letter) => unchecked((hash * 2654435761) + letter));
        set;
    }

    /// <summary>The file, below the sound folder, that plays when no choice fits; empty for none.</summary>
    [Serialized]
    public string Sound { get; set; } = "";

    /// <summary>The switch group of the emitter that picks among the choices.</summary>
    [Serialized]
    public string Switch { get; set; } = "";

    /// <summary>The global state group that picks among the choices, when there is no switch.</summary>
    [Serialized]
    public string State { get; set; } = "";

    /// <summary>The file for each value of the switch or state.</summary>
    [Serialized]
    public Dictionary<string, string> Choices { get; set; } = [];

    [Serialized]
    public float Volume { get; set; } = 1;

    /// <summary>A looping event plays until it is stopped, and changes its sound with its switch or state.</summary>
    [Serialized]
    public bool Loop { get; set; }

    /// <summary>The events that are stopped on the emitter first.</summary>
    [Serialized]
    public List<string> Stops { get; set; } = [];

    internal IEnumerable<string> Files => Choices.Values.Prepend(Sound).Where(file => file.Length > 0);

    string? IValidated.Validate() =>
        Name.Length == 0 ? "Name is missing."
        : Volume < 0 ? "Volume must not be negative."
        : Choices.Count > 0 && (Switch.Length > 0) == (State.Length > 0) ? "Choices need either a Switch or a State."
        : Files.FirstOrDefault(file => !ConfinedPath.IsSafe(file)) is { } stray ? $"'{stray}' leaves the sound folder."
        : null;

    internal string SoundFor(SoundEmitter emitter)
    {
        string? value = Switch.Length > 0 ? emitter.GetSwitch(Switch) : Sounds.GetState(State);
        return value is null ? Sound : Choices.GetValueOrDefault(value, Sound);
    }
}
