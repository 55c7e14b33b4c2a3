/*
 * Turns sources into archives in four steps on one instance: Sort groups files by folder, Shelve
 * packs atlases and describes each folder's assets, Check loads them, and Write makes the bundles
 * and the manifest. The order matters. References between bundles resolve only once the shelves
 * are in the library, and the needs that Write stores are noted while Check loads. Faults caught
 * on the way gather in one list, which Check throws as a single exception, so Write runs only when
 * that list is empty.
 */
using Lorvane.Engine.Files;
using Lorvane.Engine.Graphics;
using Folder = System.Collections.Generic.SortedDictionary<string, byte[]>;

namespace Lorvane.Engine.Assets;

/// <summary>
/// Turns a game's source files into bundles: each folder whose name ends in ".asset" becomes the bundle of that name.
/// Every asset is loaded once, by the code that loads it in the game, which checks it and shows what it needs.
/// It needs no host, but where one runs it belongs on the main thread.
/// </summary>
public sealed class BundleBuilder
{
    private const string BundleFolderEnd = ".asset/";

    /// <summary>
    /// Ordinal order makes the order of shelves and bundles independent of the order in which
    /// sources arrive.
    /// </summary>
    private readonly SortedDictionary<string, Folder> folders = new(StringComparer.Ordinal);
    private readonly List<string> problems = [];
    private readonly CheckingLibrary library;

    private BundleBuilder(IReadOnlyList<AssetKind> kinds) => library = new CheckingLibrary(kinds);

    /// <param name="progress">Hears the name of each bundle when work on it starts.</param>
    /// <exception cref="ContentException">With one line for each faulty file.</exception>
    public static BuiltContent Build(
        IEnumerable<SourceFile> sources, IReadOnlyList<AssetKind> kinds, Action<string>? progress = null)
    {
        var builder = new BundleBuilder(kinds);
        foreach (SourceFile source in sources)
            builder.Attempt(() => builder.Sort(source));
        foreach ((string name, Folder files) in builder.folders)
            builder.Shelve(name, files);
        builder.Check(progress);
        return builder.Write();
    }

    private void Sort(SourceFile source)
    {
        string path = source.Path;
        // The first ".asset/" ends the bundle's name. In "ui/menu.asset/a.png" it is found at 7,
        // so end is 13, the bundle is "ui/menu.asset" and the file is "a.png".
        int end = path.StartsWith(PackagedResources.Folder + "/", StringComparison.Ordinal)
            ? PackagedResources.Folder.Length
            : path.IndexOf(BundleFolderEnd, StringComparison.Ordinal) is >= 0 and var at
                ? at + BundleFolderEnd.Length - 1
                : throw new ContentException($"{path}: it is neither in a folder named *.asset nor in \"resources\".");

        // References are split at their first ':', so a plain reference to an asset named "a:b"
        // would look for "b" in a bundle "a".
        if (!ConfinedPath.IsSafe(path) || path.AsSpan().ContainsAny(":@\\"))
            throw new ContentException($"{path}: a name must stay inside its folder and have no ':', '@' or '\\'.");
        if (source.Bytes.Length > BundleArchive.MaxFileBytes)
            throw new ContentException($"{path}: it is larger than {BundleArchive.MaxFileBytes >> 20} MB.");

        folders.TryAdd(path[..end], new Folder(StringComparer.Ordinal));
        // A path that comes twice keeps the later bytes.
        folders[path[..end]][path[(end + 1)..]] = source.Bytes;
    }

    private void Shelve(string name, Folder files)
    {
        // Packing gets the folder itself and must come before Describe, which goes by the file
        // names present at that moment.
        foreach (string atlas in AtlasPacker.FindFolders(files.Keys))
            Attempt(() => AtlasPacker.Pack(name, atlas, files));

        List<AssetEntry> entries = SourceLayout.Describe(files.Keys, library.Kinds);
        var shelf = new Shelf(library, name, entries, file => files[file]);
        foreach (AssetSlot atlas in shelf.FindAll(typeof(SpriteAtlas)))
        {
            if (name == PackagedResources.Folder || atlas.Name.Contains('/'))
                problems.Add($"{atlas}: an atlas belongs at the top of a bundle's folder.");
            else if (library.FindAtlas(atlas.Name) is { } other)
                problems.Add($"{atlas}: an atlas is found by its name alone, and {other} has the same.");
        }

        // Added only after the loop above, since FindAtlas must see just the earlier shelves
        // there, or an atlas would clash with itself.
        library.Shelves.Add(shelf);

        // Describe skips settings files, so they count as used only through an asset's entry. A
        // "hero.import.json" without a "hero" asset is therefore reported too.
        foreach (string stray in files.Keys.Except(entries.SelectMany(entry => entry.Files)))
            problems.Add($"{name}/{stray}: no kind of asset is made from such a file.");
        // The kind is part of the key because one file may give several assets of the same name,
        // such as a texture and its sprite.
        foreach (var twins in entries.GroupBy(entry => (entry.Name, entry.Kind)).Where(group => group.Count() > 1))
            problems.Add($"{name}/{twins.Last().File}: '{twins.First().File}' has the same name and kind.");
    }

    private void Check(Action<string>? progress)
    {
        foreach (Shelf shelf in library.Shelves)
        {
            progress?.Invoke(shelf.Name);
            // Each slot has its own attempt, so one faulty asset does not hide the faults of the
            // next.
            foreach (AssetSlot slot in shelf.Slots)
                Attempt(() => slot.Load());
        }

        // Comes before the throw, so that the assets made for checking are also released when
        // there are problems. The noted needs stay in the library.
        library.Unload(_ => true);
        if (problems.Count > 0)
            throw new ContentException(string.Join('\n', problems.Distinct()));
    }

    private BuiltContent Write()
    {
        List<BuiltBundle> bundles =
            [.. library.Shelves.Where(shelf => shelf.Name != PackagedResources.Folder).Select(Write)];

        const string ManifestFile = BundleManifest.AssetName + BundleManifest.Suffix;
        byte[] manifest = BundleManifest.ToJson(bundles);
        List<AssetEntry> entries = SourceLayout.Describe([ManifestFile], library.Kinds);
        // The manifest is made from the finished bundles and does not list its own. Its shelf
        // never joins the library and nothing loads it, so its entry has no needs.
        bundles.Add(Write(new Shelf(library, BundleManifest.BundleName, entries, _ => manifest)));

        Folder resources = folders.GetValueOrDefault(PackagedResources.Folder, []);
        return new BuiltContent(bundles, [.. resources.Select(file => new SourceFile(file.Key, file.Value))]);
    }

    private BuiltBundle Write(Shelf shelf)
    {
        AssetEntry[] entries = [.. shelf.Slots.Select(slot => slot.Entry with { Needs = library.NeedsOf(slot) })];
        // Except also removes duplicates: needs in "b.asset", "a.asset" and "b.asset" leave only
        // "b.asset" for the bundle "a.asset".
        string[] dependencies =
        [
            .. entries.SelectMany(entry => entry.Needs, (_, need) => need.Bundle)
                .Except([shelf.Name])
                .Order(StringComparer.Ordinal),
        ];
        var index = new BundleIndex(BundleIndex.CurrentFormat, shelf.Name, dependencies, entries);
        return new BuiltBundle(shelf.Name, BundleArchive.Write(index, shelf.Read), dependencies);
    }

    /// <summary>
    /// Only a ContentException is collected; any other exception ends the build.
    /// </summary>
    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            problems.Add(error.Message);
        }
    }
}
