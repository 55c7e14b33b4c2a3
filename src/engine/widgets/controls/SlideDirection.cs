using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>The way in which a sliding control moves as its value grows.</summary>
public enum SlideDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>The geometry that sliding controls share.</summary>
internal static class SlideDirections
{
    public static int AxisIndex(this SlideDirection direction) => direction >= SlideDirection.BottomToTop ? 1 : 0;

    /// <summary>Turns a fraction of the way along into a fraction from the left or the bottom, and back.</summary>
    public static float Orient(this SlideDirection direction, float fraction) =>
        direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom ? 1 - fraction : fraction;

    /// <summary>Anchors <paramref name="part"/> to a stretch of the way along its parent.</summary>
    public static void Span(this SlideDirection direction, RectTransform part, float from, float to)
    {
        (from, to) = (direction.Orient(from), direction.Orient(to));
        part.AnchorMin = Vector2.Zero.WithElement(direction.AxisIndex(), Math.Min(from, to));
        part.AnchorMax = Vector2.One.WithElement(direction.AxisIndex(), Math.Max(from, to));
    }
}
