using Lorvane.Engine.Assets;

namespace MyAssetBundles;

/// <summary>Waits for a bundle and its dependencies, then loads an asset from it.</summary>
public class AssetBundleLoadAssetOperationFull(string assetBundleName, string assetName, Type type)
    : AssetBundleLoadAssetOperation
{
    private readonly string m_AssetBundleName = assetBundleName;
    private readonly string m_AssetName = assetName;
    private readonly Type m_Type = type;
    private string? m_DownloadingError;
    private AssetLoading? m_Request;
    private bool isLost;

    public override bool Update()
    {
        if (m_Request is not null || isLost)
            return false;

        m_Request = AssetBundleManager.GetLoadedAssetBundle(m_AssetBundleName, out m_DownloadingError)
            ?.m_AssetBundle.LoadAsync(m_AssetName, m_Type);
        isLost = m_DownloadingError is not null && AssetBundleManager.IsLost(m_AssetBundleName);
        return m_Request is null && !isLost;
    }

    public override bool IsDone() => m_Request?.IsDone ?? isLost;

    public override T? GetAsset<T>()
        where T : class => m_Request?.Asset as T;
}
