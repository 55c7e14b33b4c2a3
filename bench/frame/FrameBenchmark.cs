using System.Runtime.CompilerServices;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;

namespace Lorvane.Bench;

/// <summary>What a steady frame allocates, and what the update pass costs beyond the calls themselves.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int Components = 10_000;
    private const int TickCallbacks = 1_000;
    private const int Rounds = 5;

    private static readonly Type[] Tags =
    [
        typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long),
        typeof(ulong), typeof(float), typeof(double), typeof(decimal), typeof(char), typeof(bool), typeof(Half),
        typeof(nint), typeof(nuint),
    ];

    public string Name => "frame";

    public void Run(Report report)
    {
        using var host = new BenchHost();
        MeasureUpdatePass(report);
        MeasureAllocation(report, host);
    }

    private static void MeasureUpdatePass(Report report)
    {
        // A game has dozens of component types, and the compiler shapes a call site by the types that it has seen,
        // here or in what ran before. So both sides call sixteen types, at call sites shaped by sixteen others.
        Worker[] others = Crowd(typeof(Other<>));
        _ = Measure.SecondsInTurns(2, Lifecycle.Update, () => PlainLoop(others));
        foreach (Worker other in others)
            other.SceneObject.DestroyNow();

        Worker[] workers = Crowd(typeof(Kind<>));

        // In turns, so that other work on the machine weighs on both alike.
        double[] seconds = Measure.SecondsInTurns(Rounds, Lifecycle.Update, () => PlainLoop(workers));
        (double pass, double plain) = (seconds[0], seconds[1]);
        report.Note($"update pass of {Tags.Length} types, per component", pass / Components * 1e9, "ns");
        report.Note("plain loop of virtual calls, per component", plain / Components * 1e9, "ns");
        report.AtMost("update pass against a plain loop of virtual calls", pass / plain, 3);

        // None of the components overrides the late update, so that pass has nobody to call.
        report.AtMost("a pass that no component overrides", Measure.Seconds(Lifecycle.LateUpdate) / pass * 100, 1, "%");
    }

    /// <summary>Components of each kind in turn, one of each of <see cref="Tags"/>.</summary>
    private static Worker[] Crowd(Type kind)
    {
        Type[] types = [.. Tags.Select(tag => kind.MakeGenericType(tag))];
        var workers = new Worker[Components];
        for (int i = 0; i < Components; i++)
            workers[i] = (Worker)new SceneObject().AddComponent(types[i % types.Length]);
        return workers;
    }

    // One call site for both crowds, as the engine's pass has.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlainLoop(Worker[] workers)
    {
        foreach (Worker worker in workers)
            worker.Work();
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

    // Over value types, each of these is a type with code of its own.
    private sealed class Kind<TTag> : Worker
        where TTag : struct
    {
        public override void Work() => Value++;

        protected override void Update() => Value++;
    }

    private sealed class Other<TTag> : Worker
        where TTag : struct
    {
        public override void Work() => Value--;

        protected override void Update() => Value--;
    }

    private sealed class TickDriver : Behaviour
    {
        protected override void Update() => Tick.OnUpdate();
    }
}
