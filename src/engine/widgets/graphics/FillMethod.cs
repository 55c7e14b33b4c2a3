namespace Lorvane.Engine.Widgets;

/// <summary>How the visible share of a filled <see cref="Image"/> grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Counterclockwise,
}
