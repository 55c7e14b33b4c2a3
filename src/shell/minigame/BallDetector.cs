using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Minigame;

/// <summary>An area of the board, given by its object's box collider, that notices the balls in it.</summary>
public abstract class BallDetector : Component
{
    /// <summary>The layer "Water", which the balls are on.</summary>
    internal const int BallLayer = 4;

    private BoxCollider2D? _boxCollider2D;

    internal void Detect()
    {
        _boxCollider2D ??= GetComponent<BoxCollider2D>();
        if (!_boxCollider2D.Exists())
            return;

        using var balls = new ScratchList<Collider2D>();
        Vector2 size = _boxCollider2D.Size * Transform.LocalScale.AsVector2();
        Physics2D.OverlapBox(Transform.Position.AsVector2(), size, 1 << BallLayer, balls.Items);
        foreach (Collider2D ball in balls)
            Report(ball);
    }

    private protected abstract void Report(Collider2D ball);
}
