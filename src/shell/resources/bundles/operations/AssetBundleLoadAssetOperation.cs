using Lorvane.Engine.Scene;

namespace MyAssetBundles;

/// <summary>The load of one asset.</summary>
public abstract class AssetBundleLoadAssetOperation : AssetBundleLoadOperation
{
    /// <summary>The asset, once the load is done and if there is one of that type.</summary>
    public abstract T? GetAsset<T>()
        where T : EngineObject;

    /// <summary>Why the load has ended without an asset, when its bundle failed; null otherwise.</summary>
    internal virtual string? Failure => null;
}
