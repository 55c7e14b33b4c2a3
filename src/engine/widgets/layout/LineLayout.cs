using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Puts children one after another. When room is short they shrink from their preferred towards their least size;
/// spare room goes to the flexible ones.
/// </summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    /// <summary>The room between two children.</summary>
    [Serialized]
    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Whether children get the width that they ask for, instead of keeping the one that they have.</summary>
    [Serialized]
    public bool ControlsWidth { get; set => Set(ref field, value); }

    /// <inheritdoc cref="ControlsWidth"/>
    [Serialized]
    public bool ControlsHeight { get; set => Set(ref field, value); }

    /// <summary>Whether every child counts as flexible, so that together they fill the group.</summary>
    [Serialized]
    public bool ExpandsWidth { get; set => Set(ref field, value); }

    /// <inheritdoc cref="ExpandsWidth"/>
    [Serialized]
    public bool ExpandsHeight { get; set => Set(ref field, value); }

    public override SizeHint Measure(Axis axis)
    {
        using ScratchList<RectTransform> children = BorrowChildren();
        using var hints = new ScratchList<SizeHint>();
        SizeHint total = MeasureChildren(children.Items, axis, hints.Items);
        return total with { Min = total.Min + Padding.Total(axis), Preferred = total.Preferred + Padding.Total(axis) };
    }

    protected override void Arrange(List<RectTransform> children, Axis axis)
    {
        using var hints = new ScratchList<SizeHint>();
        SizeHint total = MeasureChildren(children, axis, hints.Items);
        if (axis == direction)
            ArrangeAlong(children, hints.Items, total);
        else
            ArrangeAcross(children, hints.Items, axis);
    }

    private void ArrangeAlong(List<RectTransform> children, List<SizeHint> hints, SizeHint total)
    {
        float room = InnerSize(direction);
        float spare = Math.Max(0, room - total.Preferred);
        float sparePerWeight = total.Flexible > 0 ? spare / total.Flexible : 0;
        float growth = total.Preferred > total.Min
            ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1)
            : 0;

        float offset = spare > 0 && total.Flexible == 0
            ? StartOf(total.Preferred, direction)
            : Padding.Before(direction);
        for (int i = 0; i < children.Count; i++)
        {
            float cell = float.Lerp(hints[i].Min, hints[i].Preferred, growth) + (hints[i].Flexible * sparePerWeight);
            float size = Controls(direction) ? cell : hints[i].Preferred;
            Place(children[i], direction, offset + ((cell - size) * ChildAlignment.Share(direction)), size);
            offset += cell + Spacing;
        }
    }

    private void ArrangeAcross(List<RectTransform> children, List<SizeHint> hints, Axis axis)
    {
        for (int i = 0; i < children.Count; i++)
        {
            float most = hints[i].Flexible > 0 && Controls(axis) ? float.MaxValue : hints[i].Preferred;
            float size = Math.Max(hints[i].Min, Math.Min(InnerSize(axis), most));
            Place(children[i], axis, StartOf(size, axis), size);
        }
    }

    /// <returns>What the children need together, without the padding.</returns>
    private SizeHint MeasureChildren(List<RectTransform> children, Axis axis, List<SizeHint> hints)
    {
        Vector3 total = default;
        foreach (RectTransform child in children)
        {
            float own = Math.Max(0, child.Size[(int)axis]);
            SizeHint hint = Controls(axis) ? Layout.Measure(child, axis) : new SizeHint(own, own, 0);
            if (axis == Axis.Horizontal ? ExpandsWidth : ExpandsHeight)
                hint = hint with { Flexible = Math.Max(1, hint.Flexible) };
            hints.Add(hint);

            var wish = new Vector3(hint.Min, hint.Preferred, hint.Flexible);
            total = axis == direction ? total + wish : Vector3.Max(total, wish);
        }

        float gaps = axis == direction ? Spacing * Math.Max(0, children.Count - 1) : 0;
        return new SizeHint(total.X + gaps, total.Y + gaps, total.Z);
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlsWidth : ControlsHeight;
}

/// <summary>Puts children side by side, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(Axis.Horizontal);

/// <summary>Puts children below each other, from the top down.</summary>
public sealed class VerticalLayout() : LineLayout(Axis.Vertical);
