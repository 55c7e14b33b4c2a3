/*
 * Each poll checks downloadIsDone, and the first to find it true runs FinishDownload and ends the
 * polling.
 */
namespace MyAssetBundles;

/// <summary>The opening of one bundle, which ends with either the bundle or an error.</summary>
public abstract class AssetBundleDownloadOperation(string assetBundleName) : AssetBundleLoadOperation
{
    private bool done;

    public string assetBundleName { get; } = assetBundleName;

    public LoadedAssetBundle? assetBundle { get; protected set; }

    public string? error { get; protected set; }

    protected abstract bool downloadIsDone { get; }

    public override bool Update()
    {
        if (!done && downloadIsDone)
        {
            FinishDownload();
            // Set last, so an exception in FinishDownload leaves the operation unfinished.
            done = true;
        }

        return !done;
    }

    public override bool IsDone() => done;

    public abstract string GetSourceURL();

    /// <summary>
    /// Must set assetBundle or error, since the manager records a null assetBundle as a failed
    /// open.
    /// </summary>
    protected abstract void FinishDownload();
}
