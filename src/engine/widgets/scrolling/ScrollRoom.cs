namespace Lorvane.Engine.Widgets;

/// <summary>
/// How much content is hidden on either side of a view, in reading order; negative past an end.
/// Unlike a position, this stays exact near both ends however long the content is.
/// </summary>
internal readonly record struct ScrollRoom(float Before, float After)
{
    public static readonly ScrollRoom Endless = new(float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>The distance from end to end, or 0 when there are no ends.</summary>
    public float Travel => float.IsFinite(Before) ? Math.Max(0, Before + After) : 0;

    /// <summary>How much of the travel lies behind.</summary>
    public float Progress => Travel > 0.01f ? Before / Travel : 0;

    /// <summary>How far the view is past an end, negative at the start.</summary>
    public float Overshoot => -Limit(0);

    /// <summary>The move nearest to <paramref name="distance"/> that ends within the content.</summary>
    public float Limit(float distance) => Math.Max(-Before, Math.Min(After, distance));

    /// <summary>Gives content that is shorter than the view one place to rest, from 0 at the start to 1.</summary>
    public ScrollRoom Resting(float alignment)
    {
        float spare = -(Before + After);
        float before = Before + (spare * alignment);
        return spare > 0 ? new ScrollRoom(before, -before) : this;
    }
}
