using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Characters;

/// <summary>Draws the skeleton of its object in the scene, unless a separator has handed that to parts.</summary>
[Requires(typeof(Skeleton))]
public sealed class SkeletonRenderer : CharacterRenderer
{
    /// <summary>The skeleton on the same object, which it draws.</summary>
    public Skeleton Skeleton => field ??= GetComponent<Skeleton>()!;

    internal bool IsSeparated { get; set; }

    private protected override (Character?, Range) Source => (IsSeparated ? null : Skeleton, ..);
}
