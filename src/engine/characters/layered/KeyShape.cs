using Lorvane.Engine.Animation;

namespace Lorvane.Engine.Characters;

/// <summary>How a drawable differs from its rest when a parameter stands at one value.</summary>
public record struct KeyShape() : IKey
{
    /// <summary>The value of the parameter.</summary>
    [Serialized]
    public float At { get; set; }

    [Serialized]
    public Vector2 Move { get; set; }

    [Serialized]
    public float Rotation { get; set; }

    [Serialized]
    public Vector2 Scale { get; set; } = Vector2.One;

    [Serialized]
    public float Opacity { get; set; } = 1;

    /// <summary>How far each point is pushed, in pixels. Unlike the rest, this does not pass on to children.</summary>
    [Serialized]
    public Vector2[] Offsets { get; set; } = [];

    readonly float IKey.Time => At;

    internal readonly Vector2 OffsetOf(int point) => Offsets.Length > 0 ? Offsets[point] : default;
}
