using Lorvane.Engine.Host;
using Lorvane.Engine.Scene;

namespace Lorvane.Bench;

/// <summary>The real host, off screen, on a manual clock and in a temporary folder.</summary>
internal sealed class BenchHost : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lorvane-bench-");
    private readonly ManualClock clock = new(DateTimeOffset.UnixEpoch);
    private readonly GameHost host;

    public BenchHost() => host = new GameHost(new HostOptions
    {
        PackagePath = folder.FullName,
        PersistentDataPath = folder.FullName,
        IsHeadless = true,
        Clock = clock,
    });

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    /// <summary>Runs one frame of a sixtieth of a second.</summary>
    public void Step()
    {
        clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Delete(recursive: true);
    }
}
