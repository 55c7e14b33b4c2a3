using Lorvane.Engine.Physics;

namespace Lorvane.Shell.Minigame;

/// <summary>One of the five holes in which a flight ends.</summary>
public sealed class DropHole : BallDetector
{
    public int DropHoleId = -1;

    private protected override void Report(Collider2D ball) =>
        PachinkoManager.Instance.OnDropHoleOverlap(DropHoleId, ball);
}
