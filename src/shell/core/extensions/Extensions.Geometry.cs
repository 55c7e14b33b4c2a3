namespace Lorvane.Shell.Core;

public static partial class Extensions
{
    /// <summary>Turns a point anticlockwise, by degrees, about an anchor.</summary>
    public static Vector2 RotVector2(Vector2 normalizedDir, float rotAngle, Vector2 anchor = default)
    {
        (float sin, float cos) = float.SinCos(float.DegreesToRadians(rotAngle));
        Vector2 arm = normalizedDir - anchor;
        return anchor + new Vector2((arm.X * cos) - (arm.Y * sin), (arm.X * sin) + (arm.Y * cos));
    }

    /// <summary>The edges count as inside.</summary>
    public static bool PointInsideRectangle(Vector2 point, RectangleEx rect) =>
        point.X >= rect.MinX && point.X <= rect.MaxX && point.Y >= rect.MinY && point.Y <= rect.MaxY;

    /// <summary>1 for a point to the left of the line's direction, -1 to the right, and 0 on it.</summary>
    public static int PointAtLineLeftRight(Vector2 point, Line line)
    {
        (Vector2 a, Vector2 b) = (line.p1 - point, line.p2 - point);
        float area = (a.X * b.Y) - (a.Y * b.X);
        return area > 0 ? 1 : area < 0 ? -1 : 0;
    }

    /// <summary>Segments that touch count as intersecting, and so do any two on one straight line.</summary>
    public static bool IsTwoLineIntersect(Line line1, Line line2) => Straddles(line1, line2) && Straddles(line2, line1);

    public static bool IsLineIntersectRect(RectangleEx rect, Line line) =>
        HasEndInside(line, rect) || rect.Edges.Any(edge => IsTwoLineIntersect(line, edge));

    public static bool IsLineIntersectRect(RectangleEx rect, Vector2 point1, Vector2 point2) =>
        IsLineIntersectRect(rect, new Line(point1, point2));

    /// <summary>Whether a segment meets a rectangle whose corners do not all lie on one side of it.</summary>
    public static bool LineConverttoRectangle(Line line, RectangleEx rect) => HasEndInside(line, rect)
        || (IsLineIntersectRect(rect, line) && rect.Corners.Sum(c => PointAtLineLeftRight(c, line)) is not (4 or -4));

    private static bool Straddles(Line segment, Line line) =>
        PointAtLineLeftRight(segment.p1, line) * PointAtLineLeftRight(segment.p2, line) <= 0;

    private static bool HasEndInside(Line line, RectangleEx rect) =>
        PointInsideRectangle(line.p1, rect) || PointInsideRectangle(line.p2, rect);

    /// <summary>A segment from one point to another.</summary>
    public sealed class Line(Vector2 point1, Vector2 point2)
    {
        public Vector2 p1 = point1;
        public Vector2 p2 = point2;
    }

    /// <summary>An axis-aligned rectangle between any two opposite corners.</summary>
    public sealed class RectangleEx(Vector2 point1, Vector2 point2)
    {
        public Vector2 p1 = point1;
        public Vector2 p2 = point2;

        public RectangleEx(float point1X, float point1Y, float point2X, float point2Y)
            : this(new Vector2(point1X, point1Y), new Vector2(point2X, point2Y))
        {
        }

        public float MinX => float.Min(p1.X, p2.X);
        public float MaxX => float.Max(p1.X, p2.X);
        public float MinY => float.Min(p1.Y, p2.Y);
        public float MaxY => float.Max(p1.Y, p2.Y);

        internal Vector2[] Corners => [p1, new(p1.X, p2.Y), p2, new(p2.X, p1.Y)];

        internal IEnumerable<Line> Edges => Corners.Select((corner, i) => new Line(corner, Corners[(i + 1) % 4]));
    }
}
