using System.Diagnostics;
using Lorvane.Shell.Resources;
using Lorvane.TestSupport;
using Lorvane.Tools.Packing;

namespace Lorvane.Bench;

/// <summary>
/// Starts the published player on the sample until a frame with its home page whole and taking input has been
/// presented: with everything installed, and on a first install from loopback, against an empty window; and a first
/// install of a large resource pack, against curl and unzip on the same pack.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Rounds = 5;
    private const int PackFiles = 400;
    private const int PackFileSize = 1 << 20;
    private const string EmptyWindow = "is not a packed game";

    /// <summary>What the probe prints once a frame with the home page whole has been presented.</summary>
    private const string HomeShown = "the home page was presented whole";

    /// <summary>
    /// Run by the player once its start-up has ended. Its late update, which comes after the frame's tweens and
    /// before the frame is drawn, sees whether the home page and every group above it are opaque and take input, with
    /// the loading page gone; the update of the next frame, which comes after that frame was presented, says so.
    /// That frame is asked to come at once, or the line would wait for the frame rate's pause after the present.
    /// </summary>
    private const string Probe = $$"""
        local Navigator, Engine, Tick = require "Common.Navigator", CS.Engine, CS.Tick
        local drawnWhole = false

        local function isWhole()
          local loading = CS.GameLaunch.Get().loadingRoot
          local page = Navigator.current()
          if (loading and loading.IsAlive) or not page or not page.object then return false end
          local transform = page.object.Transform
          while transform do
            local group = transform.SceneObject:GetComponent(typeof(Engine.CanvasGroup))
            if group then
              if group.Alpha < 1 or not group.BlocksRaycasts or not group.IsInteractable then return false end
              if group.IgnoresParentGroups then return true end
            end
            transform = transform.Parent
          end
          return true
        end

        local function checkDrawn()
          drawnWhole = isWhole()
          if drawnWhole then Engine.Application.TargetFrameRate = 1000 end
        end
        local function sayPresented()
          if not drawnWhole then return end
          Tick.RemoveUpdate(sayPresented)
          Tick.RemoveLateUpdate(checkDrawn)
          print("{{HomeShown}}")
        end
        Tick.AddLateUpdate(checkDrawn)
        Tick.AddUpdate(sayPresented)
        """;

    public string Name => "start";

    public void Run(Report report)
    {
        string player = PublishedPlayer.Build();
        using var folder = new TempFolder();
        using var sampleServer = new TestServer(folder["sample/server"]);
        using var packServer = new TestServer(folder["pack/server"]);
        PublishSample(folder["sample"], sampleServer.Url, extraPack: false);
        PublishSample(folder["pack"], packServer.Url, extraPack: true);
        Directory.CreateDirectory(folder["empty"]);

        string probe = folder.Write("probe.lua", Probe);
        var starts = new Starts(player, folder, probe);

        // A player's first start of a game is the one with nothing in the system's caches: it counts with the rest.
        List<double> cold = [starts.Cold("sample")], packCold = [starts.Cold("pack")];
        List<double> empty = [], warm = [], packWarm = [], tools = [];
        for (int round = 0; round < Rounds; round++)
        {
            empty.Add(starts.Time("empty", "data/empty", EmptyWindow, quitsAlone: true));
            warm.Add(starts.Warm("sample"));
            cold.Add(starts.Cold("sample"));
            packWarm.Add(starts.Warm("pack"));
            packCold.Add(starts.Cold("pack"));
            tools.Add(CurlThenUnzip(folder, packServer["res/1_0_12/res.zip"]));
        }

        string pack = $"a pack of {PackFiles * PackFileSize / 1e6:0} MB";
        Show(report, "an empty window", empty);
        Show(report, "the home page, installed", warm);
        Show(report, "the home page, on a first install", cold);
        Show(report, $"the home page, installed with {pack}", packWarm);
        Show(report, $"the home page, on a first install of {pack}", packCold);
        Show(report, $"curl, then unzip, of {pack}", tools);
        report.AtMost(
            "the home page installed, beyond an empty window; medians", Median(warm) - Median(empty), 1.2, "s");
        report.AtMost("a first install, beyond an installed start; medians", Median(cold) - Median(warm), 0.8, "s");
        report.AtMost(
            $"a first install of {pack}, beyond that and curl and unzip; medians",
            Median(packCold) - Median(packWarm) - Median(tools), 0.5, "s");
    }

    // Noise only ever adds time, so the best shows what the code can do; the first and the median what a player meets.
    private static void Show(Report report, string what, List<double> seconds)
    {
        report.Note($"{what}, first", seconds[0], "s");
        report.Note($"{what}, best", seconds.Min(), "s");
        report.Note($"{what}, median", Median(seconds), "s");
    }

    private static double Median(List<double> values)
    {
        double[] sorted = [.. values.Order()];
        int middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>Publishes the sample, with a pack of random files added when asked.</summary>
    private static void PublishSample(string root, string url, bool extraPack)
    {
        string sample = Path.Combine(Repository.Root, "sample");
        foreach (string file in Directory.GetFiles(sample, "*", SearchOption.AllDirectories))
            Write(Path.Combine(root, "game", Path.GetRelativePath(sample, file)), File.ReadAllBytes(file));

        if (extraPack)
        {
            string settings = Path.Combine(root, "game", "game.json");
            const string Pack = "\"resourcePack\": [";
            string text = File.ReadAllText(settings);
            if (!text.Contains(Pack, StringComparison.Ordinal))
                throw new InvalidOperationException($"{settings} has no {Pack}");
            File.WriteAllText(settings, text.Replace(Pack, Pack + "\"bulk/*\", ", StringComparison.Ordinal));

            var random = new Random(1);
            byte[] content = new byte[PackFileSize];
            for (int i = 0; i < PackFiles; i++)
            {
                random.NextBytes(content);
                Write(Path.Combine(root, "game", "files", "bulk", $"file{i}.bin"), content);
            }
        }

        new Release(BuiltGame.From(Path.Combine(root, "game")), Versions.FromString("1.0.12"), url).Write(root);
    }

    private static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private static double CurlThenUnzip(TempFolder folder, string url)
    {
        var watch = Stopwatch.StartNew();
        RunTool("curl", "--silent", "--fail", "--noproxy", "*", "--output", folder["tools.zip"], url);
        RunTool("unzip", "-q", "-o", folder["tools.zip"], "-d", folder["tools"]);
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

    /// <summary>Runs the player on a package until a line shows, and lets it quit.</summary>
    private sealed class Starts(string player, TempFolder folder, string probe)
    {
        public double Warm(string game) => Time(game + "/package", $"data/{game}", HomeShown);

        public double Cold(string game)
        {
            if (Directory.Exists(folder[$"data/{game}"]))
                Directory.Delete(folder[$"data/{game}"], recursive: true);
            return Time(game + "/package", $"data/{game}", HomeShown);
        }

        public double Time(string package, string data, string line, bool quitsAlone = false)
        {
            var watch = Stopwatch.StartNew();
            using var child = new ChildProcess(
                player, ["--package", folder[package], "--data", folder[data], "--headless", "--script", probe]);
            child.WaitForLine(line);
            double seconds = watch.Elapsed.TotalSeconds;

            // Quitting as a player would leaves the installation whole for the next start.
            if (!quitsAlone)
                child.Signal("TERM");
            child.WaitForExit();
            return seconds;
        }
    }
}
