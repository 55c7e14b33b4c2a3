/*
 * Records which asset needs which while BundleBuilder loads everything. The inherited Resolve
 * passes the slots it finds to Use and packed sprites to ResolvePacked, and NeedsOf later supplies
 * the needs for a bundle's index. A missing shelf or atlas, which the base class tolerates, is an
 * error here.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The packer's library: it has all content at hand, forgives nothing, and notes who refers to whom.</summary>
internal sealed class CheckingLibrary(IReadOnlyList<AssetKind> kinds) : AssetLibrary(kinds)
{
    private readonly Dictionary<AssetSlot, List<AssetAddress>> needs = [];

    public AssetAddress[] NeedsOf(AssetSlot slot) => [.. needs.GetValueOrDefault(slot, []).Distinct()];

    public override EngineObject Use(AssetSlot user, AssetSlot used)
    {
        if (user.Shelf != used.Shelf && (IsResource(user) || IsResource(used)))
            throw new InvalidDataException($"{used} is out of reach: resources and bundles stay apart.");

        needs.TryAdd(user, []);
        needs[user].Add(used.Address);
        return base.Use(user, used);
    }

    protected override Sprite ResolvePacked(AssetSlot user, ContentNode node, string tag, string name)
    {
        AssetSlot slot = FindAtlas(tag)
            ?? throw node.Error($"'{user.Shelf.Name}' has no image '{tag}/{name}', and there is no atlas '{tag}'.");
        var atlas = (SpriteAtlas)slot.Load();
        // The atlas is loaded either way, to check the sprite's name. A late atlas on another
        // shelf is not noted, so it does not become a dependency; nor does one that a resource
        // names, which Use would refuse.
        if (user.Shelf == slot.Shelf || !(atlas.IsLate || IsResource(user)))
            Use(user, slot);
        return atlas.GetSprite(name) ?? throw node.Error($"the atlas '{tag}' has no sprite '{name}'.");
    }

    protected override void MissShelf(ContentNode node, string bundle) =>
        throw node.Error($"there is no bundle '{bundle}'.");

    private static bool IsResource(AssetSlot slot) => slot.Shelf.Name == PackagedResources.Folder;
}
