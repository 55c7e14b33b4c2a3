using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>A recycling row or column of items, each as long as its provider made it.</summary>
public sealed partial class RecyclingList : RecyclingView
{
    /// <summary>The count of a list whose indices run over all integers.</summary>
    public const int Endless = -1;

    private Func<int, RecycledItem?>? provider;

    /// <summary>The index of the first item in sight, and how far into the viewport it starts.</summary>
    private (int Index, float Start) first;

    /// <summary>What has been measured so far, whose mean stands in for the items out of sight.</summary>
    private (double Length, long Count) measured;

    /// <summary>The room between two items.</summary>
    [Serialized]
    public float Spacing { get; set; }

    internal override ScrollRoom Room =>
        Shown.Count == 0 ? default
        : ItemCount == Endless ? ScrollRoom.Endless
        : new ScrollRoom(
            (first.Index * MeanPitch) + Lead - first.Start,
            ((ItemCount - Next) * MeanPitch) + (StartOf(Next) - Spacing + Padding.Total(Direction) - Lead - ViewLength))
            .Resting(0);

    private protected override int LeastCount => Endless;

    private float Lead => Padding.Before(Direction);

    private int Next => first.Index + Shown.Count;

    private float MeanPitch => measured.Count > 0 ? (float)(measured.Length / measured.Count) : 1;

    /// <summary>
    /// Shows <paramref name="count"/> items, or indices without end for <see cref="Endless"/>. The provider is called
    /// with the index, from 0, of each item that comes into sight, and returns a <see cref="RecyclingView.NewItem"/>
    /// it filled, or nil to end the list there.
    /// </summary>
    /// <param name="count">The number of items, or <see cref="Endless"/>.</param>
    /// <param name="provider">Fills a <see cref="RecyclingView.NewItem"/> for an index; null ends the list.</param>
    public void Initialize(int count, Func<int, RecycledItem?> provider)
    {
        this.provider = provider;
        Begin(count);
    }

    /// <summary>Shows an item <paramref name="offset"/> past the padding, or as near there as the ends allow.</summary>
    public void MoveToItem(int index, float offset = 0) => Change(() =>
    {
        JumpTo(index, Lead + (float.IsFinite(offset) ? offset : 0));
        Refill();
    });

    /// <summary>Refreshes the items, with <paramref name="index"/> where the first one in sight is now.</summary>
    public void RefreshFrom(int index) => Change(() =>
    {
        JumpTo(index, first.Start);
        Refill();
    });

    /// <summary>Measures an item again, if it is in sight, and moves those after it.</summary>
    public void ItemSizeChanged(int index) => Change(() =>
    {
        if (index < first.Index || index >= Next)
            return;
        Measure(Shown[index - first.Index]);
        Move(0);
    });

    private protected override void Rewind() => JumpTo(0, Lead);

    private protected override void Arrange(float distance)
    {
        first.Start -= distance;
        if (Math.Abs(distance) > 2 * ViewLength)
            SkipUnseen();

        if (Shown.Count == 0)
        {
            first.Index = Nearest(first.Index);
            if (Provide(first.Index) is not { } only)
                return;
            Shown.Add(only);
        }

        Trim();
        while (StartOf(Next) < ViewLength && Provide(Next) is { } after)
        {
            Shown.Add(after);
            Trim();
        }

        while (first.Start > Spacing && Provide(first.Index - 1) is { } before)
        {
            Shown.Insert(0, before);
            first = (first.Index - 1, first.Start - before.Pitch);
            Trim();
        }

        float start = first.Start;
        foreach (RecycledItem item in Shown)
        {
            item.Place(Direction, start);
            start += item.Pitch;
        }
    }

    private void JumpTo(int index, float start)
    {
        ScrollView.StopMovement();
        first = (Nearest(index), start);
        (snapTarget, wantsSnap) = (null, true);
    }

    /// <summary>Leaps over the items of a long move by their mean length, without making them.</summary>
    private void SkipUnseen()
    {
        RecycleAll();
        int index = Nearest(first.Index - (long)(first.Start / MeanPitch));
        first = (index, first.Start + ((index - first.Index) * MeanPitch));
    }

    // One item always stays, to say where the list is.
    private void Trim()
    {
        while (Shown.Count > 1 && first.Start + Shown[0].Pitch <= Math.Min(0, Spacing))
        {
            first = (first.Index + 1, first.Start + Shown[0].Pitch);
            Recycle(0);
        }

        while (Shown.Count > 1 && StartOf(Next - 1) >= ViewLength)
            Recycle(Shown.Count - 1);
    }

    /// <summary>Where an item starts in the viewport, which is an estimate for one out of sight.</summary>
    private float StartOf(int index)
    {
        int place = (int)Math.Clamp((long)index - first.Index, 0, Shown.Count);
        float start = first.Start;
        for (int i = 0; i < place; i++)
            start += Shown[i].Pitch;
        return start + (((long)index - first.Index - place) * MeanPitch);
    }

    private int Nearest(long index) => (int)(ItemCount == Endless
        ? Math.Clamp(index, int.MinValue / 2, int.MaxValue / 2)
        : Math.Clamp(index, 0, Math.Max(0, ItemCount - 1)));

    private RecycledItem? Provide(int index)
    {
        if (ItemCount == 0 || Nearest(index) != index || provider!(index).IfAlive() is not { } item)
            return null;
        item.Index = index;
        Measure(item);
        return item;
    }

    private void Measure(RecycledItem item)
    {
        if (item.GetComponent<LayoutController>() is not null)
            Layout.RebuildNow(item.RectTransform);

        // Items of no length would never fill the viewport.
        float pitch = item.RectTransform.Size[(int)Direction] + Spacing;
        item.Pitch = pitch > 1 ? pitch : 1;
        measured = (measured.Length + item.Pitch, measured.Count + 1);
    }
}
