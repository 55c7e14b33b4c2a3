using Lorvane.Engine.Assets;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Shell;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.Resources;
using Lorvane.TestSupport;
using Lorvane.Tools.Packing;

namespace Lorvane.Bench;

/// <summary>Goes round all the sample's pages for a long time, restarting the scripts after each round.</summary>
internal sealed class SoakBenchmark : IBenchmark
{
    private const int Frames = 100_000;
    private const int FramesPerPage = 250;
    private const float FrameTime = 1f / 30;

    public string Name => "soak";

    public void Run(Report report)
    {
        using var folder = new TempFolder();
        using var server = new TestServer(folder["server"]);
        var sample = BuiltGame.From(Path.Combine(Repository.Root, "sample"));
        new Release(sample, Versions.FromString(sample.Game.Version), server.Url).Write(folder.Root);

        int errors = 0;
        using var host = new TestHost(options => options with
        {
            PackagePath = folder["package"],
            Settings = Settings.Load(folder["package/settings.json"]),
            Width = 135,
            Height = 240,
            LogSink = entry => errors += Show(entry),
        });
        ShellBoot.Start();
        host.StepUntil(() => ImageDownLoadManager.Get() is not null, FrameTime / 10);

        // The first round runs with the loading page's leftovers, so the second is the first whole one.
        Round(host);
        Usage first = Round(host), last = first;
        while (Time.Frame < Frames)
            last = Round(host);

        report.AtMost("errors in the log", errors, 0, "");
        report.AtMost("managed memory against the first round", last.Managed / first.Managed, 1.05);
        report.AtMost("Lua memory against the first round", last.Lua / first.Lua, 1.05);

        // The resident set also holds what the native libraries keep, which neither heap above sees. Its allocators
        // settle by a few per cent; a leak of a kilobyte a frame would add 100 MB.
        report.Note("resident memory after the first round", first.Resident / 1e6, "MB");
        report.AtMost("resident memory against the first round", last.Resident / first.Resident, 1.1);
        report.AtMost("more GPU resources than after the first round", last.Gpu - first.Gpu, 0, "");
        report.AtMost("more open bundles", last.Bundles - first.Bundles, 0, "");
        report.AtMost("more scene objects", last.Objects - first.Objects, 0, "");
    }

    private static int Show(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error)
            return 0;
        Console.Error.WriteLine($"{entry.Message}\n{entry.Trace}");
        return 1;
    }

    private static Usage Round(TestHost host)
    {
        WaitFor(host, "page and page.hasEverything");
        for (int page = 1; page <= (long)Lua("return #require 'PageList'")!; page++)
        {
            Lua($"Navigator.open(require('PageList')[{page}])");
            WaitFor(host, "page and page.name ~= 'Home'");
            host.Step(FramesPerPage, FrameTime);
            Lua("Navigator.back()");
            WaitFor(host, "page and page.name == 'Home'");
        }

        // Releases of held assets are delayed, and each heap frees some of the other.
        host.Step(100, FrameTime);
        ResourcesManager.Instance.UnloadUnusedAssets();
        double lua = (double)Lua("collectgarbage() return collectgarbage 'count'")!;
        var usage = new Usage(
            GC.GetTotalMemory(forceFullCollection: true), lua, Environment.WorkingSet, GpuStats.ResourcesHeld,
            Bundle.OpenCount, Scenes.FindComponents<Transform>(includeInactive: true).Count);

        XLuaManager.Instance.Restart();
        XLuaManager.Instance.StartGame();
        return usage;
    }

    private static void WaitFor(TestHost host, string condition) =>
        host.StepUntil(() => Lua($"local page = Navigator.current() return not not ({condition})") is true, FrameTime);

    private static object? Lua(string code) =>
        XLuaManager.Instance.GetLuaEnv()!.DoString($"local Navigator = require 'Common.Navigator' {code}")
            .FirstOrDefault();

    private sealed record Usage(double Managed, double Lua, double Resident, int Gpu, int Bundles, int Objects);
}
