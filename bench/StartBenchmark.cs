using System.Diagnostics;
using Lorvane.Shell.Resources;
using Lorvane.TestSupport;
using Lorvane.Tools.Packing;

namespace Lorvane.Bench;

/// <summary>Starts the real player on an installed sample, against the same player with nothing to show.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 5;
    private const string Reached = "GameMain.Start() was called";

    public string Name => "start";

    public void Run(Report report)
    {
        using var folder = new TempFolder();
        using var server = new TestServer(folder["out/server"]);
        PublishSample(folder, server.Url);
        Directory.CreateDirectory(folder["empty"]);

        // The first run installs. The best of the others counts, because noise only ever adds time.
        double install = SecondsUntil(Reached, folder, "out/package");
        double empty = double.MaxValue, installed = double.MaxValue;
        for (int run = 0; run < Runs; run++)
        {
            // The player looks for the launch scene as soon as its window is open.
            empty = Math.Min(empty, SecondsUntil("is not a packed game", folder, "empty"));
            installed = Math.Min(installed, SecondsUntil(Reached, folder, "out/package"));
        }

        report.Note("an empty window", empty, "s");
        report.Note("to GameMain.Start(), the first time", install, "s");
        report.Note("to GameMain.Start(), with everything installed", installed, "s");
        report.AtMost("start-up, beyond an empty window", installed - empty, 1, "s");
    }

    private static void PublishSample(TempFolder folder, string url)
    {
        string sample = Path.Combine(Repository.Root, "sample");
        foreach (string file in Directory.GetFiles(sample, "*", SearchOption.AllDirectories))
            folder.Write(Path.Combine("game", Path.GetRelativePath(sample, file)), File.ReadAllBytes(file));
        File.AppendAllText(folder["game/scripts/GameMain.lua"], $"""
            function GameMain.Start() print("{Reached}") CS.Engine.Application.Quit(0) end
            """);
        new Release(BuiltGame.From(folder["game"]), Versions.FromString("1.0.0"), url).Write(folder["out"]);
    }

    private static double SecondsUntil(string line, TempFolder folder, string package)
    {
        var watch = Stopwatch.StartNew();
        using var player = new ChildProcess(
            Repository.Program("Lorvane.Player", "lorvane"),
            ["--package", folder[package], "--data", folder[$"data/{package}"], "--headless"]);
        player.WaitForLine(line);
        double seconds = watch.Elapsed.TotalSeconds;
        player.WaitForExit();
        return seconds;
    }
}
