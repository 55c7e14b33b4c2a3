namespace Lorvane.Engine.Scene;

/// <summary>A clock that moves only when told to. Waiting on it takes no time, so a host runs flat out.</summary>
public sealed class ManualClock(DateTimeOffset start) : Clock
{
    private long ticks;

    public override TimeSpan Elapsed => new(Volatile.Read(ref ticks));

    public override DateTimeOffset UtcNow => start.ToUniversalTime() + Elapsed;

    public void Advance(TimeSpan duration) => WaitUntil(Elapsed + duration);

    public override void WaitUntil(TimeSpan moment) => Volatile.Write(ref ticks, Math.Max(ticks, moment.Ticks));
}
