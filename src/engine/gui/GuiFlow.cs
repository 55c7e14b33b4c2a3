using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Gui;

/// <summary>Places controls below each other from a top-left corner, or side by side while a row is open.</summary>
internal sealed class GuiFlow(Vector2 corner, Rect clip)
{
    public const float Gap = 4;

    private Vector2 pen = new(Gap);
    private int openRows;

    /// <summary>How far right and down the controls reach from the corner.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The part of the screen in which the controls are seen and can be clicked.</summary>
    public Rect Clip => clip;

    public void BeginRow() => openRows++;

    public void EndRow()
    {
        if (openRows == 0)
            throw new InvalidOperationException("EndRow has no BeginRow.");
        if (--openRows == 0)
            NextLine();
    }

    public void EndAllRows()
    {
        openRows = 0;
        NextLine();
    }

    public Rect Place(Vector2 size)
    {
        // A row that is wider than the window goes on below, where it can still be reached.
        if (pen.X > Gap && pen.X + size.X > Clip.Width)
            NextLine();

        // What is as wide as the window does without the margin.
        float x = float.Clamp(Clip.Width - size.X, 0, pen.X);
        var area = new Rect(corner.X + x, corner.Y - pen.Y - size.Y, size.X, size.Y);
        pen.X = x + size.X + Gap;
        Extent = Vector2.Max(Extent, new Vector2(pen.X, pen.Y + size.Y + Gap));
        if (openRows == 0)
            NextLine();
        return area;
    }

    private void NextLine() => pen = new Vector2(Gap, float.Max(Gap, Extent.Y));
}
