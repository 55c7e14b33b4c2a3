namespace Lorvane.Engine.Widgets;

/// <summary>Overrides the sizes that an object asks of a layout. Negative values leave them as they are.</summary>
public sealed class LayoutElement : LayoutMember, IMeasurable
{
    /// <summary>Whether the group of the parent leaves this object alone.</summary>
    [Serialized]
    public bool IsIgnored { get; set => Set(ref field, value); }

    /// <summary>The least width that the layout gives the object.</summary>
    [Serialized]
    public float MinWidth { get; set => Set(ref field, value); } = -1;

    /// <summary>The least height that the layout gives the object.</summary>
    [Serialized]
    public float MinHeight { get; set => Set(ref field, value); } = -1;

    /// <summary>The width that the layout gives the object when there is room.</summary>
    [Serialized]
    public float PreferredWidth { get; set => Set(ref field, value); } = -1;

    /// <summary>The height that the layout gives the object when there is room.</summary>
    [Serialized]
    public float PreferredHeight { get; set => Set(ref field, value); } = -1;

    /// <summary>The object's share of the width that is left over once every preferred width is met.</summary>
    [Serialized]
    public float FlexibleWidth { get; set => Set(ref field, value); } = -1;

    /// <summary>The object's share of the height that is left over once every preferred height is met.</summary>
    [Serialized]
    public float FlexibleHeight { get; set => Set(ref field, value); } = -1;

    [Serialized]
    public int LayoutPriority { get; set => Set(ref field, value); } = 1;

    public SizeHint Measure(Axis axis) => axis == Axis.Horizontal
        ? new SizeHint(MinWidth, PreferredWidth, FlexibleWidth)
        : new SizeHint(MinHeight, PreferredHeight, FlexibleHeight);
}
