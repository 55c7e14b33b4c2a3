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

    internal Bundle(BundleArchive archive)
    {
        this.archive = archive;
        try
        {
            shelf = new Shelf(Content.Library, archive.Index.Name, archive.Index.Assets, archive.Read);
        }
        catch
        {
            archive.Dispose();
            throw;
        }

        shelf.Library.Shelves.Add(shelf);
        Opened.Add(this);
    }

    public static Bundle[] AllOpen => [.. Opened];

    /// <summary>The name that it was packed under, wherever the file is now.</summary>
    public string Name => shelf.Name;

    public bool IsOpen => Opened.Contains(this);

    public string[] AssetNames => [.. shelf.Slots.Select(slot => slot.Name).Distinct()];

    private Shelf OpenShelf => IsOpen ? shelf : throw new InvalidOperationException($"The bundle '{Name}' was closed.");

    /// <summary>Opens a bundle file, of which only the index is read.</summary>
    /// <exception cref="ContentException">The file is missing, damaged or no bundle.</exception>
    public static Bundle Open(string path) => new(BundleArchive.Open(path));

    public static BundleOpening OpenAsync(string path) => Content.Begin(new BundleOpening(path));

    /// <inheritdoc cref="Load(string, Type)"/>
    [CompiledOnly]
    public T? Load<T>(string name)
        where T : EngineObject => (T?)Load(name, typeof(T));

    /// <summary>The asset of a name and type. Null when there is none, or when it is faulty, which is logged.</summary>
    public EngineObject? Load(string name, Type type) => OpenShelf.Find(name, type)?.TryLoad();

    /// <summary>Every asset of a type, in the order of their files.</summary>
    [CompiledOnly]
    public List<T> LoadAll<T>()
        where T : EngineObject =>
        [.. OpenShelf.Slots.Where(slot => slot.Kind.Type.IsAssignableTo(typeof(T))).Select(slot => slot.TryLoad()).OfType<T>()];

    public AssetLoading LoadAsync(string name, Type type) => Content.Begin(new AssetLoading(OpenShelf.Find(name, type)));

    public SceneLoading LoadSceneAsync(string name, SceneLoadMode mode) =>
        Content.Begin(new SceneLoading(OpenShelf, name, mode));

    /// <summary>Closes the file, once the loads that still read it are complete. Closing again does nothing.</summary>
    /// <param name="destroyLoaded">
    /// Whether its assets are destroyed. Otherwise they live until <see cref="UnusedAssets.Purge"/> finds them unused.
    /// </param>
    public void Close(bool destroyLoaded)
    {
        Content.Complete(operation => operation is AssetLoading loading && loading.Reads(shelf));
        if (!Opened.Remove(this))
            return;

        shelf.Library.Shelves.Remove(shelf);
        archive.Dispose();
        if (destroyLoaded)
            shelf.Library.Unload(slot => slot.Shelf == shelf);
    }

    public override string ToString() => Name;
}
