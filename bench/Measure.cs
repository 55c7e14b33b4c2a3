using System.Diagnostics;

namespace Lorvane.Bench;

/// <summary>Times and weighs a piece of work once the JIT has settled.</summary>
internal static class Measure
{
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(0.7);
    private static readonly TimeSpan SampleTime = TimeSpan.FromMilliseconds(20);
    private const int Samples = 15;

    /// <summary>The seconds that one call takes. The best sample counts, because noise only ever adds time.</summary>
    public static double Seconds(Action work)
    {
        Repeat(work, WarmUpTime);
        return Enumerable.Range(0, Samples).Min(_ => Repeat(work, SampleTime));
    }

    /// <summary>
    /// The seconds that one call of each piece of work takes, best of several rounds taken in turns, so that other
    /// work on the machine weighs on each alike and one noisy round decides nothing.
    /// </summary>
    public static double[] SecondsInTurns(int rounds, params Action[] works)
    {
        double[] best = [.. works.Select(_ => double.MaxValue)];
        for (int round = 0; round < rounds; round++)
        {
            for (int i = 0; i < works.Length; i++)
                best[i] = Math.Min(best[i], Seconds(works[i]));
        }

        return best;
    }

    /// <summary>
    /// Like <see cref="Seconds"/>, for work that needs something made afresh for each call, which is not timed:
    /// the best of the samples, each the mean of a number of calls.
    /// </summary>
    public static double Seconds<T>(Func<T> prepare, Action<T> work, int callsPerSample = 50)
    {
        double best = double.MaxValue;
        for (int sample = -1; sample < Samples; sample++)
        {
            T[] ready = [.. Enumerable.Range(0, callsPerSample).Select(_ => prepare())];
            long start = Stopwatch.GetTimestamp();
            foreach (T item in ready)
                work(item);

            // The first sample only warms up.
            if (sample >= 0)
                best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalSeconds / callsPerSample);
        }

        return best;
    }

    /// <summary>The seconds of one call, for work that cannot simply be repeated.</summary>
    public static double Once(Action work) => Repeat(work, TimeSpan.Zero);

    /// <summary>The managed bytes that one call allocates on this thread.</summary>
    public static double Bytes(Action work, int calls = 200)
    {
        Repeat(work, WarmUpTime);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < calls; i++)
            work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }

    private static double Repeat(Action work, TimeSpan atLeast)
    {
        long start = Stopwatch.GetTimestamp();
        for (int calls = 1; ; calls++)
        {
            work();
            TimeSpan elapsed = Stopwatch.GetElapsedTime(start);
            if (elapsed >= atLeast)
                return elapsed.TotalSeconds / calls;
        }
    }
}
