using Lorvane.Engine.Physics;

namespace Lorvane.Shell.Minigame;

/// <summary>The zone that marks the balls that fly through it.</summary>
public sealed class DoubleHole : BallDetector
{
    private protected override void Report(Collider2D ball) => PachinkoManager.Instance.OnDoubleHoleOverlap(ball);
}
