using System.Runtime.InteropServices;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

// Bundle references that belong to an object, and are released when that is destroyed or cleared.
public sealed partial class ResourcesManager
{
    private const double SweepSeconds = 1;
    private const double ReleaseDelaySeconds = 2;

    // In the order of their first reference, and indexed, so that thousands of holders cost no search.
    private readonly LinkedList<AssetHoldRefItem> AssetHoldRefList = new();
    private readonly Dictionary<(EngineObject?, string), LinkedListNode<AssetHoldRefItem>> holdRefIndex = [];
    private readonly Dictionary<EngineObject, List<LinkedListNode<AssetHoldRefItem>>> holdRefsByHolder = [];
    private readonly List<WaitUnloadItem> _waitUnloadList = [];
    private double _lastUpdateAssetHoldTime;

    /// <summary>Loads a texture, and leaves the reference on its bundle with a holder.</summary>
    public void LoadTextureAsync(
        string bundleName, string assetName, EngineObject? assetHolder, AssetObjectCallback<Texture>? onComplate) =>
        GetObjFromBundleAsync<Texture>(bundleName, assetName, (name, texture, extras) =>
        {
            Guard.Run(() => onComplate?.Invoke(name, texture, extras));
            if (texture is not null)
                AddAssetHoldRefItem(bundleName, assetHolder, texture);
        });

    /// <summary>Hands a holder one reference that the caller has on a bundle.</summary>
    /// <param name="holdWaitDestroy">Kept alive with the holder; a sprite is also destroyed with it.</param>
    public void AddAssetHoldRefItem(string assetBundleName, EngineObject? assetHoldRef, EngineObject? holdWaitDestroy)
    {
        if (!holdRefIndex.TryGetValue((assetHoldRef, assetBundleName), out LinkedListNode<AssetHoldRefItem>? node))
        {
            node = AssetHoldRefList.AddLast(new AssetHoldRefItem(assetHoldRef, assetBundleName));
            holdRefIndex.Add((assetHoldRef, assetBundleName), node);
            if (assetHoldRef is not null)
                (CollectionsMarshal.GetValueRefOrAddDefault(holdRefsByHolder, assetHoldRef, out _) ??= []).Add(node);
        }

        AssetHoldRefItem item = node.Value;
        if (holdWaitDestroy.Exists())
            item.HoldWaitDestroyList.Add(holdWaitDestroy);
        item.RefCount++;
    }

    /// <summary>Releases a holder's references a little later, so that its next load finds the bundle open.</summary>
    public void ForceClearAssetHolder(EngineObject? assetHolder)
    {
        if (!assetHolder.Exists() || !holdRefsByHolder.Remove(assetHolder, out var nodes))
            return;

        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            AssetHoldRefItem item = Forget(nodes[i]);
            var release = new WaitUnloadItem(item.AssetBundleName, Time.Scaled + ReleaseDelaySeconds);
            _waitUnloadList.AddRange(Enumerable.Repeat(release, item.RefCount));
        }
    }

    /// <summary>Removes the matching items and returns them, the last one first.</summary>
    private static List<T> Take<T>(List<T> items, Predicate<T> match)
    {
        List<T> taken = items.FindAll(match);
        items.RemoveAll(match);
        taken.Reverse();
        return taken;
    }

    private void SweepIfDue()
    {
        if (Time.Scaled - _lastUpdateAssetHoldTime <= SweepSeconds)
            return;

        _lastUpdateAssetHoldTime = Time.Scaled;
        List<LinkedListNode<AssetHoldRefItem>> orphans = [];
        for (LinkedListNode<AssetHoldRefItem>? node = AssetHoldRefList.First; node is not null; node = node.Next)
        {
            if (!node.Value.AssetHolderObj.Exists())
                orphans.Add(node);
        }

        foreach (LinkedListNode<AssetHoldRefItem> orphan in Enumerable.Reverse(orphans))
        {
            if (orphan.Value.AssetHolderObj is { } holder)
                holdRefsByHolder.Remove(holder);
            Forget(orphan);
        }

        foreach (LinkedListNode<AssetHoldRefItem> orphan in Enumerable.Reverse(orphans))
            ReleaseOrphan(orphan.Value);
        foreach (WaitUnloadItem due in Take(_waitUnloadList, item => item.WaitFromTime <= Time.Scaled))
            UnloadAsset(due.ABName);
    }

    private AssetHoldRefItem Forget(LinkedListNode<AssetHoldRefItem> node)
    {
        AssetHoldRefList.Remove(node);
        holdRefIndex.Remove((node.Value.AssetHolderObj, node.Value.AssetBundleName));
        return node.Value;
    }

    private void ReleaseOrphan(AssetHoldRefItem item)
    {
        foreach (Sprite sprite in item.HoldWaitDestroyList.OfType<Sprite>())
        {
            Log.Info("....................................waitDestroyObj" + sprite);
            sprite.Destroy();
        }

        Log.Warning(
            $"asset hold is null:...........{item.AssetBundleName}....................._refCount:{item.RefCount}");
        for (int i = 0; i < item.RefCount; i++)
            UnloadAsset(item.AssetBundleName);
    }

    private readonly record struct WaitUnloadItem(string ABName, double WaitFromTime);

    private sealed record AssetHoldRefItem(EngineObject? AssetHolderObj, string AssetBundleName)
    {
        public int RefCount { get; set; }

        public List<EngineObject> HoldWaitDestroyList { get; } = [];
    }
}
