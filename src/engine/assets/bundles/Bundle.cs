using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>
/// An open bundle file. Each asset is made once and then shared. Assets in other bundles are found
/// while those are open; opening them first is up to the caller, who has the <see cref="BundleManifest"/>.
/// </summary>
public sealed class Bundle
{
    private static readonly List<Bundle> Opened = [];

    private readonly BundleArchive archive;
    private readonly Shelf shelf;

    private Bundle(BundleArchive archive, AssetLibrary library)
    {
        this.archive = archive;
        shelf = new Shelf(library, archive.Index.Name, archive.Index.Assets, archive.Read);
    }

    public static Bundle[] AllOpen => [.. Opened];

    /// <summary>The number of bundles that are open.</summary>
    public static int OpenCount => Opened.Count;

    /// <summary>The name that it was packed under, wherever the file is now.</summary>
    public string Name => shelf.Name;

    /// <summary>Whether the bundle is open, so that its assets can be loaded.</summary>
    public bool IsOpen => Opened.Contains(this);

    /// <summary>Whether a load has found that the file's bytes are not those that were packed.</summary>
    public bool IsDamaged => archive.IsDamaged;

    /// <summary>The names of the assets in the bundle, each once.</summary>
    public string[] AssetNames => [.. shelf.Slots.Select(slot => slot.Name).Distinct()];

    private Shelf OpenShelf => IsOpen ? shelf : throw new InvalidOperationException($"The bundle '{Name}' was closed.");

    /// <summary>Opens a bundle file, of which only the index is read.</summary>
    /// <exception cref="ContentException">The file is missing, damaged or no bundle.</exception>
    public static Bundle Open(string path) => Read(path, Content.Library).Register();

    /// <summary>Opens a bundle file on a worker; the operation holds the bundle once it is done.</summary>
    /// <param name="decodeAhead">
    /// A type of asset that the caller will load as soon as the bundle is open, so that the worker decodes it too.
    /// </param>
    public static BundleOpening OpenAsync(string path, Type? decodeAhead = null)
    {
        AssetLibrary library = Content.Library;
        return Content.Begin(new BundleOpening(Task.Run(async () =>
        {
            Bundle bundle = Read(path, library);
            IEnumerable<AssetSlot> wanted = decodeAhead is null ? [] : bundle.shelf.FindAll(decodeAhead);

            // A faulty asset fails its own load, not the open.
            await Task.WhenAll(wanted.Select(slot => slot.DecodeAhead()))
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return bundle;
        })));
    }

    /// <inheritdoc cref="Load(string, Type)"/>
    [CompiledOnly]
    public T? Load<T>(string name)
        where T : EngineObject => (T?)Load(name, typeof(T));

    /// <summary>The asset of a name and type. Null when there is none, or when it is faulty, which is logged.</summary>
    public EngineObject? Load(string name, Type type) => OpenShelf.Find(name, type)?.TryLoad();

    /// <summary>Every asset of a type, in the order of their files.</summary>
    [CompiledOnly]
    public List<T> LoadAll<T>()
        where T : EngineObject => [.. OpenShelf.FindAll(typeof(T)).Select(slot => slot.TryLoad()).OfType<T>()];

    /// <summary>Loads an asset of that name and type on a worker; an error if the bundle was closed.</summary>
    public AssetLoading LoadAsync(string name, Type type) =>
        Content.Begin(new AssetLoading(OpenShelf.Find(name, type)));

    /// <summary>Loads a scene of the bundle by name, beside or in place of those that are loaded.</summary>
    public SceneLoading LoadSceneAsync(string name, SceneLoadMode mode) =>
        Content.Begin(new SceneLoading(OpenShelf, name, mode));

    /// <summary>Closes the file, once the loads that still read it are complete.</summary>
    /// <param name="destroyLoaded">
    /// Whether its assets are destroyed. Otherwise they live until <see cref="UnusedAssets.Purge"/> finds them unused.
    /// </param>
    public void Close(bool destroyLoaded)
    {
        Content.Complete(operation => operation is AssetLoading loading && loading.Reads(shelf));
        Opened.Remove(this);
        shelf.Library.Shelves.Remove(shelf);
        archive.Dispose();
        if (destroyLoaded)
            shelf.Library.Unload(slot => slot.Shelf == shelf);
    }

    public override string ToString() => Name;

    internal Bundle Register()
    {
        shelf.Library.Shelves.Add(shelf);
        Opened.Add(this);
        return this;
    }

    /// <summary>The part of opening that any thread may do.</summary>
    private static Bundle Read(string path, AssetLibrary library)
    {
        var archive = BundleArchive.Open(path);
        try
        {
            return new Bundle(archive, library);
        }
        catch
        {
            archive.Dispose();
            throw;
        }
    }
}
