using Lorvane.Engine.Scene;
using static System.FormattableString;

namespace Lorvane.Shell.Minigame;

// An outcome is an angle, a hole, and whether the ball crossed the double zone on its way.
public sealed partial class PachinkoManager
{
    public const int HoleCount = 5;

    /// <summary>What <see cref="GetNextNotFullHoleAngle"/> gives when every angle is full.</summary>
    public const float NoAngle = float.MinValue;

    /// <summary>How many landed balls make an outcome complete.</summary>
    public int GatherMaxBallsPerHole = 3;

    /// <summary>How many balls of each outcome go into the table.</summary>
    public int SaveMaxBallsPerHole = 3;

    /// <summary>Where each outcome's balls are in the landed list, so that no check has to walk that list.</summary>
    private readonly Dictionary<float, List<int>> placesByOutcome = [];
    private readonly List<PachinkoBallItem> _dropedBallItemList = [];

    private int FullCount => GatherMaxBallsPerHole * HoleCount * 2;

    /// <summary>The first landed balls of each outcome of an angle, up to the gathering or the saving limit.</summary>
    public List<PachinkoBallItem> GetGatherMaxComplateItemsPerHole(float checkAngle, bool isGetSaveBallCount)
    {
        int limit = isGetSaveBallCount ? SaveMaxBallsPerHole : GatherMaxBallsPerHole;
        IEnumerable<int> places = OutcomesOf(checkAngle).SelectMany(outcome => PlacesOf(outcome).Take(limit));
        return [.. places.Order().Select(place => _dropedBallItemList[place])];
    }

    public bool IsAllHoleFull(float angle, bool isGetSaveBallCount) =>
        GetGatherMaxComplateItemsPerHole(angle, isGetSaveBallCount).Count == FullCount;

    public float GetNextNotFullHoleAngle() =>
        GetAllFireAngleZList().FirstOrDefault(angle => !IsAllHoleFull(angle, false), NoAngle);

    public bool IsSavedDropedBallItemCountValide() => GetAllFireAngleZList().All(angle => IsAllHoleFull(angle, true));

    public int NeedGatherMoreDropedCount() =>
        GetAllFireAngleZList()
            .Sum(angle => Math.Max(0, FullCount - GetGatherMaxComplateItemsPerHole(angle, true).Count));

    /// <summary>Whether every outcome of an angle is complete, logging each one's count when asked to.</summary>
    public bool checkComplate(float checkAngle, bool isShowUnComplate)
    {
        if (!GetAllFireAngleZList().Contains(checkAngle))
        {
            Log.Error(Invariant($"当前炮台旋转角度不合法：{checkAngle}"));
            return false;
        }

        bool allComplete = true;
        foreach (float outcome in OutcomesOf(checkAngle))
        {
            int count = PlacesOf(outcome).Count;
            bool isComplete = count >= GatherMaxBallsPerHole;
            allComplete &= isComplete;
            if (isShowUnComplate && isComplete)
                Log.Info(Invariant($"已完成的item：{outcome},已命中数量：{count}"));
            else if (isShowUnComplate)
                Log.Error(Invariant($"未完成的item：{outcome},已命中数量：{count}"));
        }

        return allComplete;
    }

    public void LogUnComplate(float checkAngle) =>
        Log.Info(checkComplate(checkAngle, true) ? "猴子已完成所有命中......." : "猴子还没有完成工作.......");

    /// <summary>The rows of the table: the fastest flights of each outcome.</summary>
    public List<PachinkoBallItem> GetAllComplateItemsPerHole()
    {
        PachinkoBallItem[] sorted = [.. _dropedBallItemList.OrderBy(ball => (ball.Id, ball.FlyTime))];
        ClearAllDropedBall();
        Array.ForEach(sorted, Book);

        return
        [
            .. placesByOutcome.Values
                .SelectMany(places => places.Take(SaveMaxBallsPerHole))
                .Select(place => _dropedBallItemList[place])
                .OrderBy(ball => (ball.AngleZ, ball.DropHoleId, ball.IsCrossDouble))
                .ThenBy(ball => (ball.bounciness, ball.friction, ball.addRandomForceFactor)),
        ];
    }

    public void ClearAllDropedBall()
    {
        _dropedBallItemList.Clear();
        placesByOutcome.Clear();
    }

    private static float OutcomeKey(float angle, int hole, bool crossed) =>
        (angle + (hole * 10000)) * (crossed ? -1 : 1);

    private static IEnumerable<float> OutcomesOf(float angle) => Enumerable.Range(1, HoleCount)
        .SelectMany(hole => (float[])[OutcomeKey(angle, hole, crossed: false), OutcomeKey(angle, hole, crossed: true)]);

    private List<int> PlacesOf(float outcome) => placesByOutcome.GetValueOrDefault(outcome) ?? [];

    private void Land(PachinkoBallItem ball, int hole)
    {
        ball.DropHoleId = hole;
        ball.Id = OutcomeKey(ball.AngleZ, hole, ball.IsCrossDouble);
        ball.DropTime = Now;
        ball.FlyTime = ball.DropTime - ball.BornTime;
        Book(ball);
    }

    private void Book(PachinkoBallItem ball)
    {
        (placesByOutcome[ball.Id] = PlacesOf(ball.Id)).Add(_dropedBallItemList.Count);
        _dropedBallItemList.Add(ball);
    }
}
