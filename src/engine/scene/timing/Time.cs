namespace Lorvane.Engine.Scene;

/// <summary>The clocks of the running host, in seconds. Only the real and the wall clock move during a frame.</summary>
public static class Time
{
    /// <summary>The length of one fixed step, in scaled seconds.</summary>
    public const float FixedDelta = 0.02f;

    private const float MaxScale = 100;

    private static readonly TimeSpan FixedStep = TimeSpan.FromMilliseconds(20);

    /// <summary>Fixed steps make up for this much of a stall, or a slow frame would make the next one slower.</summary>
    private static readonly TimeSpan MaxCatchUp = TimeSpan.FromMilliseconds(250);

    private static Clock clock = new SystemClock();
    private static TimeSpan origin;
    private static TimeSpan unscaled;
    private static TimeSpan scaled;
    private static TimeSpan fixedBacklog;
    private static float frameDelta;

    /// <summary>The number of the current frame, from 1; 0 before the first.</summary>
    public static long Frame { get; private set; }

    /// <summary>How fast scaled time runs from the next frame on, from 0 (paused) to 100.</summary>
    public static float Scale
    {
        get;
        set => field = value is >= 0 and <= MaxScale
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"The time scale is 0 to {MaxScale}.");
    } = 1;

    /// <summary>Scaled time at the start of this frame.</summary>
    public static double Scaled => scaled.TotalSeconds;

    /// <summary>Unscaled time at the start of this frame.</summary>
    public static double Unscaled => unscaled.TotalSeconds;

    /// <summary>The time since the host started, read at this very moment.</summary>
    public static double Real => (clock.Elapsed - origin).TotalSeconds;

    /// <summary>The scaled time since the last frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta { get; private set; }

    /// <summary>The unscaled time since the last frame, whatever the time scale.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The wall clock in UTC, from the engine's clock.</summary>
    public static DateTime UtcNow => clock.UtcNow.UtcDateTime;

    /// <summary>The wall clock in local time, from the engine's clock.</summary>
    public static DateTime LocalNow => clock.UtcNow.LocalDateTime;

    internal static void Start(Clock source)
    {
        clock = source;
        origin = source.Elapsed;
        unscaled = scaled = fixedBacklog = TimeSpan.Zero;
        Delta = UnscaledDelta = frameDelta = 0;
        Frame = 0;
        Scale = 1;
    }

    internal static void BeginFrame()
    {
        TimeSpan passed = clock.Elapsed - origin - unscaled;
        TimeSpan scaledPassed = passed * Scale;
        unscaled += passed;
        scaled += scaledPassed;
        fixedBacklog += passed < MaxCatchUp ? scaledPassed : MaxCatchUp * Scale;
        UnscaledDelta = (float)passed.TotalSeconds;
        Delta = frameDelta = (float)scaledPassed.TotalSeconds;
        Frame++;
    }

    /// <summary>Enters the next fixed step, or returns false when this frame has had all of its steps.</summary>
    internal static bool NextFixedStep()
    {
        bool due = fixedBacklog >= FixedStep;
        if (due)
            fixedBacklog -= FixedStep;
        Delta = due ? FixedDelta : frameDelta;
        return due;
    }
}
