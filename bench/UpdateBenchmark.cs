/*
 * Measures a resource pack installer against `curl` and `unzip`, by time, longest frame and extra
 * memory. `Publish` writes one pack and its checksum lists under the test server's folder, and
 * each round then fetches and unpacks that same pack twice: through the two programs in `RunTools`
 * and through a headless game host in `Install`. `Run` folds the rounds into its figures and
 * reports the limits. The temporary folder is shared by all the steps, so each round removes what
 * it unpacked before the next begins.
 */
using System.Diagnostics;
using System.IO.Compression;
using Lorvane.Engine.Device;
using Lorvane.Engine.Host;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Resources;
using Lorvane.TestSupport;

namespace Lorvane.Bench;

/// <summary>Installs a large resource pack from loopback, against curl followed by unzip.</summary>
internal sealed class UpdateBenchmark : IBenchmark
{
    /// <summary>
    /// With 400,000 bytes a file, the pack unpacks to 800 MB, of which about half is noise that
    /// stays 400 MB in the archive.
    /// </summary>
    private const int Files = 2000;
    private const int LauncherFrameRate = 30;

    // The two sides of the ratio are taken in turns and each side's best counts, so that other work on the machine
    // decides it by no one round. The longest frame and the memory are of the worst round: a player installs once,
    // and the first round, with caches cold, is the one a player meets.
    private const int Rounds = 3;

    /// <summary>The half of each file that does not compress, and so about its weight in the archive.</summary>
    private const int NoisePerFile = 200_000;

    public string Name => "update";

    public void Run(Report report)
    {
        using var folder = new TempFolder();
        using var server = new TestServer(folder["www"]);
        long size = Publish(folder);

        (double tools, double seconds, double longestFrame, long extraMemory) =
            (double.MaxValue, double.MaxValue, 0.0, 0L);
        // The start values lose to any measured one: the largest double for the minima, zero for
        // the maxima.
        for (int round = 0; round < Rounds; round++)
        {
            tools = Math.Min(tools, RunTools(folder, server));
            Installed installed = Install(folder, server.Url);
            seconds = Math.Min(seconds, installed.Seconds);
            longestFrame = Math.Max(longestFrame, installed.LongestFrame);
            extraMemory = Math.Max(extraMemory, installed.ExtraMemory);
            // The next round has to find no installed files, or it would not time a full
            // installation. The host that used the folder is already disposed when `Install`
            // returns.
            Directory.Delete(folder["data"], recursive: true);
        }

        report.Note($"the pack; times the best of {Rounds} rounds, frame and memory the worst", size / 1e6, "MB");
        report.Note("curl, then unzip", tools, "s");
        report.Note("the resource pack installer", seconds, "s");
        // The ratio compares best with best: 4 s for the tools and 1.8 s for the installer give
        // 0.45, within the limit of half.
        report.AtMost("installing, against curl and unzip", seconds / tools, 0.5);
        report.AtMost("extra memory, the server's included", extraMemory / 1e6, 150, "MB");
        // At 30 frames a second a frame lasts about 33 ms, so the limit leaves room for about
        // three of them.
        report.AtMost("longest frame", longestFrame * 1000, 100, "ms");
    }

    private static long Publish(TempFolder folder)
    {
        string zip = folder.Write("www/res.zip", []);
        List<string> list = [];
        // The fixed seed gives the same noise on every run, which keeps the archive's size
        // comparable between runs.
        var random = new Random(1);
        byte[] content = new byte[2 * NoisePerFile];
        // The block closes the archive before its size and checksum are taken, because a zip's
        // directory is written only on disposal.
        using (var archive = new ZipArchive(File.OpenWrite(zip), ZipArchiveMode.Create))
        {
            for (int i = 0; i < Files; i++)
            {
                string name = $"folder{i % 40}/file{i}.asset";
                // Only the first half is refilled; the second keeps the zeros of the new array and
                // compresses to almost nothing. The entry opened below closes at the end of each
                // pass, as an archive being created allows one open entry at a time.
                random.NextBytes(content.AsSpan(0, NoisePerFile));
                using Stream entry = archive.CreateEntry(name).Open();
                entry.Write(content);
                list.Add($"{name}\t{WYResZip.Crc32Of(content):x8}\t{content.Length}");
            }
        }

        long size = new FileInfo(zip).Length;
        folder.Write("www/res.lst", string.Join('\n', list));
        folder.Write("www/res.zip.crc", $"{WYResZip.Crc32OfFile(zip):x8}\t{size}");
        return size;
    }

    private static double RunTools(TempFolder folder, TestServer server)
    {
        var watch = Stopwatch.StartNew();
        RunTool("curl", "--silent", "--fail", "--noproxy", "*", "--output", folder["tools.zip"], server["res.zip"]);
        RunTool("unzip", "-q", folder["tools.zip"], "-d", folder["tools"]);
        // Read before the clean-up, so that deleting the files does not count against the tools.
        double seconds = watch.Elapsed.TotalSeconds;
        File.Delete(folder["tools.zip"]);
        Directory.Delete(folder["tools"], recursive: true);
        return seconds;
    }

    private static void RunTool(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments);
        tool.ExpectExit(0);
    }

    private static Installed Install(TempFolder folder, string url)
    {
        using var host = new GameHost(new HostOptions
        {
            PackagePath = folder["package"],
            PersistentDataPath = folder["data"],
            IsHeadless = true,
            LogSink = _ => { },
        });
        host.Step();
        Application.TargetFrameRate = LauncherFrameRate;
        WYResZip.ResBaseUrl = url;
        // Garbage left by publishing or by an earlier round would raise the first memory reading
        // and hide part of the growth.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        long before = Environment.WorkingSet, most = before;
        double start = Time.Real, end = start, longest = 0;
        WYResZipHost.Instance.StartRoutine(Watch());
        // The callback ends the host's run, with exit code 0 for success and 1 for failure. The
        // watcher, started first, loops without end and stops only with the host.
        WYResZipHost.Instance.StartRoutine(WYResZip.Instance.EnsureResources(null, ok => Application.Quit(ok ? 0 : 1)));
        // `Run` comes first in the condition, so the times and memory read below it are those the
        // watcher left after the last frame. Counting the files catches an installer that reports
        // success with some missing.
        return host.Run() == 0
            && Directory.GetFiles(folder["data/assets"], "*", SearchOption.AllDirectories).Length == Files
            ? new Installed(end - start, longest, most - before)
            : throw new InvalidOperationException("The pack was not installed.");

        IEnumerator<Wait> Watch()
        {
            while (true)
            {
                // Both values on the right are worked out before either is assigned, so the frame
                // is measured from the old `end`. Frames ending at 0.03 s and 0.08 s make the
                // longest 0.05 s.
                yield return Wait.EndOfFrame;
                (longest, end) = (Math.Max(longest, Time.Real - end), Time.Real);
                most = Math.Max(most, Environment.WorkingSet);
            }
        }
    }

    private readonly record struct Installed(double Seconds, double LongestFrame, long ExtraMemory);
}
