using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Puts children into cells of one size, starting at the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps rounding from dropping a cell that fits exactly.</summary>
    private const float Slack = 0.001f;

    /// <summary>The size of every cell.</summary>
    [Serialized]
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    /// <summary>The room between two cells, across and down.</summary>
    [Serialized]
    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>Horizontal fills row after row, vertical column after column.</summary>
    [Serialized]
    public Axis Direction { get; set => Set(ref field, value); }

    /// <summary>The cells of each row or column that is filled; with 0, as many as fit.</summary>
    [Serialized]
    public int CellsPerLine { get; set => Set(ref field, value); }

    public override SizeHint Measure(Axis axis)
    {
        using ScratchList<RectTransform> children = BorrowChildren();
        float size = Span(CellsAlong(axis, children.Items.Count), axis) + Padding.Total(axis);
        bool canWrap = axis == Direction && CellsPerLine <= 0;
        return new SizeHint(canWrap ? Math.Min(size, Span(1, axis) + Padding.Total(axis)) : size, size);
    }

    protected override void Arrange(List<RectTransform> children, Axis axis)
    {
        // Both axes at once: which column a child is in may depend on the height.
        int perLine = LineLength(children.Count);
        foreach (Axis side in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            float start = StartOf(Span(CellsAlong(side, children.Count), side), side);
            for (int i = 0; i < children.Count; i++)
            {
                int cell = side == Direction ? i % perLine : i / perLine;
                Place(children[i], side, start + (cell * Pitch(side)), CellSize[(int)side]);
            }
        }
    }

    private int LineLength(int count)
    {
        if (CellsPerLine > 0)
            return CellsPerLine;

        float room = InnerSize(Direction) + Spacing[(int)Direction] + Slack;
        return Math.Max(1, Pitch(Direction) > 0 ? (int)Math.Min(count, room / Pitch(Direction)) : count);
    }

    private int CellsAlong(Axis axis, int count) =>
        axis == Direction ? Math.Min(count, LineLength(count)) : (int)Math.Ceiling(count / (double)LineLength(count));

    private float Pitch(Axis axis) => (CellSize + Spacing)[(int)axis];

    private float Span(int cells, Axis axis) => cells == 0 ? 0 : (cells * Pitch(axis)) - Spacing[(int)axis];
}
