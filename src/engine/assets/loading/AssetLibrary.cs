using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The shelves whose assets can refer to each other. A host has one, and so has the packer.</summary>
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

    /// <summary>The atlas of that name on any shelf.</summary>
    public AssetSlot? FindAtlas(string tag)
    {
        for (int i = Shelves.Count - 1; i >= 0; i--)
        {
            if (Shelves[i].Find(tag, typeof(SpriteAtlas)) is { } slot)
                return slot;
        }

        return null;
    }

    /// <summary>Runs the making of an asset, which may set off that of others, but never its own again.</summary>
    public EngineObject Make(AssetSlot slot, Func<EngineObject> make)
    {
        if (making.Contains(slot))
            throw new ContentException($"{slot}: it needs itself, by way of {making[^1]}.");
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

        if (shelf.Find(name, type, kind) is { } slot)
            return Use(user, slot);

        string sought = kind ?? type.Name;
        bool isSprite = sought == nameof(Sprite) && type.IsAssignableFrom(typeof(Sprite));
        if (isSprite && name.Split('/', 2) is [var tag, var sprite])
            return ResolvePacked(user, node, tag, sprite);
        return (type == typeof(Shader) ? Shader.Find(name) : null)
            ?? throw node.Error($"'{shelf.Name}' has no {sought} called '{name}'.");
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

    /// <summary>The sprite of an atlas, which fills itself later if the atlas is not at hand.</summary>
    protected virtual Sprite ResolvePacked(AssetSlot user, ContentNode node, string tag, string name)
    {
        Sprite sprite = LateAtlases.Link(tag, name);
        if (FindAtlas(tag)?.Load() is SpriteAtlas atlas)
            LateAtlases.Bind(sprite, atlas);
        return sprite;
    }

    // A dependency may be closed before its user is. What can still be shown is worth more than a failed load.
    protected virtual void MissShelf(ContentNode node, string bundle) =>
        Log.Error($"{node}: the bundle '{bundle}' is not open, so the field stays empty.");
}
