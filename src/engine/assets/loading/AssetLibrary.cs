using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The shelves whose assets can refer to each other. A host has one, and so has each run of the packer.</summary>
internal class AssetLibrary(IReadOnlyList<AssetKind> kinds)
{
    private const int MaxNesting = 16;

    private readonly List<AssetSlot> making = [];

    public IReadOnlyList<AssetKind> Kinds => kinds;

    public List<Shelf> Shelves { get; } = [];

    /// <summary>Every slot that has made its asset, also on shelves that were closed since.</summary>
    public HashSet<AssetSlot> Loaded { get; } = [];

    public AssetKind KindNamed(string name, string shelf) => kinds.FirstOrDefault(kind => kind.Name == name)
        ?? throw new ContentException($"{shelf}: it holds an asset of the unknown kind '{name}'.");

    public Shelf? FindShelf(string name) => Shelves.FindLast(shelf => shelf.Name == name);

    public AssetSlot? Find(AssetAddress address) =>
        FindShelf(address.Bundle)?.Find(address.Name, typeof(EngineObject), address.Kind);

    /// <summary>Runs the making of an asset, which may set off that of others, but never its own again.</summary>
    public EngineObject Make(AssetSlot slot, Func<EngineObject> make)
    {
        if (making.Contains(slot))
            throw new ContentException($"{slot}: it needs itself: {string.Join(" > ", making.SkipWhile(s => s != slot))}.");
        if (making.Count >= MaxNesting)
            throw new ContentException($"{making[0]}: its references lead more than {MaxNesting} assets deep.");

        making.Add(slot);
        try
        {
            EngineObject asset = make();
            Loaded.Add(slot);
            return asset;
        }
        finally
        {
            making.Remove(slot);
        }
    }

    /// <summary>Loads the asset that <paramref name="user"/> refers to as "name" or "bundle:name".</summary>
    public EngineObject? Resolve(AssetSlot user, ContentNode node, string address, Type type, string? kind = null)
    {
        int colon = address.IndexOf(':');
        string name = address[(colon + 1)..];
        Shelf? shelf = colon > 0 ? FindShelf(address[..colon]) : user.Shelf;
        if (shelf is null)
        {
            MissShelf(node, address[..colon]);
            return null;
        }

        AssetSlot slot = shelf.Find(name, type, kind)
            ?? throw node.Error($"'{shelf.Name}' has no {kind ?? type.Name} called '{name}'.");
        return Use(user, slot);
    }

    /// <summary>Loads an asset on behalf of another.</summary>
    public virtual EngineObject Use(AssetSlot user, AssetSlot used) => used.Load();

    /// <summary>Destroys the loaded assets that match.</summary>
    public void Unload(Func<AssetSlot, bool> match)
    {
        foreach (AssetSlot slot in Loaded.Where(match).ToArray())
        {
            Loaded.Remove(slot);
            slot.Unload();
        }
    }

    // A dependency may be closed before its user is. What can still be shown is worth more than a failed load.
    protected virtual void MissShelf(ContentNode node, string bundle) =>
        Log.Error($"{node}: the bundle '{bundle}' is not open, so the field stays empty.");
}
