namespace Lorvane.Engine.Assets;

/// <summary>The stored form of one asset: its file and its import settings. Any thread may read it.</summary>
internal sealed class AssetFile(Shelf shelf, AssetEntry entry)
{
    public byte[] ReadBytes() => shelf.Read(entry.File);

    public ContentNode ReadJson() => ContentNode.Parse(ReadBytes(), ToString());

    /// <summary>The import settings, which have their defaults where the source has none.</summary>
    public T ReadSettings<T>()
        where T : new() => entry.Settings is { } settings
        ? ReadScope.Plain.Read<T>(ContentNode.Parse(shelf.Read(settings), $"{shelf.Name}/{settings}"))
        : new T();

    public override string ToString() => $"{shelf.Name}/{entry.File}";
}
