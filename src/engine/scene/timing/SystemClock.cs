/*
 * Counts elapsed time on the stopwatch, so setting the computer's clock shifts UtcNow but neither
 * Elapsed nor a wait.
 */
using System.Diagnostics;

namespace Lorvane.Engine.Scene;

#pragma warning disable RS0030 // This is the clock that everybody else is sent to.

/// <summary>The computer's own time.</summary>
public sealed class SystemClock : Clock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public override TimeSpan Elapsed => Stopwatch.GetElapsedTime(start);

    public override DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public override void WaitUntil(TimeSpan moment)
    {
        // Rounded up, 0.4 ms left sleeps for 1 ms instead of spinning on Sleep(0); the loop
        // measures again in case a sleep ends early.
        for (TimeSpan left = moment - Elapsed; left > TimeSpan.Zero; left = moment - Elapsed)
            Thread.Sleep((int)Math.Ceiling(left.TotalMilliseconds));
    }
}
