/*
 * Times a whole automatic collection on the sample's board, the search for the next hole that is
 * not full, and the fixed step with balls in flight. Run takes them in this order on one host,
 * because the search is timed first on what the collection left and again after PileUp has added
 * 100,000 landed balls.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Minigame;
using Lorvane.TestSupport;

namespace Lorvane.Bench;

/// <summary>A whole collection on the sample's board, and what its steps and checks cost.</summary>
internal sealed class PachinkoBenchmark : IBenchmark
{
    /// <summary>Two seconds of flight, in which no ball of the table has landed yet.</summary>
    private const int Steps = 100;

    public string Name => "pachinko";

    private static PachinkoManager Books => PachinkoManager.Instance;

    public void Run(Report report)
    {
        using var host = new TestHost();
        SceneObject board = TestContent.SampleTemplate(host, "prefab/pachinko.asset", "Board").Instantiate();
        board.GetComponentInChildren<Camera>()!.IsEnabled = false;
        PachinkoEditor editor = new SceneObject("Collector").AddComponent<PachinkoEditor>();
        host.Step();

        editor.beginDoAutoGather();
        // Ends only when the newest log entry is exactly this message, so the text has to match
        // the collector's own.
        double collection = Measure.Once(() => host.StepUntil(
            () => host.Log.Entries is [.., { Message: "采集数据校验合格，停止采集，采集完成！" }], 1f / 30));
        host.Log.TakeErrors();
        report.AtMost("a whole collection on the manual clock", collection, 60, "s");

        double withFew = Measure.Seconds(() => Books.GetNextNotFullHoleAngle());
        PileUp(editor, 100_000);
        double withMany = Measure.Seconds(() => Books.GetNextNotFullHoleAngle());
        // There are some 278 times as many balls, so a search that went through them all would far
        // exceed this limit.
        report.AtMost("completeness check, 100,000 landed balls against 360", withMany / withFew, 1.2);

        double bare = Fly(editor, () => Simulation.Current.World.Step(Time.FixedDelta));
        double whole = Fly(editor, WholeStep);
        report.Note("fixed step with 360 balls and hole detection", whole / Steps * 1e6, "µs");
        report.AtMost("the same against the physics library's bare step", whole / bare, 1.5);
    }

    private static void WholeStep()
    {
        Simulation.Step();
        Lifecycle.FixedUpdate();
    }

    private static void PileUp(PachinkoEditor editor, int balls)
    {
        for (int i = 0; i < balls; i++)
        {
            // Angles repeat every 12 balls and holes every 5: ball 13 takes angle 1 and hole 4.
            // The list needs at least 12 angles, and the ball just made has to be the editor's
            // last child.
            editor.doTest("Ball", 0, 0, Books.GetAllFireAngleZList()[i % 12], 0, false, null);
            Books.OnDropHoleOverlap((i % 5) + 1, editor.Transform.Children[^1].GetComponent<Collider2D>()!);
            Lifecycle.RemoveDestroyed();
        }
    }

    /// <summary>
    /// The best of ten flights, each replayed from the start, in seconds for all the steps
    /// together. One whole step goes untimed first, for the bare measurement as well, so both start
    /// alike.
    /// </summary>
    private static double Fly(PachinkoEditor editor, Action step) => Enumerable.Range(0, 10).Min(_ =>
    {
        editor.replayTestAll();
        Lifecycle.RemoveDestroyed();
        WholeStep();
        return Measure.Once(() =>
        {
            for (int i = 0; i < Steps; i++)
                step();
        });
    });
}
