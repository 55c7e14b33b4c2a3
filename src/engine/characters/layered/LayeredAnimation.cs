using Lorvane.Engine.Animation;

namespace Lorvane.Engine.Characters;

/// <summary>The keys of one animation of a layered model, by the names of the parameters that they set.</summary>
public sealed class LayeredAnimation
{
    [Serialized]
    public string Name { get; set; } = "";

    /// <summary>In seconds; the time of the last key if left out.</summary>
    [Serialized]
    public float Duration { get; set; }

    [Serialized]
    public Dictionary<string, Curve> Parameters { get; set; } = [];

    internal Motion Compile(NameTable parameters) => new(
        Name,
        Duration,
        [.. Parameters.Select(
            pair => new Channel(parameters.IndexOf(pair.Key, $"the animation '{Name}'"), pair.Value))]);
}
