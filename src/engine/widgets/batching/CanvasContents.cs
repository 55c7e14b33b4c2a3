using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Lists what a canvas shows. Walking the tree in each frame costs little beside drawing it, and means that no change,
/// by whatever road, can be missed. Where the tree itself has not changed since and holds nothing but graphics, the
/// graphics that the last walk found are visited in its place, and still asked about their meshes, tints and places.
/// </summary>
internal sealed class CanvasContents
{
    /// <summary>Building one mesh can spoil others, as when a glyph page grows.</summary>
    private const int MaxWalks = 3;

    private static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    // The items that close masks, while the children of their graphics are walked.
    private readonly Stack<(CanvasItem Item, Matrix4x4 Placement)> pendingClose = [];
    private bool isInPerspective;
    private float scaleFactor;

    // The walk writes the items over those of the last time, comparing each as it goes: the list is read and written
    // once, where keeping two lists and comparing them afterwards read and wrote it three times.
    private int written;
    private CanvasChange change;

    // Every graphic that the last walk prepared, seen or not, in its order; whether that walk met only objects that
    // hold a graphic or none, with no mask, group, modifier or nested canvas; and what it began with. While the tree
    // and those stay as they were, a frame needs only this list to know what changed.
    private readonly List<Prepared> visits = [];
    private bool isPlain;
    private WalkStart walkedFrom;

    public List<CanvasItem> Items { get; } = [];

    /// <summary>For each item, what takes its graphic's space to the canvas's, so drawing need not ask again.</summary>
    public List<Matrix4x4> Placements { get; } = [];

    private Matrix4x4 WorldToCanvas { get; set; }

    /// <returns>How the items differ from those of the last time.</returns>
    public CanvasChange Gather(Canvas canvas)
    {
        (WorldToCanvas, scaleFactor) = (canvas.Root.Transform.WorldToLocal, canvas.ScaleFactor);
        isInPerspective = canvas.EventCamera is { IsOrthographic: false };

        float alpha = CanvasGroup.Combine(canvas.Transform.Parent).Alpha;
        var from = new WalkStart(SceneTree.Version, alpha, scaleFactor, isInPerspective);
        change = CanvasChange.None;
        if (isPlain && from == walkedFrom && Revisit(alpha))
            return change;

        // Places that the visit above has already taken over are not seen as changes below.
        CanvasChange moved = change;
        (walkedFrom, change) = (from, CanvasChange.None);
        int before = Items.Count;
        var start = new Inherited(alpha, Everywhere, 0);
        for (int walk = 0, marks = Graphic.DirtyMarks - 1; walk < MaxWalks && marks != Graphic.DirtyMarks; walk++)
        {
            // Another walk compares with the one before it, not with the last drawing, so it cannot tell.
            if (walk > 0)
                change = CanvasChange.Everything;
            marks = Graphic.DirtyMarks;
            written = 0;
            isPlain = true;
            visits.Clear();
            Placements.Clear();
            pendingClose.Clear();
            Visit(canvas, canvas.Transform, start);
        }

        if (written < Items.Count)
            Items.RemoveRange(written, Items.Count - written);
        return written == before ? (CanvasChange)Math.Max((int)change, (int)moved) : CanvasChange.Everything;
    }

    /// <summary>
    /// Gathers the items of a plain canvas from the graphics of the last walk, when nothing in the tree has changed
    /// since: each graphic is prepared, placed and compared as the walk would, but without visiting the objects.
    /// </summary>
    /// <returns>Whether the items differ at most in their places; if not, the tree has to be walked.</returns>
    private bool Revisit(float alpha)
    {
        ReadOnlySpan<Prepared> all = CollectionsMarshal.AsSpan(visits);
        Span<CanvasItem> items = CollectionsMarshal.AsSpan(Items);
        Span<Matrix4x4> placements = CollectionsMarshal.AsSpan(Placements);
        int next = 0;
        for (int i = 0; i < all.Length; i++)
        {
            FetchAhead(all, i + 1);
            (Graphic graphic, Transform transform, int meshVersion, bool wasSeen) = all[i];
            graphic.Prepare(scaleFactor, 0);
            if (graphic.MeshVersion != meshVersion)
                return false;

            Matrix4x4 placement = ToCanvas(transform);
            Color tint = graphic.Tint;
            tint.A *= alpha;
            Rect bounds = BoundsOf(graphic, placement);
            bool isCulled = graphic.IsCulled = !bounds.Overlaps(Everywhere);
            bool isSeen = !isCulled && tint.A > 0;
            if (isSeen != wasSeen)
                return false;
            if (!isSeen)
                continue;

            ref CanvasItem item = ref items[next];
            if (item.Tint != tint)
                return false;
            placements[next++] = placement;
            int version = transform.WorldVersion;
            if (item.WorldVersion == version && item.Bounds == bounds)
                continue;
            (item.WorldVersion, item.Bounds, change) = (version, bounds, CanvasChange.Places);
        }

        return true;
    }

    // Kept small, because it is entered once for every object below the canvas. The usual object is a transform with
    // one graphic; whatever else an object may hold is looked at by a method of its own.
    private void Visit(Canvas canvas, Transform node, Inherited above)
    {
        SceneObject owner = node.SceneObject;
        if (!owner.IsActiveInHierarchy)
            return;

        bool closesMask = false;
        if (owner.Components is [_, Graphic { IsActiveAndEnabled: true } graphic])
            Add(graphic, 0, null, ref above);
        else if (!VisitComponents(canvas, node, ref above, out closesMask))
            return;

        for (int i = 0; i < node.ChildCount; i++)
        {
            FetchAhead(node.Children, i + 1);
            Visit(canvas, node.Children[i], above);
        }

        if (closesMask)
            CloseMask();
    }

    /// <returns>Whether the object's tree is part of this canvas's picture.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool VisitComponents(Canvas canvas, Transform node, ref Inherited above, out bool closesMask)
    {
        closesMask = false;
        Graphic? graphic = null;
        StencilMask? mask = null;
        int modifiers = 0;
        ReadOnlySpan<Component> components = node.SceneObject.Components;

        // The first component is the transform, which is neither a widget nor a modifier.
        for (int i = 1; i < components.Length; i++)
        {
            Component component = components[i];
            if (component is Widget widget)
            {
                // As in Canvas.Holds, but found in this one pass over the components: a nested canvas that is off, or
                // that sorts by itself, draws nothing of its tree here.
                if (widget is Canvas nested)
                {
                    isPlain &= node == canvas.Transform;
                    if (node != canvas.Transform && (!nested.IsActiveAndEnabled || nested.OverridesSorting))
                        return false;
                    continue;
                }

                if (widget.IsActiveAndEnabled)
                {
                    if (widget is Graphic found)
                    {
                        if (graphic is null)
                        {
                            // Its own modifiers are the others on the object.
                            graphic = found;
                            continue;
                        }
                    }
                    else if (widget is CanvasGroup group)
                    {
                        isPlain = false;
                        above.Alpha = group.Alpha * (group.IgnoresParentGroups ? 1 : above.Alpha);
                    }
                    else if (widget is RectMask)
                    {
                        isPlain = false;
                        above.Clip = above.Clip.Intersect(
                            ScreenPoints.Transformed(widget.RectTransform.Rect, ToCanvas(node)));
                    }
                    else
                    {
                        mask ??= widget as StencilMask;
                    }
                }
            }

            if (component is IMeshModifier or IMaterialModifier)
            {
                isPlain = false;
                modifiers += component.IsOn() ? 1 : 0;
            }
        }

        isPlain &= mask is null;

        closesMask = graphic is not null && Add(graphic, modifiers, mask, ref above);
        return true;
    }

    /// <summary>
    /// Has the processor fetch what the walk will read of the children that come next, which lie all over memory:
    /// the transform, the object, its components, the graphic that usually follows the transform, and an image's
    /// sprite. Each stage reads only what the stage before had fetched one child earlier, so that nothing here waits
    /// for memory. A wrong guess costs nothing more, since a fetch changes nothing and never fails.
    /// </summary>
    private static void FetchAhead(ReadOnlySpan<Transform> children, int next)
    {
        if (!Sse.IsSupported || next >= children.Length)
            return;
        if (next + 4 < children.Length)
            Fetch(children[next + 4], 3);
        if (next + 3 < children.Length)
            Fetch(children[next + 3].SceneObject, 2);
        if (next + 2 < children.Length && children[next + 2].SceneObject.Components is { IsEmpty: false } list)
            Fetch(ref MemoryMarshal.GetReference(list));
        if (next + 1 < children.Length && children[next + 1].SceneObject.Components is [_, Component graphic, ..])
            Fetch(graphic, 4);
        if (children[next].SceneObject.Components is [_, Image image, ..])
            Fetch(image.OverrideSprite ?? image.Sprite, 1);
    }

    /// <summary>As the other, for the graphics of the last walk: each graphic and transform, then a sprite.</summary>
    private static void FetchAhead(ReadOnlySpan<Prepared> visits, int next)
    {
        if (!Sse.IsSupported || next >= visits.Length)
            return;
        if (next + 3 < visits.Length)
        {
            Fetch(visits[next + 3].Graphic, 4);
            Fetch(visits[next + 3].Transform, 3);
        }

        if (visits[next].Graphic is Image image)
            Fetch(image.OverrideSprite ?? image.Sprite, 1);
    }

    private static unsafe void Fetch(object? item, int lines)
    {
        nint address = Unsafe.As<object?, nint>(ref item);
        for (int line = 0; address != 0 && line < lines; line++)
            Sse.Prefetch0((void*)(address + (line * 64)));
    }

    private static unsafe void Fetch(ref readonly Component first) => Sse.Prefetch0(Unsafe.AsPointer(in first));

    /// <returns>Whether the graphic opened a mask, which its last item, added here, is to close.</returns>
    private bool Add(Graphic graphic, int modifiers, StencilMask? mask, ref Inherited above)
    {
        graphic.Prepare(scaleFactor, modifiers);
        Transform transform = graphic.Transform;
        ref Matrix4x4 placement = ref AddPlacement();
        placement = ToCanvas(transform);
        Color tint = graphic.Tint;
        tint.A *= above.Alpha;
        Rect bounds = BoundsOf(graphic, placement);

        Rect clip = above.Clip;
        bool isCulled = graphic.IsCulled = !bounds.Overlaps(clip) || clip.Width * clip.Height == 0;
        bool isSeen = !isCulled && tint.A > 0 && mask is not { ShowsGraphic: false };
        visits.Add(new Prepared(graphic, transform, graphic.MeshVersion, isSeen));
        if (mask is not null)
        {
            var picture = new CanvasItem(
                graphic, graphic.MeshVersion, transform.WorldVersion, tint, bounds, clip, above.MaskDepth,
                DrawRole.Picture);
            return OpenMask(picture, isSeen, ref above);
        }

        if (!isSeen)
        {
            Placements.RemoveAt(Placements.Count - 1);
            return false;
        }

        // Made where it is kept, since copying an item in and out of the stack cost more than all the rest.
        ref CanvasItem slot = ref NextItem(out bool isOld);
        var item = new CanvasItem(
            graphic, graphic.MeshVersion, transform.WorldVersion, tint, bounds, clip, above.MaskDepth, DrawRole.Picture);
        if (isOld)
            change = Compare(item, slot, change);
        slot = item;
        return false;
    }

    private static CanvasChange Compare(in CanvasItem item, in CanvasItem old, CanvasChange change)
    {
        if (change == CanvasChange.Everything || !item.LooksLike(old))
            return CanvasChange.Everything;
        return item.WorldVersion != old.WorldVersion || item.Bounds != old.Bounds ? CanvasChange.Places : change;
    }

    // The rarer path of a graphic with a stencil mask: its picture, if seen, then its shape, closed after its children.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool OpenMask(in CanvasItem picture, bool isSeen, ref Inherited above)
    {
        Matrix4x4 placement = Placements[^1];
        above.Clip = above.Clip.Intersect(picture.Bounds);
        if (picture.Graphic.IsCulled)
        {
            Placements.RemoveAt(Placements.Count - 1);
            return false;
        }

        if (isSeen)
        {
            Put(picture);
            AddPlacement() = placement;
        }

        Put(picture with { Role = DrawRole.OpenMask });

        // Kept at the end of the list until the children are done, then moved to its place by CloseMask.
        pendingClose.Push((picture with { Role = DrawRole.CloseMask, MaskDepth = ++above.MaskDepth }, placement));
        return true;
    }

    private void CloseMask()
    {
        (CanvasItem item, Matrix4x4 placement) = pendingClose.Pop();
        Put(item);
        AddPlacement() = placement;
    }

    private void Put(in CanvasItem item)
    {
        ref CanvasItem slot = ref NextItem(out bool isOld);
        if (isOld)
            change = Compare(item, slot, change);
        slot = item;
    }

    /// <param name="isOld">Whether the slot holds the item of the same place in the last drawing.</param>
    private ref CanvasItem NextItem(out bool isOld)
    {
        isOld = written < Items.Count;
        if (!isOld)
            CollectionsMarshal.SetCount(Items, written + 1);
        return ref CollectionsMarshal.AsSpan(Items)[written++];
    }

    private ref Matrix4x4 AddPlacement()
    {
        int count = Placements.Count;
        CollectionsMarshal.SetCount(Placements, count + 1);
        return ref CollectionsMarshal.AsSpan(Placements)[count];
    }

    private Rect BoundsOf(Graphic graphic, in Matrix4x4 placement)
    {
        // In perspective, what stands out of the plane may cover anything.
        Bounds box = graphic.BuiltBounds.Transformed(placement);
        return isInPerspective && Math.Max(-box.Min.Z, box.Max.Z) > 0.5f ? Everywhere : ScreenPoints.Flatten(box);
    }

    private Matrix4x4 ToCanvas(Transform node) => node.LocalToWorld * WorldToCanvas;

    private record struct Inherited(float Alpha, Rect Clip, int MaskDepth);

    // The transform too, since a graphic finds its own only through its object.
    private readonly record struct Prepared(Graphic Graphic, Transform Transform, int MeshVersion, bool IsSeen);

    /// <summary>What a walk begins with, beside the tree itself.</summary>
    private readonly record struct WalkStart(int TreeVersion, float Alpha, float ScaleFactor, bool IsInPerspective);
}
