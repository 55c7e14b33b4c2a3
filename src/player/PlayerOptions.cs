/*
 * Turns the command line into the options that the host is started with. Parse first takes the
 * words it knows and rejects the rest, then checks the paths, and only then loads the package's
 * settings. Those settings name the data folder unless --data does, and --size, if given, replaces
 * the host's own width and height. A bad command line ends in a UsageException, a package without
 * a usable game id in a StartupException.
 */
using System.Globalization;
using Lorvane.CommandLine;
using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Host;
using Lorvane.Shell.Launcher;

namespace Lorvane.Player;

/// <summary>What the command line asks of the player.</summary>
internal sealed record PlayerOptions(HostOptions Host, string? ScriptFile)
{
    private const string Usage =
        "lorvane --package <dir> [--data <dir>] [--size 540x960] [--headless] [--script <file>]";

    private const int MaxSide = 8192;

    /// <exception cref="UsageException">An option is unknown, missing or wrong.</exception>
    public static PlayerOptions Parse(string[] words)
    {
        var arguments = new Arguments(words);
        string? package = arguments.TakeOption("--package");
        string? data = arguments.TakeOption("--data");
        string? size = arguments.TakeOption("--size");
        string? script = arguments.TakeOption("--script");
        // Taken after the options with values: with the flag gone first, "--data --headless games"
        // would take games as the folder instead of failing.
        bool isHeadless = arguments.TakeFlag("--headless");
        // Has to follow every Take call, as it objects to whatever they left. That includes a
        // misspelt option and the second of two equal ones.
        arguments.ExpectNothingElse(Usage);

        if (package is null)
            throw new UsageException($"--package is missing. Usage: {Usage}");
        if (!Directory.Exists(package))
            throw new UsageException($"--package: there is no folder '{package}'.");
        if (script is not null && !File.Exists(script))
            throw new UsageException($"--script: there is no file '{script}'.");

        string settingsPath = Path.Combine(package, "settings.json");
        Settings settings = Settings.Load(settingsPath);
        // The default data path is worked out only without --data, so a package that lacks an id
        // can still be played with that option.
        var host = new HostOptions
        {
            PackagePath = package,
            PersistentDataPath = data ?? DefaultDataPath(settings, settingsPath),
            Settings = settings,
            IsHeadless = isHeadless,
            QuitsOnSignals = true,
            WebViewProgram = Environment.ProcessPath,
        };
        return new PlayerOptions(size is null ? host : WithSize(host, size), script);
    }

    /// <summary>Each game has a folder of its own, which its updates keep.</summary>
    /// <exception cref="StartupException">The package does not say which game it is.</exception>
    private static string DefaultDataPath(Settings settings, string settingsPath)
    {
        const string Advice = "Pack the game again, or give --data.";
        // The id becomes a folder name below, so it must pass GameId's check first.
        string? id = settings[GameId.Setting];
        if (!GameId.IsValid(id))
        {
            throw new StartupException(id is null
                ? $"{settingsPath} has no '{GameId.Setting}' to name the game's data folder. {Advice}"
                : $"{settingsPath}: '{GameId.Setting}' must be {GameId.Rule}. {Advice}");
        }

        // DoNotVerify returns the path even if the folder does not exist yet, as on a fresh
        // account; DataFolderLock.Take creates it later.
        string applications = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(applications, "Lorvane", id);
    }

    /// <summary>
    /// Needs exactly two good sides: "540x960" gives 540 and 960, while "540", "540x", "540x960x2"
    /// and "540X960" are all refused.
    /// </summary>
    private static HostOptions WithSize(HostOptions host, string size) =>
        size.Split('x').Select(ParseSide).ToArray() is [{ } width, { } height]
            ? host with { Width = width, Height = height }
            : throw new UsageException($"--size: '{size}' is not like 540x960, with sides from 1 to {MaxSide}.");

    /// <summary>
    /// Digits only: signs and spaces fail, as does a number too large for an int. 8192 passes; 0
    /// and 8193 give null, which the pattern in WithSize rejects.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is > 0 and <= MaxSide
            ? side
            : null;
}
