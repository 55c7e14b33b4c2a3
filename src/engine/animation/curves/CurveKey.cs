namespace Lorvane.Engine.Animation;

/// <summary>A point of a <see cref="Curve"/>, with the ease that leads from it to the next one.</summary>
/// <param name="Time">Where the key is, in seconds from the start.</param>
/// <param name="Value">The curve's value at the key.</param>
/// <param name="Ease">How the value goes on to the next key, linear when left out; the last key's is unused.</param>
public record struct CurveKey(
    [property: Serialized] float Time,
    [property: Serialized] float Value,
    [property: Serialized] Ease Ease = Ease.Linear) : IKey;
