namespace Lorvane.Engine.Assets;

/// <summary>A named set of assets over some store of files: a bundle, a folder or the packer's sources.</summary>
internal sealed class Shelf
{
    private readonly Dictionary<string, AssetSlot[]> byName;

    /// <param name="read">Gives the bytes of a file, on any thread.</param>
    public Shelf(AssetLibrary library, string name, IEnumerable<AssetEntry> entries, Func<string, byte[]> read)
    {
        (Library, Name, Read) = (library, name, read);
        Slots = [.. entries.Select(entry => new AssetSlot(this, entry, library.KindNamed(entry.Kind, name)))];
        byName = Slots.GroupBy(slot => slot.Name).ToDictionary(group => group.Key, group => group.ToArray());
    }

    public AssetLibrary Library { get; }

    public string Name { get; }

    public IReadOnlyList<AssetSlot> Slots { get; }

    public Func<string, byte[]> Read { get; }

    /// <summary>The first asset of a name that is a <paramref name="type"/>, and of the kind if one is given.</summary>
    public AssetSlot? Find(string name, Type type, string? kind = null)
    {
        foreach (AssetSlot slot in byName.GetValueOrDefault(name, []))
        {
            if (slot.Kind.Type.IsAssignableTo(type) && (kind is null || slot.Kind.Name == kind))
                return slot;
        }

        return null;
    }

    public IEnumerable<AssetSlot> FindAll(Type type) => Slots.Where(slot => slot.Kind.Type.IsAssignableTo(type));
}
