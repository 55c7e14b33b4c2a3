namespace Lorvane.Engine.Maths;

/// <summary>An axis-aligned rectangle, given by its bottom-left corner and its size.</summary>
/// <param name="X">The x of the left edge.</param>
/// <param name="Y">The y of the bottom edge.</param>
/// <param name="Width">The size across.</param>
/// <param name="Height">The size up.</param>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    /// <summary>The x of the right edge.</summary>
    public readonly float Right => X + Width;
    /// <summary>The y of the top edge.</summary>
    public readonly float Top => Y + Height;
    /// <summary>The bottom-left corner.</summary>
    public readonly Vector2 Min => new(X, Y);
    /// <summary>The top-right corner.</summary>
    public readonly Vector2 Max => new(Right, Top);
    /// <summary>The width and height.</summary>
    public readonly Vector2 Size => new(Width, Height);
    /// <summary>The middle point.</summary>
    public readonly Vector2 Center => Min + (Size / 2);

    /// <summary>The rectangle from its bottom-left to its top-right corner.</summary>
    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The left and bottom edges are inside and the others outside, so neighbours share no point.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>Whether the two share some area; touching edges do not count.</summary>
    public readonly bool Overlaps(Rect other) => other.X < Right && X < other.Right && other.Y < Top && Y < other.Top;

    /// <summary>The part that both share, which has no area where they do not overlap.</summary>
    public readonly Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>Whether the other rectangle lies wholly inside, edges included.</summary>
    public readonly bool Contains(Rect other) =>
        other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    /// <summary>The smallest rectangle that holds both.</summary>
    public readonly Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width} x {Height})");
}
