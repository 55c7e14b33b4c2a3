using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Minigame;

public sealed partial class PachinkoManager
{
    /// <summary>One ball: how it was fired and, once it has landed, where.</summary>
    public sealed class PachinkoBallItem
    {
        public int InstanceId;
        public Body2D? rigidbody2D;
        public SceneObject? GO;
        public bool IsCrossDouble;

        /// <summary>1 to 5, or -1 while the ball flies.</summary>
        public int DropHoleId = -1;
        public float BornTime;
        public float DropTime;
        public float FlyTime;
        public float bounciness;
        public float friction;
        public float AngleZ;

        /// <summary>The launch speed in world units a second.</summary>
        public float addRandomForceFactor;

        /// <summary>The key of the outcome, set at landing.</summary>
        public float Id;
        public bool isReplayTest;

        /// <summary>The row of the table that this ball replays.</summary>
        public PachinkoBallItem? replayTestBallItem;

        private (float, float, float, float) Launch => (AngleZ, bounciness, friction, addRandomForceFactor);

        public static string GetMatName(int index) => FormattableString.Invariant($"pmat_{index}");

        /// <summary>
        /// Whether landing in this hole is what the replayed row promises. Any other ball may land anywhere.
        /// </summary>
        public bool IsReplayValide(int dropHoleId) => !isReplayTest
            || (replayTestBallItem is { } row
                && (row.Launch, row.DropHoleId, row.IsCrossDouble) == (Launch, dropHoleId, IsCrossDouble));
    }
}
