using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The packer's library: it has all content at hand, forgives nothing, and notes who refers to whom.</summary>
internal sealed class CheckingLibrary(IReadOnlyList<AssetKind> kinds) : AssetLibrary(kinds)
{
    private readonly Dictionary<AssetSlot, List<AssetAddress>> needs = [];

    public AssetAddress[] NeedsOf(AssetSlot slot) => [.. needs.GetValueOrDefault(slot, []).Distinct()];

    public override EngineObject Use(AssetSlot user, AssetSlot used)
    {
        if (user.Shelf != used.Shelf && PackagedResources.Folder is var loose && (user.Shelf.Name == loose || used.Shelf.Name == loose))
            throw new InvalidDataException($"{used} is out of reach: bundles and packaged resources cannot refer to each other.");

        needs.TryAdd(user, []);
        needs[user].Add(used.Address);
        return base.Use(user, used);
    }

    protected override void MissShelf(ContentNode node, string bundle) => throw node.Error($"there is no bundle '{bundle}'.");
}
