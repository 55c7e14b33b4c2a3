namespace Lorvane.Engine.Characters;

/// <summary>A bone of a <see cref="SkeletonAsset"/> at rest.</summary>
public sealed class BoneSetup : Placement
{
    // Where a bone's numbers lie in its stretch of a pose.
    internal const int X = 0, Y = 1, Angle = 2, ScaleX = 3, ScaleY = 4, PoseSize = 5;

    /// <summary>Empty for a root.</summary>
    [Serialized]
    public string Parent { get; set; } = "";

    internal float[] RestPose => [Position.X, Position.Y, Rotation, Scale.X, Scale.Y];
}
