namespace Lorvane.Engine.Widgets;

/// <summary>A direction in a rectangle. Its value is the index of the matching component of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
