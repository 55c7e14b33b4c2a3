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

    public static int Run(Arguments arguments)
    {
        string? output = arguments.TakeOption("--out"), player = arguments.TakeOption("--player");
        string? data = arguments.TakeOption("--data"), game = arguments.TakeWord();
        if (game is null || output is null || player is null)
            throw new UsageException($"Usage: {Usage}");

        using StaticServer server = Serve(Directory.CreateDirectory(Path.Combine(output, "server")).FullName);
        PackIfChanged(game, output, server.Url);

        using Process playing = Process.Start(player, [
            "--package", Path.Combine(output, "package"),
            "--data", data ?? Path.Combine(output, "data"),
            .. arguments.TakeRest()]);

        // Ctrl+C reaches the player by itself, and a second signal would cut its orderly quit short.
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => Terminate(playing));
        playing.WaitForExit();
        return playing.ExitCode;
    }

    private static StaticServer Serve(string folder)
    {
        try
        {
            return new StaticServer(folder, StaticServer.DefaultPort);
        }
        catch (IOException)
        {
            return new StaticServer(folder, port: 0);
        }
    }

    /// <summary>Each change is a new revision, which is how it reaches what the last run has installed.</summary>
    private static void PackIfChanged(string game, string output, string baseUrl)
    {
        string notePath = Path.Combine(output, "packed.txt"), fingerprint = Fingerprint(game, baseUrl);
        string[] note = File.Exists(notePath) ? File.ReadAllLines(notePath) : [];
        if (note is [var packed, _] && packed == fingerprint)
            return;

        var version = Versions.FromString(GameFile.Read(game).Version);
        if (note is [_, var revision] && int.TryParse(revision, CultureInfo.InvariantCulture, out int last))
            version.Revision = Math.Max(version.Revision, last + 1);
        PackCommand.Pack(game, output, version, baseUrl);
        File.WriteAllLines(notePath, [fingerprint, version.Revision.ToString(CultureInfo.InvariantCulture)]);
    }

    private static string Fingerprint(string game, string baseUrl) => EncryptUtils.Md5String(baseUrl + string.Concat(
        new DirectoryInfo(game).GetFiles("*", SearchOption.AllDirectories)
            .Concat(new DirectoryInfo(AppContext.BaseDirectory).GetFiles("*orvane*.dll"))
            .Select(file => $"\n{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal)));

    private static void Terminate(Process process)
    {
        if (OperatingSystem.IsWindows())
            process.CloseMainWindow();
        else
            _ = kill(process.Id, TerminateSignal);
    }

    [LibraryImport("libc")]
    private static partial int kill(int process, int signal);
}
