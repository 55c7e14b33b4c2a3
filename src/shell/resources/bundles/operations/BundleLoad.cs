using Lorvane.Engine.Assets;

namespace MyAssetBundles;

/// <summary>Starts a load once its bundle is ready, and again after a damaged file has been replaced.</summary>
internal sealed class BundleLoad(string bundleName, Func<Bundle, AssetLoading> start)
{
    private string? m_DownloadingError;
    private int reopeningsAtStart;
    private bool hasFailed;

    /// <summary>Whether it took a reference of its own, because its caller's was given back before it could start.</summary>
    private bool isHolding;

    public AssetLoading? m_Request { get; private set; }

    /// <summary>Why the bundle, or one that it needs, did not open.</summary>
    public string? OpenError => m_DownloadingError;

    /// <summary>Whether the bundle did not open and cannot be fetched.</summary>
    public bool IsLost { get; private set; }

    public bool IsDone => IsLost || hasFailed || m_Request is { IsDone: true, Error: null };

    /// <returns>Whether it wants to be polled again.</returns>
    public bool Update()
    {
        if (!IsDone)
            Advance();

        if (IsDone && isHolding)
        {
            isHolding = false;
            AssetBundleManager.UnloadAssetBundle(bundleName);
        }

        return !IsDone;
    }

    private void Advance()
    {
        if (m_Request is null)
            TryStart();
        else if (m_Request.IsDone && IsWorthRepeating())
            m_Request = null;
        else
            hasFailed = m_Request.IsDone;
    }

    private bool IsWorthRepeating() =>
        AssetBundleManager.MendDamage(bundleName) || AssetBundleManager.Reopenings != reopeningsAtStart;

    private void TryStart()
    {
        LoadedAssetBundle? bundle = AssetBundleManager.GetLoadedAssetBundle(bundleName, out m_DownloadingError);
        IsLost = m_DownloadingError is not null && AssetBundleManager.IsLost(bundleName);
        if (bundle is null && m_DownloadingError is null && !isHolding && !AssetBundleManager.IsComing(bundleName))
        {
            // Released early, so that the bundle closed, or never opened, before the load read from it.
            isHolding = true;
            AssetBundleManager.PreloadAssetBundle(bundleName);
            return;
        }

        if (bundle is not null && !AssetBundleManager.MendDamage(bundleName))
            (reopeningsAtStart, m_Request) = (AssetBundleManager.Reopenings, start(bundle.m_AssetBundle));
    }
}
