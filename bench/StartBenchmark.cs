using System.Diagnostics;
using Lorvane.Shell.Resources;
using Lorvane.TestSupport;
using Lorvane.Tools.Packing;

namespace Lorvane.Bench;

/// <summary>
/// Starts the published player on the sample until its home screen shows with the loading page gone: with everything
/// installed, and on a first install from loopback, against an empty window; and a first install of a large resource
/// pack, against curl and unzip on the same pack.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Rounds = 5;
    private const int PackFiles = 400;
    private const int PackFileSize = 1 << 20;
    private const string EmptyWindow = "is not a packed game";

    /// <summary>What the player logs on the first frame that it draws without the loading page.</summary>
    private const string HomeShown = "the loading page has closed";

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

        var starts = new Starts(player, folder);
        starts.Cold("sample");
        starts.Cold("pack");

        // The best of each counts, because noise only ever adds time.
        double empty = double.MaxValue, warm = double.MaxValue, cold = double.MaxValue;
        double packWarm = double.MaxValue, packCold = double.MaxValue, tools = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            empty = Math.Min(empty, starts.Time("empty", "data/empty", EmptyWindow, quitsAlone: true));
            warm = Math.Min(warm, starts.Warm("sample"));
            cold = Math.Min(cold, starts.Cold("sample"));
            packWarm = Math.Min(packWarm, starts.Warm("pack"));
            packCold = Math.Min(packCold, starts.Cold("pack"));
            tools = Math.Min(tools, CurlThenUnzip(folder, packServer["res/1_0_12/res.zip"]));
        }

        string pack = $"a pack of {PackFiles * PackFileSize / 1e6:0} MB";
        report.Note("an empty window", empty, "s");
        report.Note("the home screen, installed", warm, "s");
        report.Note("the home screen, on a first install", cold, "s");
        report.Note($"the home screen, installed with {pack}", packWarm, "s");
        report.Note($"the home screen, on a first install of {pack}", packCold, "s");
        report.Note($"curl, then unzip, of {pack}", tools, "s");
        report.AtMost("the home screen installed, beyond an empty window", warm - empty, 1.2, "s");
        report.AtMost("a first install, beyond an installed start", cold - warm, 0.8, "s");
        report.AtMost(
            $"a first install of {pack}, beyond that and curl and unzip", packCold - packWarm - tools, 0.5, "s");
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
    private sealed class Starts(string player, TempFolder folder)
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
                player, ["--package", folder[package], "--data", folder[data], "--headless"]);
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
