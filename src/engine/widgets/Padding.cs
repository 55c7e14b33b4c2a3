namespace Lorvane.Engine.Widgets;

/// <summary>The room kept free inside each edge of a rectangle.</summary>
/// <param name="Left">The room inside the left edge.</param>
/// <param name="Bottom">The room inside the bottom edge.</param>
/// <param name="Right">The room inside the right edge.</param>
/// <param name="Top">The room inside the top edge.</param>
public record struct Padding(
    [property: Serialized] float Left,
    [property: Serialized] float Bottom,
    [property: Serialized] float Right,
    [property: Serialized] float Top)
{
    /// <summary>The room on the left, or at the top.</summary>
    public readonly float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    /// <summary>The room on both sides along an axis.</summary>
    public readonly float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Bottom + Top;
}
