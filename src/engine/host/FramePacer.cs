using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Host;

/// <summary>Holds a frame rate by sleeping, for there may be no vertical sync to do it.</summary>
internal sealed class FramePacer(Clock clock)
{
    private TimeSpan lastDue = clock.Elapsed;

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; a late frame is not made up for.
        TimeSpan due = lastDue + (TimeSpan.FromSeconds(1) / framesPerSecond);
        TimeSpan now = clock.Elapsed;
        lastDue = due > now ? due : now;
        clock.WaitUntil(lastDue);
    }
}
