using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;

namespace Lorvane.Bench;

/// <summary>What a steady frame allocates, and what the update pass costs beyond the calls themselves.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int Components = 10_000;
    private const int TickCallbacks = 1_000;
    private const int Rounds = 5;

    public string Name => "frame";

    public void Run(Report report)
    {
        using var host = new BenchHost();
        MeasureUpdatePass(report);
        MeasureAllocation(report, host);
    }

    private static void MeasureUpdatePass(Report report)
    {
        // Two types on either side, or the JIT would turn the virtual calls into inlined ones.
        var workers = new Worker[Components];
        for (int i = 0; i < Components; i++)
            workers[i] = (Worker)new SceneObject().AddComponent(i % 2 == 0 ? typeof(Riser) : typeof(Faller));

        // In turns, so that other work on the machine weighs on both alike.
        double[] seconds = Measure.SecondsInTurns(Rounds, Lifecycle.Update, () =>
        {
            foreach (Worker worker in workers)
                worker.Work();
        });
        (double pass, double plain) = (seconds[0], seconds[1]);
        report.Note("update pass, per component", pass / Components * 1e9, "ns");
        report.AtMost("update pass against a plain loop of virtual calls", pass / plain, 3);

        // None of the components overrides the late update, so that pass has nobody to call.
        report.AtMost("a pass that no component overrides", Measure.Seconds(Lifecycle.LateUpdate) / pass * 100, 1, "%");
    }

    private static void MeasureAllocation(Report report, BenchHost host)
    {
        new SceneObject().AddComponent<TickDriver>();
        for (int i = 0; i < TickCallbacks; i++)
            Tick.AddCallback(static () => { }, repeat: 0);

        double bytes = Measure.Bytes(host.Step);
        report.AtMost("a frame with 10,000 components and 1,000 callbacks allocates", bytes, 0, "bytes");
    }

    private abstract class Worker : Behaviour
    {
        public int Value { get; protected set; }

        public abstract void Work();
    }

    private sealed class Riser : Worker
    {
        public override void Work() => Value++;

        protected override void Update() => Value++;
    }

    private sealed class Faller : Worker
    {
        public override void Work() => Value--;

        protected override void Update() => Value--;
    }

    private sealed class TickDriver : Behaviour
    {
        protected override void Update() => Tick.OnUpdate();
    }
}
