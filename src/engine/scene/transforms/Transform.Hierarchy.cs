using System.Runtime.InteropServices;

namespace Lorvane.Engine.Scene;

public partial class Transform
{
    /// <summary>Trees are walked recursively everywhere, so their depth is what keeps the stack safe.</summary>
    public const int MaxDepth = 256;

    private Transform? parent;
    private List<Transform>? children;

    /// <summary>Set while the object is being removed with its children, which then leave without closing up.</summary>
    private bool isLettingGo;

    /// <summary>Where this stands in its parent's list, so that leaving needs no search.</summary>
    private int slot;

    /// <summary>Places that children left, after the first ones; the list closes up when next read.</summary>
    private int gaps;

    /// <summary>How many of the first places children left, which reading the list merely skips.</summary>
    private int head;

    /// <summary>Setting it keeps the object where it is in the world.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    /// <summary>The topmost ancestor, or this transform if it has no parent.</summary>
    public Transform Root => parent?.Root ?? this;

    /// <summary>The children in order, with those destroyed in this frame. Do not keep it across a callback.</summary>
    [CompiledOnly]
    public ReadOnlySpan<Transform> Children
    {
        get
        {
            if (gaps > 0)
                CloseGaps();
            return CollectionsMarshal.AsSpan(children)[head..];
        }
    }

    /// <summary>Whether <see cref="Children"/> may hold any, which costs less to ask than counting them.</summary>
    internal bool HasChildren => children is { Count: > 0 };

    /// <summary>The number of children, with those destroyed in this frame.</summary>
    public int ChildCount => Children.Length;

    /// <summary>The place among the siblings, 0 without a parent. A place beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get
        {
            if (parent is null)
                return 0;
            if (parent.gaps > 0)
                parent.CloseGaps();
            return slot - parent.head;
        }
        set
        {
            if (parent?.children is not { } siblings)
                return;

            parent.CloseGaps();
            int place = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[place] == this)
                return;
            siblings.RemoveAt(slot);
            siblings.Insert(place, this);
            SceneTree.Changed();
            parent.Renumber(Math.Min(place, slot));
            parent.SceneObject.Deliver(Moments.ChildrenChanged);
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    private int Depth => parent is null ? 1 : parent.Depth + 1;

    /// <summary>The child at a place from 0; an error outside the children.</summary>
    public Transform GetChild(int index) =>
        (uint)index < (uint)ChildCount
            ? Children[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"'{Name}' has {ChildCount} children.");

    /// <summary>Moves the object before its siblings, so that it is drawn first.</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves the object after its siblings, so that it is drawn last, on top.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> itself or lies anywhere below it.</summary>
    public bool IsWithin(Transform? ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant, active or not, at a path of names such as "Panel/Title".</summary>
    public Transform? Find(string path) => Find(path, activeOnly: false);

    /// <summary>
    /// Makes this the last child of <paramref name="newParent"/>. A destroyed object stays where it is.
    /// </summary>
    /// <param name="keepWorldPlacement">Whether the place in the world is kept, rather than the local values.</param>
    public void SetParent(Transform? newParent, bool keepWorldPlacement = true)
    {
        if (newParent == parent || !IsAlive)
            return;

        CheckCanMoveUnder(newParent);
        DeliverToTree(Moments.ParentChanging);
        if (!IsAlive)
            return;

        Transform? oldParent = parent;
        bool wasActive = SceneObject.IsActiveInHierarchy;
        if (keepWorldPlacement)
            RelinkInPlace(newParent);
        else
            Relink(newParent);

        SceneObject.RefreshActivity();
        if (wasActive)
            DeliverToTree(Moments.ParentChanged);
        oldParent?.SceneObject.Deliver(Moments.ChildrenChanged);
        newParent?.SceneObject.Deliver(Moments.ChildrenChanged);
    }

    internal Transform? Find(ReadOnlySpan<char> path, bool activeOnly)
    {
        foreach (Transform child in Children)
        {
            if (child.Match(path, activeOnly) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Follows a path whose first name is that of this object.</summary>
    internal Transform? Match(ReadOnlySpan<char> path, bool activeOnly)
    {
        if (!path.StartsWith(Name) || (activeOnly && !SceneObject.IsActive) || !IsAlive)
            return null;

        return path[Name.Length..] switch
        {
            [] => this,
            ['/', .. var rest] => Find(rest, activeOnly),
            _ => null,
        };
    }

    /// <summary>Takes over the parent, children and placement of the transform that this one replaces.</summary>
    internal void TakePlaceOf(Transform old)
    {
        old.MarkStale();
        (parent, children, old.parent, old.children) = (old.parent, old.children, null, null);
        (slot, gaps, head, old.gaps, old.head) = (old.slot, old.gaps, old.head, 0, 0);
        if (parent?.children is { } siblings)
            siblings[slot] = this;
        SceneTree.Changed();
        foreach (Transform child in Children)
            child.parent = this;

        worldVersion = old.worldVersion;
        (LocalPosition, LocalRotation, LocalScale) = (old.localPosition, old.localRotation, old.localScale);
    }

    /// <summary>
    /// Removes the object's parts through <paramref name="removeParts"/>. Children that leave meanwhile are gone from
    /// the list at once for whoever reads it, and the list closes up in one sweep at the end, which keeps removing a
    /// wide tree linear.
    /// </summary>
    internal void LetGoOfChildren(Action removeParts)
    {
        isLettingGo = true;
        try
        {
            removeParts();
        }
        finally
        {
            isLettingGo = false;
            children?.RemoveAll(child => child?.parent != this);
            SceneTree.Changed();
            (gaps, head) = (0, 0);
            Renumber(0);
        }
    }

    /// <summary>Called when the parent or its rectangle has changed.</summary>
    internal virtual void FitToParent()
    {
    }

    protected override void Release()
    {
        Transform? oldParent = parent;
        LeaveParent();
        oldParent?.SceneObject.Deliver(Moments.ChildrenChanged);
    }

    private int Height()
    {
        int below = 0;
        foreach (Transform child in Children)
            below = Math.Max(below, child.Height());
        return below + 1;
    }

    private void CheckCanMoveUnder(Transform? newParent)
    {
        if (newParent is null)
            return;
        if (newParent.IsRemoved)
            throw new InvalidOperationException($"'{Name}' cannot move under '{newParent.Name}', which was removed.");
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot move under itself or one of its descendants.");
        if (newParent.Depth + Height() > MaxDepth)
            throw new InvalidOperationException($"'{Name}' cannot move deeper than {MaxDepth} levels.");
    }

    private void RelinkInPlace(Transform? newParent)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Relink(newParent);
        (Position, Rotation) = (position, rotation);

        Vector3 kept = localScale;
        LocalScale = Vector3.One;
        LocalScale = Divide(scale, WorldScale, kept);
    }

    private void Relink(Transform? newParent)
    {
        // The callbacks that announced the move may have rearranged the tree.
        CheckCanMoveUnder(newParent);

        SceneObject.BecomeRootOf(newParent is null ? SceneObject.Scene : null);
        LeaveParent();
        parent = newParent;
        if (newParent is not null)
        {
            slot = (newParent.children ??= []).Count;
            newParent.children.Add(this);
        }

        SceneTree.Changed();

        MarkStale();
        FitToParent();
    }

    private void LeaveParent()
    {
        if (parent is { } old)
        {
            // Many siblings often go together; closing up after each would move the rest every time.
            bool leavesGap = old.isLettingGo || Lifecycle.IsRemovingDestroyed;
            if (!leavesGap)
                old.CloseGaps();
            List<Transform> siblings = old.children!;
            if ((uint)slot >= (uint)siblings.Count || siblings[slot] != this)
                slot = siblings.LastIndexOf(this);
            if (leavesGap && slot < siblings.Count - 1)
            {
                siblings[slot] = null!;
                if (slot == old.head)
                    old.head++;
                else
                    old.gaps++;
            }
            else
            {
                siblings.RemoveAt(slot);
                old.Renumber(slot);
            }

            SceneTree.Changed();
        }

        parent = null;
    }

    private void CloseGaps()
    {
        if (gaps == 0 && head == 0)
            return;
        (gaps, head) = (0, 0);
        children!.RemoveAll(static child => child is null);
        Renumber(0);
    }

    /// <summary>Tells the children from <paramref name="from"/> on where they now stand.</summary>
    private void Renumber(int from)
    {
        for (int i = from; i < (children?.Count ?? 0); i++)
            children![i]?.slot = i;
    }

    private void DeliverToTree(Moments moment)
    {
        using var listeners = new ScratchList<SceneObject>();
        CollectListeners(moment, listeners.Items);
        foreach (SceneObject listener in listeners)
            listener.Deliver(moment);
    }

    private void CollectListeners(Moments moment, List<SceneObject> listeners)
    {
        if (!SceneObject.IsActiveInHierarchy)
            return;
        if (SceneObject.Wants(moment))
            listeners.Add(SceneObject);
        foreach (Transform child in Children)
            child.CollectListeners(moment, listeners);
    }
}
