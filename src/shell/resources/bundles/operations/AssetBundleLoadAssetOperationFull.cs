namespace MyAssetBundles;

/// <summary>Waits for a bundle and its dependencies, then loads an asset from it.</summary>
public class AssetBundleLoadAssetOperationFull(string assetBundleName, string assetName, Type type)
    : AssetBundleLoadAssetOperation
{
    private readonly BundleLoad load = new(assetBundleName, bundle => bundle.LoadAsync(assetName, type));

    public override bool Update() => load.Update();

    public override bool IsDone() => load.IsDone;

    internal override string? Failure => load.Failure;

    public override T? GetAsset<T>()
        where T : class => load.m_Request?.Asset as T;
}
