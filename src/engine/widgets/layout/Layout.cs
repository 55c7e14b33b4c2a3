using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Sizes and places rectangles: those that changed before each frame is drawn, or on demand.</summary>
public static class Layout
{
    /// <summary>Layouts that keep upsetting each other go on in the next frame instead of hanging this one.</summary>
    private const int MaxRounds = 8;

    private static readonly List<LayoutGroup> Groups = [];
    private static readonly HashSet<RectTransform> Dirty = [];
    private static RectTransform? rebuilding;

    static Layout() => ProcessState.OnReset(Dirty.Clear);

    /// <summary>Has the layouts that depend on <paramref name="changed"/> rebuilt before the next drawing.</summary>
    public static void MarkDirty(RectTransform changed)
    {
        if (!changed.SceneObject.IsActiveInHierarchy || (rebuilding is not null && changed.IsWithin(rebuilding)))
            return;

        RectTransform top = changed;
        while (top.Parent?.GetActive<LayoutGroup>() is { } group)
            top = group.RectTransform;
        if (top.GetActive<LayoutController>() is not null)
            Dirty.Add(top);
    }

    /// <summary>Lays out <paramref name="top"/> and everything below it before returning.</summary>
    public static void RebuildNow(RectTransform top)
    {
        RectTransform? outer = rebuilding;
        rebuilding = top;
        try
        {
            Arrange(top, Axis.Horizontal);
            Arrange(top, Axis.Vertical);
        }
        finally
        {
            rebuilding = outer;
        }
    }

    /// <summary>Brings every layout up to date before returning.</summary>
    public static void RebuildAll()
    {
        foreach (LayoutGroup group in Groups)
        {
            if (group.HaveChildrenChanged())
                MarkDirty(group.RectTransform);
        }

        for (int round = 0; round < MaxRounds && Dirty.Count > 0; round++)
        {
            using var due = new ScratchList<RectTransform>();
            due.Items.AddRange(Dirty);
            Dirty.Clear();
            foreach (RectTransform top in due)
                Guard.Run(RebuildNow, top);
        }
    }

    /// <summary>What the components of an object want together. No value of the result is negative.</summary>
    public static SizeHint Measure(RectTransform target, Axis axis)
    {
        Vote min = new(), preferred = new(), flexible = new();
        foreach (Component component in target.SceneObject.Components)
        {
            if (component is not IMeasurable source || !component.IsOn())
                continue;

            SizeHint hint = source.Measure(axis);
            min.Add(hint.Min, source.LayoutPriority);
            preferred.Add(hint.Preferred, source.LayoutPriority);
            flexible.Add(hint.Flexible, source.LayoutPriority);
        }

        return new SizeHint(min.Value, Math.Max(min.Value, preferred.Value), flexible.Value);
    }

    /// <summary>The size that the layout would give the object, by its layout elements and children.</summary>
    public static Vector2 PreferredSize(RectTransform target) =>
        new(Measure(target, Axis.Horizontal).Preferred, Measure(target, Axis.Vertical).Preferred);

    internal static void Watch(LayoutGroup group) => Groups.Add(group);

    internal static void Forget(LayoutGroup group) => Groups.Remove(group);

    private static void Arrange(Transform node, Axis axis)
    {
        if (!node.SceneObject.IsActiveInHierarchy)
            return;

        node.GetActive<SizeFitter>()?.Arrange(axis);
        LayoutGroup? group = node.GetActive<LayoutGroup>();
        group?.Arrange(axis);
        for (int i = 0; i < node.ChildCount; i++)
            Arrange(node.Children[i], axis);

        // Only now, or a child that overrules its group would count as changed in every frame.
        group?.RememberChildren();
    }

    private struct Vote()
    {
        private int priority = int.MinValue;

        public float Value { get; private set; }

        public void Add(float value, int weight)
        {
            if (value >= 0 && (weight > priority || (weight == priority && value > Value)))
                (Value, priority) = (value, weight);
        }
    }
}
