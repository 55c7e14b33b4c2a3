using System.Diagnostics;

namespace Lorvane.Bench;

/// <summary>What one reach into memory costs, when each waits for the last and all fall at random in a block.</summary>
internal sealed class MemoryLatency
{
    private const int LineInts = 64 / sizeof(int);
    private const int Reaches = 200_000;

    private readonly int[] next;

    /// <summary>One place on each cache line, linked in one cycle in random order, so that none is foreseen.</summary>
    public MemoryLatency(long bytes)
    {
        int lines = (int)Math.Clamp(bytes / 64, 64, int.MaxValue / LineInts);
        next = new int[lines * LineInts];
        int[] order = [.. Enumerable.Range(0, lines)];
        new Random(lines).Shuffle(order);
        for (int i = 0; i < lines; i++)
            next[order[i] * LineInts] = order[(i + 1) % lines] * LineInts;
        _ = Walk();
    }

    /// <summary>Where the last walk ended, kept so that the compiler cannot drop the walk.</summary>
    internal static int End { get; private set; }

    /// <returns>The seconds of one reach.</returns>
    public double Walk()
    {
        long start = Stopwatch.GetTimestamp();
        int at = 0;
        for (int i = 0; i < Reaches; i++)
            at = next[at];
        End = at;
        return Stopwatch.GetElapsedTime(start).TotalSeconds / Reaches;
    }
}
