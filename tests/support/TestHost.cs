using System.Diagnostics;
using Lorvane.Engine.Device;
using Lorvane.Engine.Host;
using Lorvane.Engine.Scene;

namespace Lorvane.TestSupport;

/// <summary>
/// The real host, off screen, on a manual clock and in a temporary folder.
/// An error in the log that the test did not expect fails it when the host is disposed.
/// </summary>
public sealed class TestHost : IDisposable
{
    public const float FrameTime = 0.02f;

    /// <summary>How long work on other threads may take, in real time, before it counts as hanging.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long the game may run, in its own time, before waiting for it counts as hanging.</summary>
    private static readonly TimeSpan GamePatience = TimeSpan.FromMinutes(10);

    private readonly HostOptions options;

    /// <param name="configure">Changes the options, to give settings or a size, say.</param>
    public TestHost(Func<HostOptions, HostOptions>? configure = null)
    {
        options = new HostOptions
        {
            PackagePath = Folder["package"],
            PersistentDataPath = Folder["data"],
            IsHeadless = true,
            Clock = Clock,
            LogSink = Log.Add,
            UrlOpener = OpenedUrls.Add,
        };
        options = configure?.Invoke(options) ?? options;
        Game = new GameHost(options);
    }

    public GameHost Game { get; private set; }

    /// <summary>Holds "package" and "data", the two folders of the host.</summary>
    public TempFolder Folder { get; } = new();

    public ManualClock Clock { get; } = new(new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.Zero));

    public TestLog Log { get; } = new();

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Runs frames, moving the clock on by <paramref name="seconds"/> before each.</summary>
    public void Step(int frames = 1, float seconds = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromMicroseconds((long)Math.Round(seconds * 1e6)));
            Game.Step();
        }
    }

    public void RunFor(float seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>
    /// Runs frames until something has happened. The clock stands still unless <paramref name="seconds"/> is given,
    /// so no time-out of the game can expire merely because another thread is slow.
    /// </summary>
    public void StepUntil(Func<bool> condition, float seconds = 0)
    {
        // With the clock moving, the game alone decides when; how busy the machine is must not.
        var waited = Stopwatch.StartNew();
        int frames = 0, frameLimit = seconds > 0 ? (int)(GamePatience.TotalSeconds / seconds) : int.MaxValue;
        while (!condition())
        {
            if (frames++ == frameLimit || (seconds == 0 && waited.Elapsed > Patience))
                Assert.Fail($"It never happened. The log has:\n{string.Join('\n', Log.Messages)}");
            Step(1, seconds);
            Thread.Yield();
        }
    }

    /// <summary>Runs one frame in which <paramref name="events"/> arrive.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        Step();
    }

    /// <summary>Stops the host and starts another on the same folders, like a new run of the game.</summary>
    public void Restart()
    {
        Game.Dispose();
        Game = new GameHost(options);
    }

    public void Dispose()
    {
        Game.Dispose();
        Folder.Dispose();
        Log.ExpectErrors();
    }
}
