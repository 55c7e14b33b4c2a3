/*
 * Runs the cases of one target in a process of their own, from first up to but not including end.
 * Each input is written to the journal before it is run, so when a case kills or hangs the
 * process, the supervisor finds its number and bytes there. Nothing here catches what a target
 * throws.
 */
using System.Globalization;
using Lorvane.Engine.Device;
using Lorvane.Shell;
using Lorvane.Shell.LuaHost;
using Lorvane.TestSupport;

namespace Lorvane.Bench;

/// <summary>The child process that runs a range of cases, and dies of the first fault.</summary>
internal static class FuzzWorker
{
    public const string Option = "--fuzz-worker";
    public const string DataFolder = "data";

    /// <summary>Nothing listens there, so a request ends at once.</summary>
    public const string Loopback = "127.0.0.1:9";

    /// <summary>Set by a supervisor, so that a worker started by hand touches no folder that matters.</summary>
    public const string FolderVariable = "FUZZ_FOLDER";

    public static int Run(string name, string[] numbers)
    {
        string folder = Environment.GetEnvironmentVariable(FolderVariable)
            ?? throw new InvalidOperationException("Only 'bench fuzz' starts workers.");
        // Seed, first case and end, in the order in which the supervisor passes them.
        int[] parsed = Array.ConvertAll(numbers, number => int.Parse(number, CultureInfo.InvariantCulture));
        (int seed, int first, int end) = (parsed[0], parsed[1], parsed[2]);

        using var journal = new Journal(folder);
        var host = new TestHost(options => options with
        {
            PackagePath = Path.Combine(folder, "package"),
            PersistentDataPath = Path.Combine(folder, DataFolder),
            Width = 64,
            Height = 64,
            LogSink = _ => { },
            Settings = new Settings(
            [
                (ScriptArchive.KeySetting, new string('0', 32)),
                ("galleryFolder", Path.Combine(folder, DataFolder)),
                ("noticeUrl", $"http://{Loopback}/"),
                ("versionUrl", $"http://{Loopback}/"),
                ("resourcePackHost", Loopback),
            ]),
        });
        // A file written under a relative path lands in the data folder, which the supervisor
        // leaves out of its search for stray files.
        Environment.CurrentDirectory = Application.PersistentDataPath;
        ShellContent.Register();

        IFuzzTarget target = FuzzBenchmark.Targets[name](host);
        for (int number = first; number < end; number++)
        {
            // Each case has its own generator, so it can be repeated without those before it: seed
            // 1 and case 5 give 100,005. A large seed wraps around instead of throwing.
            byte[] input = target.Make(number, new Random(unchecked((seed * FuzzBenchmark.CasesPerSeed) + number)));
            journal.Write(number, input);
            target.Run(input);
        }

        (target as IDisposable)?.Dispose();
        // The target goes first, while the host it may have been given still exists.
        host.Dispose();
        return 0;
    }
}
