using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Widgets;

/// <summary>The geometry of images: the ways to spread a part of a texture over an area.</summary>
internal readonly struct ImageShapes(Mesh mesh, Rect area, Rect uv, Color color)
{
    private const float QuarterTurn = MathF.PI / 2;

    /// <summary>The largest part of <paramref name="area"/> with the shape of <paramref name="size"/>.</summary>
    public static Rect KeepAspect(Rect area, Vector2 size, Vector2 pivot)
    {
        Vector2 ratio = area.Size / size;
        Vector2 fitted = size * Math.Min(ratio.X, ratio.Y);
        return new Rect(area.Min + ((area.Size - fitted) * pivot), fitted);
    }

    public void AddWhole() => mesh.AddRect(area, uv, color);

    /// <param name="border">Left, bottom, right and top, in pixels of a sprite of the given size.</param>
    public void AddSliced(Vector4 border, Vector2 pixels, float unitsPerPixel, bool hasCenter)
    {
        // Opposite borders shrink together where they would overlap.
        Vector2 low = border.AsVector2(), high = new(border.Z, border.W);
        var scale = Vector2.Min(new Vector2(unitsPerPixel), area.Size / Vector2.Max(low + high, new Vector2(1e-6f)));
        Vector2 texel = uv.Size / pixels;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + (low * scale), area.Max - (high * scale), area.Max];
        ReadOnlySpan<Vector2> of = [uv.Min, uv.Min + (low * texel), uv.Max - (high * texel), uv.Max];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect cell = Cell(at, column, row);
                if (cell is { Width: > 0, Height: > 0 } && (hasCenter || (row, column) != (1, 1)))
                    mesh.AddRect(cell, Cell(of, column, row), color);
            }
        }
    }

    /// <param name="startAngle">Where a round fill begins, in degrees clockwise from the top.</param>
    public void AddFilled(FillMethod method, float amount, float startAngle)
    {
        float start = float.DegreesToRadians(startAngle % 360);
        if (amount is not > 0)
            return;

        if (amount >= 1)
            AddWhole();
        else if (method == FillMethod.Clockwise)
            AddSector(start, start + (amount * MathF.Tau));
        else if (method == FillMethod.Counterclockwise)
            AddSector(start - (amount * MathF.Tau), start);
        else
            AddPart(Strip(method, amount));
    }

    private static Rect Strip(FillMethod method, float amount) => method switch
    {
        FillMethod.FromLeft => new Rect(0, 0, amount, 1),
        FillMethod.FromRight => new Rect(1 - amount, 0, amount, 1),
        FillMethod.FromBottom => new Rect(0, 0, 1, amount),
        _ => new Rect(0, 1 - amount, 1, amount),
    };

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.FromCorners(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    private static Vector2 PointIn(Rect whole, Vector2 fraction) => whole.Min + (whole.Size * fraction);

    /// <summary>Where a ray from the middle of the unit square leaves it.</summary>
    private static Vector2 EdgeAt(float angle)
    {
        (float x, float y) = MathF.SinCos(angle);
        return new Vector2(0.5f) + (new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
    }

    private void AddPart(Rect part) => mesh.AddRect(
        new Rect(PointIn(area, part.Min), area.Size * part.Size),
        new Rect(PointIn(uv, part.Min), uv.Size * part.Size),
        color);

    /// <summary>A fan around the middle, with a point at each corner that it passes.</summary>
    private void AddSector(float from, float to)
    {
        int middle = AddPoint(new Vector2(0.5f));
        AddPoint(EdgeAt(from));
        for (float corner = MathF.Floor((from / QuarterTurn) + 0.5f) + 0.5f; from < to; corner++)
        {
            from = Math.Min(to, corner * QuarterTurn);
            int point = AddPoint(EdgeAt(from));
            mesh.AddTriangle(middle, point - 1, point);
        }
    }

    private int AddPoint(Vector2 fraction) =>
        mesh.AddVertex(new Vertex(new Vector3(PointIn(area, fraction), 0), color, PointIn(uv, fraction)));
}
