using Lorvane.Engine.Assets;

namespace MyAssetBundles;

/// <summary>Loads the bundle manifest and hands it to the manager.</summary>
public sealed class AssetBundleLoadManifestOperation(string assetBundleName, string assetName, Type type)
    : AssetBundleLoadAssetOperationFull(assetBundleName, assetName, type)
{
    private bool isHandedOver;

    public override bool Update()
    {
        base.Update();
        if (!base.IsDone())
            return true;

        if (GetAsset<BundleManifest>() is { } manifest)
            AssetBundleManager.SetManifest(manifest);
        isHandedOver = true;
        return false;
    }

    /// <summary>Whoever waited can count on the manager having the manifest, not just on its being loaded.</summary>
    public override bool IsDone() => isHandedOver;
}
