using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Lorvane.CommandLine;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;
using Lorvane.Tools.Packing;
using Lorvane.Tools.Serving;

namespace Lorvane.Tools.Commands;

/// <summary>Packs a game, serves it on loopback and plays it. Options that it does not know go to the player.</summary>
internal static partial class DemoCommand
{
    private const string Usage = "demo <game> --out <dir> --player <program> [options of the player]";
    private const int TerminateSignal = 15;
    private const int InterruptedExitCode = 130;
    private const int LastPort = StaticServer.DefaultPort + 99;

    private static readonly TimeSpan InterruptGrace = TimeSpan.FromSeconds(2);

    public static int Run(Arguments arguments)
    {
        string? output = arguments.TakeOption("--out"), player = arguments.TakeOption("--player");
        string? data = arguments.TakeOption("--data"), game = arguments.TakeWord();
        if (game is null || output is null || player is null)
            throw new UsageException($"Usage: {Usage}");

        using StaticServer server = Serve(output, out string folder);
        data ??= Path.Combine(folder, "data");
        PackIfChanged(game, folder, data, server.Url);
        if (server.Stopping.IsCancellationRequested)
            return InterruptedExitCode;

        using var services = new StandInServices(GameFile.Read(game).Settings);
        var start = new ProcessStartInfo(
            player, ["--package", Path.Combine(folder, "package"), "--data", data, .. arguments.TakeRest()]);
        foreach ((string name, string value) in services.Variables)
            start.Environment.TryAdd(name, value);
        return Play(start);
    }

    private static int Play(ProcessStartInfo start)
    {
        // A terminal sends Ctrl+C to the player as well, and a second signal would cut its orderly quit short.
        var started = new TaskCompletionSource<Process>();
        using var interrupted =
            PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => End(started.Task.Result, InterruptGrace));
        using var terminated =
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => End(started.Task.Result, TimeSpan.Zero));

        // Not disposed: a signal's thread may still be waiting on it when the program ends.
        Process playing = Process.Start(start)!;
        started.SetResult(playing);
        playing.WaitForExit();
        return playing.ExitCode;
    }

    /// <summary>Takes the first free port. Each has its own folder, so two demos never pack over each other.</summary>
    private static StaticServer Serve(string output, out string folder)
    {
        for (int port = StaticServer.DefaultPort; ; port++)
        {
            folder = port == StaticServer.DefaultPort
                ? output
                : Path.Combine(output, port.ToString(CultureInfo.InvariantCulture));
            string root = Directory.CreateDirectory(Path.Combine(folder, "server")).FullName;
            try
            {
                return new StaticServer(root, port);
            }
            catch (IOException) when (port < LastPort)
            {
                // Somebody else has this port.
            }
        }
    }

    /// <summary>Each change is a new revision, which is how it reaches what an earlier run has installed.</summary>
    private static void PackIfChanged(string game, string output, string data, string baseUrl)
    {
        string notePath = Path.Combine(output, "packed.txt"), fingerprint = Fingerprint(game, baseUrl);
        VersionFile? installed = ManifestIn(data), packaged = ManifestIn(Path.Combine(output, "package"));
        if (File.Exists(notePath) && File.ReadAllText(notePath) == fingerprint && Reaches(packaged, installed))
            return;

        var version = Versions.FromString(GameFile.Read(game).Version);
        foreach (Versions? used in Release.Published(Path.Combine(output, "server")).Append(installed?.Version))
        {
            if (used is not null && !IsOlder(used, version))
                version = new Versions { Major = used.Major, Minor = used.Minor, Revision = used.Revision + 1 };
        }

        // Only the newest package is ever played, so the packs of the others would just fill the disk.
        string packs = Path.Combine(output, "server", Release.PacksFolder);
        File.Delete(notePath);
        if (Directory.Exists(packs))
            Directory.Delete(packs, recursive: true);
        PackCommand.Pack(game, output, version, baseUrl);
        File.WriteAllText(notePath, fingerprint);
    }

    private static VersionFile? ManifestIn(string folder) =>
        VersionFile.FromFile(Path.Combine(folder, "assets", LiveManifest.FileName));

    /// <summary>Whether an installation is old enough to take the package's files, or has them already.</summary>
    private static bool Reaches(VersionFile? packaged, VersionFile? installed) => packaged?.Version is { } version
        && (installed?.Version is not { } had
            || IsOlder(had, version)
            || installed.MakeUpdateInfoEditor(packaged).UpdateList is []);

    private static bool IsOlder(Versions one, Versions other) => one.CompareWith(other) != Versions.Comparison.None;

    private static string Fingerprint(string game, string baseUrl) => EncryptUtils.Md5String(baseUrl + string.Concat(
        new DirectoryInfo(game).GetFiles("*", SearchOption.AllDirectories)
            .Concat(new DirectoryInfo(AppContext.BaseDirectory).GetFiles("*orvane*.dll"))
            .Select(file => $"\n{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal)));

    private static void End(Process process, TimeSpan grace)
    {
        if (process.WaitForExit(grace))
            return;

        if (OperatingSystem.IsWindows())
            process.CloseMainWindow();
        else
            _ = kill(process.Id, TerminateSignal);
    }

    [LibraryImport("libc")]
    private static partial int kill(int process, int signal);
}
