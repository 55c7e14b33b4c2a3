using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

/// <summary>
/// The rest before the next try of something that keeps failing: a second after the first failure, twice as long
/// after each further one, and never longer than four minutes. It runs on the engine's unscaled clock, so a game that
/// pauses its time does not stop it.
/// </summary>
internal sealed class Backoff
{
    public const double FirstSeconds = 1;
    public const double LongestSeconds = 240;

    private double nextTry = double.NegativeInfinity;

    /// <summary>The rest after the latest failure, or 0 before any.</summary>
    public double Seconds { get; private set; }

    /// <summary>Whether the rest after the latest failure is still running.</summary>
    public bool IsResting => Time.Unscaled < nextTry;

    /// <summary>Counts a failure now, and starts the rest after it.</summary>
    /// <returns>The length of the rest, in seconds.</returns>
    public double Fail()
    {
        Seconds = Math.Min(Seconds == 0 ? FirstSeconds : Seconds * 2, LongestSeconds);
        nextTry = Time.Unscaled + Seconds;
        return Seconds;
    }
}
