namespace Lorvane.Engine.Animation;

/// <summary>A point of a <see cref="Curve"/>, with the ease that leads from it to the next one.</summary>
public record struct CurveKey(
    [property: Serialized] float Time,
    [property: Serialized] float Value,
    [property: Serialized] Ease Ease = Ease.Linear) : IKey;
