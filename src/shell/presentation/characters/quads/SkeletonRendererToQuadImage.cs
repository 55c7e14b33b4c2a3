/*
 * Draws a skeleton for the quad either as one mesh or as the parts of its separator, in ascending
 * sorting order. On each update of the base class Measure runs first: it hides the parts, joins
 * their bounds and fills mSortedParts, which Record then draws. Disabled gives the parts the
 * object's own layer again.
 */
using Lorvane.Engine.Characters;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Shows the skeleton of its object, whole or in separated parts, as a flat picture on a quad.</summary>
[LuaExport]
public sealed class SkeletonRendererToQuadImage : QuadImage
{
    private readonly List<SkeletonPart> mSortedParts = [];
    private SkeletonSeparator? mSeperator;

    protected override void Created()
    {
        base.Created();
        mSeperator = GetComponent<SkeletonSeparator>();
    }

    protected override void Disabled()
    {
        base.Disabled();
        foreach (SkeletonPart? part in mSeperator?.Parts ?? [])
            part.IfAlive()?.SceneObject.Layer = ShownLayer;
    }

    private protected override Bounds? Measure(Renderer own)
    {
        mSortedParts.Clear();
        if (mSeperator.IfAlive() is not { IsEnabled: true, Parts: var parts })
            return base.Measure(own);

        Bounds? bounds = null;
        foreach (SkeletonPart? part in parts)
        {
            if (!part.Exists())
                continue;
            // Set again on each update, so that a part which appears later is hidden too.
            part.SceneObject.Layer = m_LayerForHide;
            if (part.CurrentMesh is not { VertexCount: > 0 } mesh)
                continue;
            bounds = bounds?.Union(mesh.Bounds) ?? mesh.Bounds;
            InsertSorted(part);
        }

        return bounds;
    }

    private protected override void Record(CommandList commands, Renderer own)
    {
        // Empty only when nothing is separated: if an enabled separator has nothing to draw,
        // Measure returns null and Record is not called.
        if (mSortedParts.Count == 0)
            base.Record(commands, own);
        foreach (SkeletonPart part in mSortedParts)
            ObjectToQuadImage.RenderObjectToImage(commands, part.CurrentMesh!, part);
    }

    /// <summary>Parts of one sorting order keep the skeleton's own order.</summary>
    private void InsertSorted(SkeletonPart part)
    {
        int index = mSortedParts.Count;
        // Strictly greater, so equals keep their order: 1, 0, 1 becomes 0, first 1, second 1.
        while (index > 0 && mSortedParts[index - 1].SortingOrder > part.SortingOrder)
            index--;
        mSortedParts.Insert(index, part);
    }
}
