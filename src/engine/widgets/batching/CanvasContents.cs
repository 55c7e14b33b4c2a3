using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Lists what a canvas shows. Walking the tree in each frame costs little beside drawing it,
/// and means that no change, by whatever road, can be missed.
/// </summary>
internal sealed class CanvasContents
{
    /// <summary>Building one mesh can spoil others, as when a glyph page grows.</summary>
    private const int MaxWalks = 3;

    private static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    // The items that close masks, while the children of their graphics are walked.
    private readonly Stack<(CanvasItem Item, Matrix4x4 Placement)> pendingClose = [];
    private List<CanvasItem> previous = [];
    private bool isInPerspective;
    private float scaleFactor;

    public List<CanvasItem> Items { get; private set; } = [];

    /// <summary>For each item, what takes its graphic's space to the canvas's, so drawing need not ask again.</summary>
    public List<Matrix4x4> Placements { get; } = [];

    private Matrix4x4 WorldToCanvas { get; set; }

    /// <returns>How the items differ from those of the last time.</returns>
    public CanvasChange Gather(Canvas canvas)
    {
        (previous, Items) = (Items, previous);
        (WorldToCanvas, scaleFactor) = (canvas.Root.Transform.WorldToLocal, canvas.ScaleFactor);
        isInPerspective = canvas.EventCamera is { IsOrthographic: false };

        var start = new Inherited(CanvasGroup.Combine(canvas.Transform.Parent).Alpha, Everywhere, 0);
        for (int walk = 0, marks = Graphic.DirtyMarks - 1; walk < MaxWalks && marks != Graphic.DirtyMarks; walk++)
        {
            marks = Graphic.DirtyMarks;
            Items.Clear();
            Placements.Clear();
            pendingClose.Clear();
            Visit(canvas, canvas.Transform, start);
        }

        return Compare(CollectionsMarshal.AsSpan(Items), CollectionsMarshal.AsSpan(previous));
    }

    private static CanvasChange Compare(ReadOnlySpan<CanvasItem> now, ReadOnlySpan<CanvasItem> before)
    {
        if (now.Length != before.Length)
            return CanvasChange.Everything;

        CanvasChange change = CanvasChange.None;
        for (int i = 0; i < now.Length; i++)
        {
            ref readonly CanvasItem item = ref now[i];
            ref readonly CanvasItem old = ref before[i];
            if (!item.LooksLike(old))
                return CanvasChange.Everything;
            if (item.WorldVersion != old.WorldVersion || item.Bounds != old.Bounds)
                change = CanvasChange.Places;
        }

        return change;
    }

    // Kept small, because it is entered once for every object below the canvas.
    private void Visit(Canvas canvas, Transform node, Inherited above)
    {
        SceneObject owner = node.SceneObject;
        if (!owner.IsActiveInHierarchy)
            return;

        Graphic? graphic = null;
        StencilMask? mask = null;
        int modifiers = 0;
        ReadOnlySpan<Component> components = owner.Components;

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
                    if (node != canvas.Transform && (!nested.IsActiveAndEnabled || nested.OverridesSorting))
                        return;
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
                        above.Alpha = group.Alpha * (group.IgnoresParentGroups ? 1 : above.Alpha);
                    }
                    else if (widget is RectMask)
                    {
                        above.Clip = above.Clip.Intersect(
                            ScreenPoints.Transformed(widget.RectTransform.Rect, ToCanvas(node)));
                    }
                    else
                    {
                        mask ??= widget as StencilMask;
                    }
                }
            }

            if (component is IMeshModifier or IMaterialModifier && component.IsOn())
                modifiers++;
        }

        bool closesMask = graphic is not null && Add(graphic, modifiers, mask, ref above);
        for (int i = 0; i < node.ChildCount; i++)
        {
            FetchAhead(node.Children, i + 1);
            Visit(canvas, node.Children[i], above);
        }

        if (closesMask)
            CloseMask();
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
        ref Matrix4x4 placement = ref AddPlacement();
        placement = ToCanvas(graphic.Transform);
        Color tint = graphic.Tint;
        tint.A *= above.Alpha;
        Rect bounds = BoundsOf(graphic, placement);

        graphic.IsCulled = !bounds.Overlaps(above.Clip) || above.Clip.Width * above.Clip.Height == 0;
        bool isSeen = !graphic.IsCulled && tint.A > 0 && mask is not { ShowsGraphic: false };
        Items.Add(new CanvasItem(
            graphic, graphic.MeshVersion, graphic.Transform.WorldVersion, tint, bounds, above.Clip, above.MaskDepth,
            DrawRole.Picture));
        if (mask is null)
        {
            if (!isSeen)
                RemoveLast();
            return false;
        }

        return OpenMask(isSeen, ref above);
    }

    // The rarer path of a graphic with a stencil mask: its picture, if seen, then its shape, closed after its children.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool OpenMask(bool isSeen, ref Inherited above)
    {
        CanvasItem item = Items[^1];
        Matrix4x4 placement = Placements[^1];
        above.Clip = above.Clip.Intersect(item.Bounds);
        if (!isSeen)
            RemoveLast();
        if (item.Graphic.IsCulled)
            return false;

        Items.Add(item with { Role = DrawRole.OpenMask });
        AddPlacement() = placement;

        // Kept at the end of the list until the children are done, then moved to its place by CloseMask.
        pendingClose.Push((item with { Role = DrawRole.CloseMask, MaskDepth = ++above.MaskDepth }, placement));
        return true;
    }

    private void CloseMask()
    {
        (CanvasItem item, Matrix4x4 placement) = pendingClose.Pop();
        Items.Add(item);
        AddPlacement() = placement;
    }

    private ref Matrix4x4 AddPlacement()
    {
        int count = Placements.Count;
        CollectionsMarshal.SetCount(Placements, count + 1);
        return ref CollectionsMarshal.AsSpan(Placements)[count];
    }

    private void RemoveLast()
    {
        Items.RemoveAt(Items.Count - 1);
        Placements.RemoveAt(Placements.Count - 1);
    }

    private Rect BoundsOf(Graphic graphic, in Matrix4x4 placement)
    {
        // In perspective, what stands out of the plane may cover anything.
        Bounds box = graphic.BuiltBounds.Transformed(placement);
        return isInPerspective && Math.Max(-box.Min.Z, box.Max.Z) > 0.5f ? Everywhere : ScreenPoints.Flatten(box);
    }

    private Matrix4x4 ToCanvas(Transform node) => node.LocalToWorld * WorldToCanvas;

    private record struct Inherited(float Alpha, Rect Clip, int MaskDepth);
}
