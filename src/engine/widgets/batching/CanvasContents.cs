using System.Runtime.InteropServices;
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

    private List<CanvasItem> previous = [];
    private bool isInPerspective;
    private float scaleFactor;

    public List<CanvasItem> Items { get; private set; } = [];

    /// <summary>For each item, what takes its graphic's space to the canvas's, so drawing need not ask again.</summary>
    public List<Matrix4x4> Placements { get; } = [];

    private Matrix4x4 WorldToCanvas { get; set; }

    /// <returns>Whether the items differ from those of the last time.</returns>
    public bool Gather(Canvas canvas)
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
            Visit(canvas, canvas.Transform, start);
        }

        return !CollectionsMarshal.AsSpan(Items).SequenceEqual(CollectionsMarshal.AsSpan(previous));
    }

    private void Visit(Canvas canvas, Transform node, Inherited above)
    {
        if (!node.SceneObject.IsActiveInHierarchy)
            return;

        Graphic? graphic = null;
        StencilMask? mask = null;
        foreach (Component component in node.SceneObject.Components)
        {
            if (component is not Widget widget)
                continue;

            // As in Canvas.Holds, but found in this one pass over the components: a nested canvas that is off, or that
            // sorts by itself, draws nothing of its tree here.
            if (widget is Canvas nested)
            {
                if (node != canvas.Transform && (!nested.IsActiveAndEnabled || nested.OverridesSorting))
                    return;
                continue;
            }

            if (!widget.IsActiveAndEnabled)
                continue;
            if (widget is Graphic found)
                graphic ??= found;
            else if (widget is CanvasGroup group)
                above.Alpha = group.Alpha * (group.IgnoresParentGroups ? 1 : above.Alpha);
            else if (widget is RectMask)
                above.Clip = above.Clip.Intersect(ScreenPoints.Transformed(widget.RectTransform.Rect, ToCanvas(node)));
            else
                mask ??= widget as StencilMask;
        }

        Matrix4x4 placement = default;
        CanvasItem? closing = graphic is null ? null : Add(graphic, mask, ref above, out placement);
        for (int i = 0; i < node.ChildCount; i++)
            Visit(canvas, node.Children[i], above);
        if (closing is { } item)
            Append(item, placement);
    }

    /// <returns>The item that closes the graphic's mask, when it opened one.</returns>
    private CanvasItem? Add(Graphic graphic, StencilMask? mask, ref Inherited above, out Matrix4x4 placement)
    {
        graphic.Prepare(scaleFactor);
        placement = ToCanvas(graphic.Transform);
        Color tint = graphic.Tint.WithAlpha(graphic.Tint.A * above.Alpha);
        var item = new CanvasItem(
            graphic, graphic.MeshVersion, graphic.Transform.WorldVersion, tint, BoundsOf(graphic, placement),
            above.Clip, above.MaskDepth, DrawRole.Picture);

        graphic.IsCulled = !item.Bounds.Overlaps(above.Clip) || above.Clip.Width * above.Clip.Height == 0;
        if (!graphic.IsCulled && tint.A > 0 && mask is not { ShowsGraphic: false })
            Append(item, placement);
        if (mask is null)
            return null;

        above.Clip = above.Clip.Intersect(item.Bounds);
        if (graphic.IsCulled)
            return null;
        Append(item with { Role = DrawRole.OpenMask }, placement);
        return item with { Role = DrawRole.CloseMask, MaskDepth = ++above.MaskDepth };
    }

    private void Append(in CanvasItem item, in Matrix4x4 placement)
    {
        Items.Add(item);
        Placements.Add(placement);
    }

    private Rect BoundsOf(Graphic graphic, in Matrix4x4 placement)
    {
        // In perspective, what stands out of the plane may cover anything.
        Bounds box = graphic.BuiltMesh.Bounds.Transformed(placement);
        return isInPerspective && Math.Max(-box.Min.Z, box.Max.Z) > 0.5f ? Everywhere : ScreenPoints.Flatten(box);
    }

    private Matrix4x4 ToCanvas(Transform node) => node.LocalToWorld * WorldToCanvas;

    private record struct Inherited(float Alpha, Rect Clip, int MaskDepth);
}
