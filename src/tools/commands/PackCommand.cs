/*
 * Runs the pack command: checks the arguments, builds the game in memory, writes the result and
 * prints a summary. Run takes the named options first, then the game folder as the remaining word,
 * and refuses leftovers before it calls Pack. Pack writes only after BuiltGame.From has returned,
 * so a faulty game folder leaves the output as it was.
 */
using Lorvane.CommandLine;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;
using Lorvane.Tools.Packing;
using Lorvane.Tools.Serving;

namespace Lorvane.Tools.Commands;

/// <summary>Turns a game folder into a package and a server tree.</summary>
internal static class PackCommand
{
    private const string Usage = "pack <game> --out <dir> [--version 1.0.13] [--base-url http://127.0.0.1:10083]";

    public static int Run(Arguments arguments)
    {
        string output = arguments.TakeOption("--out") ?? throw new UsageException($"--out is missing. Usage: {Usage}");
        string baseUrl = arguments.TakeOption("--base-url") ?? $"http://127.0.0.1:{StaticServer.DefaultPort}";
        // An absent option stays null, which lets Pack use the version in game.json. A text such
        // as 1.0 is refused, as ParseVersion wants three numbers.
        Versions? version = arguments.TakeOption("--version") is { } text
            ? GameFile.ParseVersion(text) ?? throw new UsageException($"--version: '{text}' is not like 1.0.13.")
            : null;
        string game = arguments.TakeWord() ?? throw new UsageException($"The game folder is missing. Usage: {Usage}");
        arguments.ExpectNothingElse(Usage);
        if (!Uri.TryCreate(baseUrl, UriKind.Absolute, out Uri? url) || url.Scheme is not ("http" or "https"))
            throw new UsageException($"--base-url: '{baseUrl}' is not an http or https address.");

        Pack(game, output, version, baseUrl);
        return 0;
    }

    public static void Pack(string game, string output, Versions? version, string baseUrl)
    {
        var built = BuiltGame.From(game, bundle => Console.WriteLine($"  checking {bundle}"));
        // GameFile.Read has already refused a version that is not three numbers, so this text
        // needs no second check.
        version ??= Versions.FromString(built.Game.Version);
        new Release(built, version, baseUrl).Write(output);

        Console.WriteLine($"Packed version {version} for {baseUrl} into {output}");
        // Sorted by the order of the Delivery values, from Packaged to Background. A way without
        // files gets no line.
        foreach (var way in built.Assets.GroupBy(asset => asset.Delivery).OrderBy(way => way.Key))
        {
            string size = way.Sum(asset => (float)asset.Bytes.Length).GetFileSizeString();
            Console.WriteLine($"  {way.Key,-13}{way.Count(),5} files {size,12}");
        }
    }
}
