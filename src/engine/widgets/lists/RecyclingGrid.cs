using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>A recycling grid of items of one size, with a fixed number of them across its direction.</summary>
public sealed class RecyclingGrid : RecyclingView
{
    private Func<int, int, int, RecycledItem?>? provider;
    private double position;

    /// <summary>The columns of a grid that scrolls vertically, or the rows of one that scrolls sideways.</summary>
    [Serialized]
    public int FixedCount { get; set; } = 1;

    /// <summary>The size that every item is given. Items stand <see cref="ItemPitch"/> apart.</summary>
    [Serialized]
    public Vector2 ItemSize { get; set; } = new(100);

    /// <summary>The gap after each item, across and along.</summary>
    [Serialized]
    public Vector2 Spacing { get; set; }

    /// <summary>
    /// How far one item starts from the next: <see cref="ItemSize"/> plus <see cref="Spacing"/>, at least 1 each way.
    /// </summary>
    public Vector2 ItemPitch => Vector2.Max(Vector2.One, ItemSize + Spacing);

    internal override ScrollRoom Room => ItemCount == 0
        ? default
        : new ScrollRoom((float)position, (float)(Length - ViewLength - position)).Resting(0);

    private int PerLine => Math.Max(1, FixedCount);

    private double LinePitch => ItemPitch[(int)Direction];

    private double Length =>
        (Math.Ceiling((double)ItemCount / PerLine) * LinePitch) - Spacing[(int)Direction] + Padding.Total(Direction);

    /// <summary>
    /// Shows <paramref name="count"/> items. The provider is called for each item that comes into sight with its index,
    /// row and column, all from 0, and returns a <see cref="RecyclingView.NewItem"/> it filled, or nil to leave the
    /// place empty.
    /// </summary>
    /// <param name="count">The number of items.</param>
    /// <param name="provider">Fills a <see cref="RecyclingView.NewItem"/> for an index, row and column.</param>
    public void Initialize(int count, Func<int, int, int, RecycledItem?> provider)
    {
        this.provider = provider;
        Begin(count);
    }

    /// <summary>Shows an item's line first, or as near there as the ends allow.</summary>
    public void MoveToItem(int index) => Change(() =>
    {
        ScrollView.StopMovement();
        position = Within(index / PerLine * LinePitch);
        Move(0);
    });

    private protected override void Rewind()
    {
        ScrollView.StopMovement();
        position = 0;
    }

    private protected override void Arrange(float distance)
    {
        position = Shown.Count == 0 && distance == 0 ? Within(position) : position + distance;
        double hidden = position - Padding.Before(Direction);
        int from = FirstOfLine(Math.Floor(hidden / LinePitch));
        int to = FirstOfLine(Math.Ceiling((hidden + ViewLength) / LinePitch));
        for (int place = Shown.Count - 1; place >= 0; place--)
        {
            if (Shown[place].Index < from || Shown[place].Index >= to)
                Recycle(place);
        }

        Axis across = Direction == Axis.Vertical ? Axis.Horizontal : Axis.Vertical;
        for (int index = from, place = 0; index < to; index++)
        {
            (int line, int slot) = Math.DivRem(index, PerLine);
            if (place == Shown.Count || Shown[place].Index != index)
            {
                (int row, int column) = Direction == Axis.Vertical ? (line, slot) : (slot, line);
                if (provider!(index, row, column).IfAlive() is not { } item)
                    continue;
                (item.Index, item.RectTransform.Size) = (index, ItemSize);
                item.Place(across, Padding.Before(across) + (slot * ItemPitch[(int)across]));
                Shown.Insert(place, item);
            }

            Shown[place++].Place(Direction, (float)((line * LinePitch) - hidden));
        }
    }

    private double Within(double wanted) => Math.Clamp(wanted, 0, Math.Max(0, Length - ViewLength));

    private int FirstOfLine(double line) => (int)Math.Clamp(line * PerLine, 0, ItemCount);
}
