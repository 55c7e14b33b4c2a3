using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Places the active children of its object, and asks for the room that they need together.</summary>
public abstract class LayoutGroup : LayoutController, IMeasurable
{
    private readonly List<(RectTransform Child, Vector2 Size)> arranged = [];

    /// <summary>The room kept free inside each edge.</summary>
    [Serialized]
    public Padding Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children go when they fill less than the room inside the padding.</summary>
    [Serialized]
    public Alignment ChildAlignment { get; set => Set(ref field, value); }

    public abstract SizeHint Measure(Axis axis);

    /// <summary>A bare rectangle tells nobody when it is resized or switched off, so the group looks.</summary>
    internal bool HaveChildrenChanged()
    {
        using ScratchList<RectTransform> children = BorrowChildren();
        if (children.Items.Count != arranged.Count)
            return true;

        for (int i = 0; i < arranged.Count; i++)
        {
            if (!arranged[i].Equals((children.Items[i], children.Items[i].Size)))
                return true;
        }

        return false;
    }

    internal void RememberChildren()
    {
        using ScratchList<RectTransform> children = BorrowChildren();
        arranged.Clear();
        foreach (RectTransform child in children)
            arranged.Add((child, child.Size));
    }

    protected internal sealed override void Arrange(Axis axis)
    {
        using ScratchList<RectTransform> children = BorrowChildren();

        // A child that fits itself to its content must have done so before it is given a place.
        foreach (RectTransform child in children)
            child.GetActive<SizeFitter>()?.Arrange(axis);
        Arrange(children.Items, axis);
    }

    /// <summary>Gives a child its size and its distance from the left edge, or from the top edge.</summary>
    protected static void Place(RectTransform child, Axis axis, float offset, float size)
    {
        int i = (int)axis;
        if (child.AnchorMin != Vector2.UnitY || child.AnchorMax != Vector2.UnitY)
        {
            Vector2 kept = child.Size;
            child.AnchorMin = child.AnchorMax = Vector2.UnitY;
            child.SizeDelta = kept;
        }

        float position = axis == Axis.Horizontal
            ? offset + (size * child.Pivot.X)
            : -offset - (size * (1 - child.Pivot.Y));
        child.SizeDelta = child.SizeDelta.WithElement(i, size);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(i, position);
    }

    protected abstract void Arrange(List<RectTransform> children, Axis axis);

    /// <summary>The room inside the padding.</summary>
    protected float InnerSize(Axis axis) => RectTransform.Size[(int)axis] - Padding.Total(axis);

    /// <summary>Where content of the given size begins once it is padded and aligned.</summary>
    protected float StartOf(float contentSize, Axis axis) =>
        Padding.Before(axis) + ((InnerSize(axis) - contentSize) * ChildAlignment.Share(axis));

    /// <summary>The children that take part, in order.</summary>
    protected ScratchList<RectTransform> BorrowChildren()
    {
        var children = new ScratchList<RectTransform>();
        foreach (Transform child in Transform.Children)
        {
            if (child is RectTransform { SceneObject.IsActiveInHierarchy: true } rect
                && child.GetActive<LayoutElement>() is not { IsIgnored: true })
            {
                children.Items.Add(rect);
            }
        }

        return children;
    }

    protected override void Enabled()
    {
        Layout.Watch(this);
        base.Enabled();
    }

    protected override void Disabled()
    {
        Layout.Forget(this);
        arranged.Clear();
        base.Disabled();
    }
}
