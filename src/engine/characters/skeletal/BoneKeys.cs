using Lorvane.Engine.Animation;

namespace Lorvane.Engine.Characters;

/// <summary>How a bone moves: pixels and degrees are added to its rest pose, and scales multiply it.</summary>
public sealed class BoneKeys
{
    [Serialized]
    public Curve X { get; set; } = new();

    [Serialized]
    public Curve Y { get; set; } = new();

    [Serialized]
    public Curve Rotation { get; set; } = new();

    [Serialized]
    public Curve ScaleX { get; set; } = new();

    [Serialized]
    public Curve ScaleY { get; set; } = new();
}
