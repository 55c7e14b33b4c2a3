using Lorvane.Engine.Assets;

namespace MyAssetBundles;

/// <summary>Starts a load once its bundle is ready, and again after a damaged file has been replaced.</summary>
internal sealed class BundleLoad(string bundleName, Func<Bundle, AssetLoading> start)
{
    private string? m_DownloadingError;
    private int reopeningsAtStart;
    private bool hasFailed;

    public AssetLoading? m_Request { get; private set; }

    /// <summary>Why the bundle, or one that it needs, did not open.</summary>
    public string? OpenError => m_DownloadingError;

    /// <summary>Whether the bundle did not open and cannot be fetched.</summary>
    public bool IsLost { get; private set; }

    public bool IsDone => IsLost || hasFailed || m_Request is { IsDone: true, Error: null };

    /// <summary>Why the load has ended without an asset: its bundle did not open, or the load failed.</summary>
    public string? Failure => IsLost ? OpenError : hasFailed ? m_Request?.Error : null;

    /// <returns>Whether it wants to be polled again.</returns>
    public bool Update()
    {
        if (IsDone)
            return false;

        if (m_Request is null)
            TryStart();
        else if (m_Request.IsDone && IsWorthRepeating())
            m_Request = null;
        else
            hasFailed = m_Request.IsDone;
        return !IsDone;
    }

    private bool IsWorthRepeating() =>
        AssetBundleManager.MendDamage(bundleName) || AssetBundleManager.Reopenings != reopeningsAtStart;

    private void TryStart()
    {
        LoadedAssetBundle? bundle = AssetBundleManager.GetLoadedAssetBundle(bundleName, out m_DownloadingError);
        IsLost = m_DownloadingError is not null && AssetBundleManager.IsLost(bundleName);
        if (bundle is not null && !AssetBundleManager.MendDamage(bundleName))
            (reopeningsAtStart, m_Request) = (AssetBundleManager.Reopenings, start(bundle.m_AssetBundle));
    }
}
