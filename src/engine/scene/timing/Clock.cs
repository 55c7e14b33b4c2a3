namespace Lorvane.Engine.Scene;

/// <summary>Where a host gets its time from, and how it waits for the next frame. Any thread may read it.</summary>
public abstract class Clock
{
    /// <summary>The time since the clock was made; it never runs backwards.</summary>
    public abstract TimeSpan Elapsed { get; }

    public abstract DateTimeOffset UtcNow { get; }

    /// <summary>Returns once <see cref="Elapsed"/> has reached <paramref name="moment"/>.</summary>
    public abstract void WaitUntil(TimeSpan moment);
}
