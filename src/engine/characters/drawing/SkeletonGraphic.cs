using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Characters;

/// <summary>Draws the skeleton of its object on a canvas, one unit to a pixel, with its origin at the pivot.</summary>
[Requires(typeof(Skeleton))]
public sealed class SkeletonGraphic : Graphic
{
    private int builtVersion;

    /// <summary>The skeleton on the same object, which it draws.</summary>
    public Skeleton Skeleton => field ??= GetComponent<Skeleton>()!;

    protected override bool IsMeshStale => builtVersion != Skeleton.Version;

    protected override void BuildMesh(WidgetMesh mesh)
    {
        builtVersion = Skeleton.Version;
        Skeleton.Fill(mesh, .., scale: 1, Color);
    }
}
