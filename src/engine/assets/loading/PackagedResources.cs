using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>
/// The loose files in the package's "resources" folder, which can be loaded before any bundle is open.
/// An asset's name is its path in that folder without the suffix.
/// </summary>
public static class PackagedResources
{
    /// <summary>The package's folder of resources, beside its bundles.</summary>
    public const string Folder = "resources";

    private static Shelf? shelf;

    /// <inheritdoc cref="Bundle.Load(string, Type)"/>
    [CompiledOnly]
    public static T? Load<T>(string name)
        where T : EngineObject => (T?)Load(name, typeof(T));

    /// <inheritdoc cref="Bundle.Load(string, Type)"/>
    public static EngineObject? Load(string name, Type type) => (shelf ??= Open()).Find(name, type)?.TryLoad();

    internal static void Close() => shelf = null;

    private static Shelf Open()
    {
        string root = Path.Combine(Application.PackagePath, Folder);
        AssetLibrary library = Content.Library;
        IEnumerable<AssetEntry> entries = SourceLayout.Describe(SourceFile.ListFolder(root), library.Kinds);
        return new Shelf(library, Folder, entries, file => File.ReadAllBytes(Path.Combine(root, file)));
    }
}
