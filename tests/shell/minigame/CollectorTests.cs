/*
 * Tests the pachinko collector, which fires balls, books where they land and writes the throws
 * that reproduce each outcome to a Lua table. An outcome is a fire angle, a hole and whether the
 * ball crossed the double zone; with 12 angles, 5 holes and 3 rows for each outcome, a full table
 * has 360 rows. Some tests gather or replay with real physics through `Editor`, others book
 * made-up balls with `Drop`. `Books` holds the landed balls that both ways are judged by.
 */
using System.Globalization;
using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using static Lorvane.Shell.Minigame.PachinkoManager;

namespace Lorvane.Shell.Tests.Minigame;

public class CollectorTests : BoardTest
{
    /// <summary>
    /// The collector logs this when a run is complete, and tests step the host until it is the
    /// latest entry.
    /// </summary>
    private const string Success = "采集数据校验合格，停止采集，采集完成！";

    private static readonly string CommittedTable =
        File.ReadAllText(Path.Combine(Repository.Root, "sample/scripts/DataCenter/PochinkoData/pochinko.lua"));

    [Fact]
    public void An_unattended_run_writes_a_table_that_Lua_reads_even_under_a_decimal_comma()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // Under this culture 0.5 would be written as 0,5, which Lua reads as two values, so the
        // seven-column check would fail.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Editor.beginDoAutoGather();
            Host.StepUntil(() => Host.Log.Entries is [.., { Message: Success }], 0.05f);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        Assert.All(Host.Log.TakeErrors(), line => Assert.Contains("角度完成", line.Message));
        // Rows are sorted by angle, then hole, then double zone, three to an outcome. Row 1 is
        // outcome 0, giving "-55 1 0"; row 360 is outcome 119, giving "55 5 1". Material names
        // count from 0, one behind Lua's index.
        Run("""
            local rows = load(...)()
            eq(#rows, 360)
            for i, row in ipairs(rows) do
              local outcome = (i - 1) // 3
              eq(#row, 7)
              eq(table.concat(row, " ", 1, 3),
                  ("%d %d %d"):format(outcome // 10 * 10 - 55, outcome // 2 % 5 + 1, outcome % 2))
              near(row[6], 1000, 200)
              eq(row[7], "pmat_" .. i - 1)
            end
            """, File.ReadAllText(Editor.getSavePath()));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Every_row_of_the_sample_lands_as_promised_all_at_once_and_alone(int framesPerSecond)
    {
        WriteTable(CommittedTable);
        Editor.replayTestAll();
        LetBallsLand(1f / framesPerSecond);
        Assert.Equal(0, Books.NeedGatherMoreDropedCount());

        // The books are emptied so that the second count rests on the balls fired alone.
        Books.ClearAllDropedBall();
        foreach (PachinkoBallItem row in Editor.read()!)
        {
            Editor.doTest("alone", row.bounciness, row.friction, row.AngleZ, row.addRandomForceFactor, true, row);
            LetBallsLand(1f / framesPerSecond);
        }

        Assert.Equal(0, Books.NeedGatherMoreDropedCount());
    }

    [Fact]
    public void A_row_that_fails_its_replay_is_dropped_and_gathered_again()
    {
        WriteTable(CommittedTable);
        Editor.replayTestAll();
        LetBallsLand();
        // The ball has already landed, so it stays booked for its outcome, but its replay now uses
        // the wrong bounciness and must end elsewhere.
        Books.GetGatherMaxComplateItemsPerHole(15, true)[0].bounciness = 0.9f;

        Editor.doValidateOnAllComplate();
        Host.StepUntil(() => Host.Log.Entries is [.., { Message: Success }], 0.05f);

        Assert.Contains("检测到有不合格的采集数据1个，开始增量采集。。。", Host.Log.Messages);
        Assert.Single(Host.Log.TakeErrors(), line => line.Message.StartsWith("重播测试没通过：15,", StringComparison.Ordinal));
        Assert.DoesNotContain(Editor.read()!, row => row.bounciness == 0.9f);
    }

    /// <summary>
    /// Fire angles run from -55 to 55 in steps of 10. 305 is the same direction as -55, 0 lies
    /// midway between -5 and 5 and goes to the lower, and -200 equals 160, which is nearer to 55
    /// than to -55.
    /// </summary>
    [Theory]
    [InlineData(305, -55)]
    [InlineData(0, -5)]
    [InlineData(-200, 55)]
    public void Any_angle_has_a_closest_fire_angle(float angle, float closest) =>
        Assert.Equal(closest, Books.GetClosetAngle(angle));

    [Fact]
    public void Of_many_balls_with_one_outcome_the_first_three_count_and_the_fastest_three_are_kept()
    {
        // Flight time doubles as friction, which makes the balls recognisable in the lists below.
        // The three kept leave 360 - 3 = 357 rows to gather.
        foreach (float flyTime in (float[])[4, 1, 3, 2])
            Drop(flyTime);

        Assert.Equal([4, 1, 3], Books.GetGatherMaxComplateItemsPerHole(15, false).Select(ball => ball.friction));
        Assert.Equal([1, 2, 3], Books.GetAllComplateItemsPerHole().Select(ball => ball.friction));
        Assert.Equal(357, Books.NeedGatherMoreDropedCount());

        // The id joins hole and angle, 2 * 10000 + 15, and is negative for a ball that crossed the
        // double zone. Angle 15 has 10 outcomes, of which one is complete, hence nine errors.
        Books.LogUnComplate(15);
        Assert.Contains("已完成的item：-20015,已命中数量：4", Host.Log.Messages);
        Assert.Equal(9, Host.Log.TakeErrors().Count);
        Assert.False(Books.checkComplate(12, false));
        Host.Log.ExpectErrors("当前炮台旋转角度不合法：12");
    }

    [Fact]
    public void A_table_that_cannot_be_read_or_written_is_named_and_costs_no_ball()
    {
        Drop(1);

        Assert.False(Editor.replayTestAll());
        WriteTable("local data={\n {15,2,1,0.1,0.5,900},\n {15,2,1,0.1,oops,900},\n}");
        Assert.False(Editor.replayTestAll());
        File.Delete(Editor.getSavePath());
        Directory.CreateDirectory(Editor.getSavePath());
        Editor.doValidateOnAllComplate();

        Host.Log.ExpectErrors(
            Editor.getSavePath(), "pochinko.lua could not be read: line 3", "自检", "could not be saved");
        Assert.Single(Books.GetAllComplateItemsPerHole());
    }

    [Fact]
    public void A_single_replay_fires_the_rows_of_one_outcome_and_a_stuck_ball_is_swept_away()
    {
        WriteTable(CommittedTable);
        (Editor.ReplayAngle, Editor.HoleID, Editor.IsCrossDouble) = ("25", "three", true);
        Assert.Throws<FormatException>(Editor.replayTest);

        Editor.HoleID = "3";
        Editor.replayTest();
        // A static body never reaches a hole, so the wait below can end only when the ball is
        // removed. The other two balls of the outcome are still booked.
        Scenes.Find("ballItem2")!.GetComponent<Body2D>()!.IsStatic = true;
        LetBallsLand();

        Assert.Equal([-30025, -30025], Books.GetAllComplateItemsPerHole().Select(ball => ball.Id));
        Assert.InRange(Time.Scaled, 30, 41);
    }

    /// <summary>
    /// Books a ball that crosses the double zone and lands in hole 2; its friction tells its flight time.
    /// </summary>
    private void Drop(float flyTime)
    {
        Collider2D ball = new SceneObject("Ball").AddComponent<CircleCollider2D>();
        Books.AddBall(ball.SceneObject.AddComponent<Body2D>(), 0, flyTime, 15, 1000, false, null);
        // A single frame as long as the flight gives the ball exactly that flight time when it
        // lands.
        Host.Step(1, flyTime);
        Books.OnDoubleHoleOverlap(ball);
        Books.OnDropHoleOverlap(2, ball);
    }
}
