using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Host;

/// <summary>Holds a frame rate by sleeping, for there may be no vertical sync to do it.</summary>
internal sealed class FramePacer(Clock clock)
{
    /// <summary>The pace of hurried frames: quick, yet with a little rest for the other threads.</summary>
    private const int HurriedFrameRate = 240;

    private TimeSpan lastDue = clock.Elapsed;

    public void WaitForNextFrame(int framesPerSecond, bool isHurried = false)
    {
        // Counting from when the last frame was due makes up for oversleeping; a late frame is not made up for.
        int rate = isHurried ? Math.Max(framesPerSecond, HurriedFrameRate) : framesPerSecond;
        TimeSpan due = lastDue + (TimeSpan.FromSeconds(1) / rate);
        TimeSpan now = clock.Elapsed;
        lastDue = due > now ? due : now;
        clock.WaitUntil(lastDue);
    }
}
