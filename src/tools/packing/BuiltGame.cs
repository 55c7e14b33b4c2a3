/*
 * Turns a game folder into finished files in memory, each with its way of delivery. From builds
 * the bundles, checks and packs the scripts and reads the loose files. These steps report into one
 * shared list of faults through Attempt, so a single run can show what is wrong in all of them.
 * Only if that list is empty are the files joined and passed to Distribute, which applies the
 * delivery rules of game.json and may add faults of its own. Nothing is written to disk here.
 */
using Lorvane.Engine.Assets;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Host;
using Lorvane.Lua;
using Lorvane.Shell;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.Resources;

namespace Lorvane.Tools.Packing;

/// <summary>A game folder, checked and turned into finished files that can be served from anywhere.</summary>
public sealed record BuiltGame(GameFile Game, IReadOnlyList<GameAsset> Assets, IReadOnlyList<SourceFile> Resources)
{
    private const string LoadingPage = "ui/initloading.asset";

    /// <summary>What the launcher needs before it has spoken to any server.</summary>
    private static readonly string[] AlwaysPackaged =
        [BundleManifest.BundleName, VersionFile.GameAsset, ScriptArchive.FileName(0), LoadingPage];

    /// <summary>The asset kinds and component types are process-wide, and so one build runs at a time.</summary>
    private static readonly Lock Building = new();

    /// <param name="progress">Hears the name of each bundle when work on it starts.</param>
    /// <exception cref="ContentException">With one line for each fault that was found.</exception>
    public static BuiltGame From(string folder, Action<string>? progress = null)
    {
        // Outside Attempt, because the later steps need the settings and patterns: a faulty
        // game.json ends the build at once.
        var game = GameFile.Read(folder);
        List<string> faults = [];
        BuiltContent? content = Attempt(faults, () => BuildContent(Path.Combine(folder, "content"), progress));
        // The key is read inside the step, so a missing one is listed as a fault and the loose
        // files are still checked.
        SourceFile? scripts = Attempt(faults, () => BuildScripts(Path.Combine(folder, "scripts"), game.ScriptKey));
        List<SourceFile> loose = ReadLooseFiles(Path.Combine(folder, "files"), faults);
        // Attempt gives null only after adding a fault, so past this line content and scripts are
        // both set.
        ThrowIfAny(faults);

        SourceFile[] files =
            [.. content!.Bundles.Select(bundle => new SourceFile(bundle.Name, bundle.Bytes)), scripts!, .. loose];
        List<GameAsset> assets = Distribute(game, files, NeededAtOnce(content.Bundles), faults);
        ThrowIfAny(faults);
        return new BuiltGame(game, assets, content.Resources);
    }

    private static BuiltContent BuildContent(string folder, Action<string>? progress)
    {
        List<SourceFile> sources = [.. SourceFile.ReadFolder(folder)];

        // The launcher takes this bundle as the sign of a complete install, so every game has it.
        if (!sources.Exists(source => source.Path.StartsWith(VersionFile.GameAsset + "/", StringComparison.Ordinal)))
            sources.Add(new SourceFile(VersionFile.GameAsset + "/empty.txt", []));

        lock (Building)
        {
            ShellContent.Register();
            return BundleBuilder.Build(sources, AssetKinds.All, progress);
        }
    }

    private static SourceFile BuildScripts(string folder, string key)
    {
        SourceFile[] sources = [.. SourceFile.ReadFolder(folder)];
        List<string> faults = [];
        using var lua = new LuaState(new LuaCatalog([], [], _ => true));
        foreach (SourceFile source in sources)
        {
            // Compiling is only a check for syntax faults. The result is dropped, and the archive
            // below is made from the source bytes.
            if (source.Path.EndsWith(".lua", StringComparison.Ordinal))
                Attempt(faults, () => lua.Compile(source.Bytes, "scripts/" + source.Path));
            else
                faults.Add($"scripts/{source.Path}: only Lua files belong here.");
        }

        // Packed even if a script was faulty, so that faults found by packing appear in the same
        // report.
        byte[]? archive =
            Attempt(faults, () => ScriptArchive.Pack(sources.Select(file => (file.Path, file.Bytes)), key));
        // The faults leave as one exception, whose message the Attempt in From adds to its list as
        // a single entry of several lines.
        ThrowIfAny(faults);
        return new SourceFile(ScriptArchive.FileName(0), archive!);
    }

    private static List<SourceFile> ReadLooseFiles(string folder, List<string> faults)
    {
        List<SourceFile> files = [.. SourceFile.ReadFolder(folder)];
        foreach (SourceFile bank in files.Where(file => file.Path.EndsWith(BankFile.Suffix, StringComparison.Ordinal)))
        {
            // A bad bank adds its fault and the loop goes on to the next. The bank is returned
            // only because Attempt needs a result.
            Attempt(faults, () =>
            {
                BankFile.Check(Path.GetDirectoryName(Path.Combine(folder, bank.Path))!, Path.GetFileName(bank.Path));
                return bank;
            });
        }

        return files;
    }

    private static List<string> NeededAtOnce(IReadOnlyList<BuiltBundle> bundles)
    {
        List<string> needed = [.. AlwaysPackaged];
        // The list grows while it is walked, so dependencies of dependencies are found too. If the
        // loading page needs A and A needs B, A is added first and B when the loop reaches A.
        // Except leaves out names already listed, which also ends the loop when bundles depend on
        // each other in a circle. A name that is no bundle, such as the script archive, adds
        // nothing.
        for (int i = 0; i < needed.Count; i++)
        {
            if (bundles.FirstOrDefault(bundle => bundle.Name == needed[i]) is { } found)
                needed.AddRange([.. found.Dependencies.Except(needed)]);
        }

        return needed;
    }

    private static List<GameAsset> Distribute(
        GameFile game, SourceFile[] files, List<string> neededAtOnce, List<string> faults)
    {
        faults.AddRange(game.UnusedPatterns([.. files.Select(file => file.Path)])
            .Select(pattern => $"{GameFile.Name}: delivery: no file matches '{pattern}'."));
        // Case is ignored, so ui/A.txt and ui/a.txt count as a clash: some file systems would keep
        // only one of them. The two added names are reserved, and a game file may not take them.
        faults.AddRange(files.Select(file => file.Path).Concat([LiveManifest.FileName, "baseVersion"])
            .CountBy(path => path, StringComparer.OrdinalIgnoreCase)
            .Where(name => name.Value > 1)
            .Select(name => $"{name.Key}: two files of the asset folder would have this name."));

        List<GameAsset> assets = [];
        // A fixed order keeps the list, and the manifests made from it, independent of the order
        // in which the folders were read.
        foreach (SourceFile file in files.OrderBy(file => file.Path, StringComparer.Ordinal))
        {
            // Empty if no pattern matches. Such a file passes the three delivery checks below and
            // ends up as Packaged.
            Delivery[] ways = game.WaysOf(file.Path);
            if (ways.Length > 1)
                faults.Add($"{GameFile.Name}: delivery: '{file.Path}' is under both {ways[0]} and {ways[1]}.");
            else if (ways is [not Delivery.Packaged] && neededAtOnce.Contains(file.Path))
                faults.Add($"{GameFile.Name}: delivery: '{file.Path}' is needed at once, so it must be packaged.");
            else if (ways is [Delivery.ResourcePack or Delivery.FirstLoad] && IsMovie(file.Path))
                faults.Add($"{GameFile.Name}: delivery: the movie '{file.Path}' must be packaged or background.");
            // Tested apart from the chain above, so one file can be reported for its delivery and
            // its name together.
            if (file.Path.Any(letter => letter is '#' or '?' or '%' || char.IsControl(letter)))
                faults.Add($"{file.Path}: the name goes into web addresses, so it cannot have '#', '?' or '%'.");
            // Added even after a fault, which does no harm: From throws before the list is used.
            assets.Add(new GameAsset(file.Path, file.Bytes, ways.FirstOrDefault(Delivery.Packaged)));
        }

        return assets;
    }

    /// <summary>The first start copies all movies out of the package, except those left to the background.</summary>
    private static bool IsMovie(string path) => path.StartsWith("movie/", StringComparison.Ordinal);

    /// <summary>
    /// Runs a step and turns its expected failures into an entry in the list, with null as the
    /// result. Other exceptions, such as a denied file access, pass through and end the build.
    /// </summary>
    private static T? Attempt<T>(List<string> faults, Func<T> step)
        where T : class
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is ContentException or LuaException or InvalidDataException)
        {
            faults.Add(error.Message);
            return null;
        }
    }

    private static void ThrowIfAny(List<string> faults)
    {
        if (faults.Count > 0)
            throw new ContentException(string.Join('\n', faults));
    }
}
