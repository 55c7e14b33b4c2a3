/*
 * Follows a ball from launch to result for the collector and the hole detectors, which reach it
 * through the shared Instance. AddBall puts the ball in the flight list; a hole, the sweep in
 * OnUpdate or ClearAllFlyBall takes it out. A ball that reaches a hole goes on to Land, unless it
 * is a replay that missed its promised outcome, which is only logged. The double zone has to mark
 * a ball before it lands, because the mark is part of the outcome key.
 */
using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using static System.FormattableString;

namespace Lorvane.Shell.Minigame;

/// <summary>The collector's books: which balls are in flight, and where the others have landed.</summary>
public sealed partial class PachinkoManager
{
    public float MinGunAngle = -55;
    public float MaxGunAngle = 55;
    public float FireIntervalAngle = 10;

    private const float SweepInterval = 10;
    private const float MaxFlyTime = 30;

    private readonly List<PachinkoBallItem> _ballItemList = [];
    private List<float>? _AllFireAngleZList;
    private float _lastCheckTime;

    static PachinkoManager() => ProcessState.OnReset(() => Instance = new PachinkoManager());

    private PachinkoManager()
    {
    }

    /// <summary>
    /// A reset of the process state swaps in fresh books, so read this property each time instead
    /// of keeping the object.
    /// </summary>
    public static PachinkoManager Instance { get; private set; } = new();

    private static float Now => (float)Time.Scaled;

    /// <summary>
    /// The defaults give twelve angles, -55 to -5 and 5 to 55 in steps of 10. The list is built on
    /// the first call and then shared, so later changes to the three fields have no effect on it,
    /// and a caller that altered it would alter it for all.
    /// </summary>
    public List<float> GetAllFireAngleZList() => _AllFireAngleZList ??=
    [
        .. Enumerable.InfiniteSequence(MinGunAngle, FireIntervalAngle)
            .TakeWhile(angle => angle <= MaxGunAngle)
            .Where(angle => angle != 0),
    ];

    /// <summary>The fire angle nearest to any angle in degrees; of two as near, the lower.</summary>
    public float GetClosetAngle(float angle)
    {
        // Brings an angle from a full-circle reading into the signed range of the fire angles: 305
        // becomes -55. It corrects by one turn at most.
        float signed = angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;
        // The list ascends and MinBy keeps the first of equals, so 0, as near to -5 as to 5, gives
        // -5.
        return GetAllFireAngleZList().MinBy(candidate => float.Abs(candidate - signed));
    }

    public int GetSceneBallItemCount() => _ballItemList.Count;

    public void AddBall(
        Body2D body, float bounciness, float friction, float angleZ, float addRandomForceFactor,
        bool isReplayTest, PachinkoBallItem? replayTestBallItem) => _ballItemList.Add(new PachinkoBallItem
        {
            InstanceId = body.SceneObject.Id,
            rigidbody2D = body,
            GO = body.SceneObject,
            BornTime = Now,
            bounciness = bounciness,
            friction = friction,
            AngleZ = angleZ,
            addRandomForceFactor = addRandomForceFactor,
            isReplayTest = isReplayTest,
            replayTestBallItem = replayTestBallItem,
        });

    /// <summary>Swallows whatever has reached a hole, and books it if it is one of our balls.</summary>
    public void OnDropHoleOverlap(int dropHoleId, Collider2D collider)
    {
        collider.SceneObject.SetActive(false);
        collider.SceneObject.Destroy();
        if (FindFlying(collider) is not { DropHoleId: -1 } ball)
            return;

        // Leaving the flight list first keeps a second overlap of the same ball from booking it
        // twice. Failed replays leave it too, since validation waits until the list is empty.
        _ballItemList.Remove(ball);
        if (ball.IsReplayValide(dropHoleId))
            Land(ball, dropHoleId);
        else
            ReportFailedReplay(ball, dropHoleId);
    }

    public void OnDoubleHoleOverlap(Collider2D collider) => FindFlying(collider)?.IsCrossDouble = true;

    public void OnDropHoleCollisionEnter2D(int dropHoleId, Collision2D collision) =>
        OnDropHoleOverlap(dropHoleId, collision.Other);

    public void OnDoubleHoleTriggerEnter2D(Collider2D collider) => OnDoubleHoleOverlap(collider);

    /// <summary>Now and then removes the balls that are stuck or have left the board.</summary>
    public void OnUpdate()
    {
        if (Now - _lastCheckTime <= SweepInterval)
            return;
        _lastCheckTime = Now;
        // With a sweep about every 10 seconds, a stuck ball goes roughly 30 to 40 seconds after
        // launch. It is never booked, so it does not count towards any outcome.
        RemoveFlying(static ball => Now - ball.BornTime > MaxFlyTime);
    }

    public void ClearAllFlyBall() => RemoveFlying(static _ => true);

    private static void ReportFailedReplay(PachinkoBallItem ball, int hole) => Log.Error(
        Invariant($"重播测试没通过：{ball.AngleZ},{ball.replayTestBallItem?.DropHoleId},{(ball.IsCrossDouble ? 1 : 0)},")
        + Invariant($"{ball.bounciness},{ball.friction},{ball.addRandomForceFactor}")
        + Invariant($"__掉落到非预期的hole:{hole},_已剔除出收集列表，请在此基础上继续自动采集数据！"));

    private PachinkoBallItem? FindFlying(Collider2D collider)
    {
        int id = collider.SceneObject.Id;
        foreach (PachinkoBallItem ball in _ballItemList)
        {
            if (ball.InstanceId == id)
                return ball;
        }

        return null;
    }

    private void RemoveFlying(Predicate<PachinkoBallItem> shouldGo)
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (int i = _ballItemList.Count - 1; i >= 0; i--)
        {
            if (!shouldGo(_ballItemList[i]))
                continue;
            _ballItemList[i].GO?.Destroy();
            _ballItemList.RemoveAt(i);
        }
    }
}
