using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The asynchronous load of an asset together with all that it refers to.</summary>
public class AssetLoading : ContentOperation
{
    private readonly AssetSlot? slot;
    private readonly HashSet<AssetSlot> needed;

    internal AssetLoading(AssetSlot? slot)
        : this(slot, FindUnloaded(slot))
    {
    }

    private AssetLoading(AssetSlot? slot, HashSet<AssetSlot> needed)
        : base(Task.WhenAll(needed.Select(each => each.DecodeAhead()))) => (this.slot, this.needed) = (slot, needed);

    /// <summary>The asset once the load is done; null when there is no such asset, or it is faulty.</summary>
    public EngineObject? Asset { get; private set; }

    internal bool Reads(Shelf shelf) => slot?.Shelf == shelf || needed.Any(each => each.Shelf == shelf);

    private protected override void Finish() => Asset = slot?.Load();

    private static HashSet<AssetSlot> FindUnloaded(AssetSlot? top)
    {
        HashSet<AssetSlot> found = [];
        Stack<AssetSlot?> open = new([top]);
        while (open.TryPop(out AssetSlot? next))
        {
            if (next is null || next.Asset.Exists() || !found.Add(next))
                continue;
            foreach (AssetAddress address in next.Entry.Needs)
                open.Push(next.Library.Find(address));
        }

        return found;
    }
}
