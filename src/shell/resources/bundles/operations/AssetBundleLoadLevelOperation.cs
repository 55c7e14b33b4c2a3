using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;

namespace MyAssetBundles;

/// <summary>Waits for a bundle and its dependencies, then loads a scene from it.</summary>
public sealed class AssetBundleLoadLevelOperation(string assetBundleName, string levelName, bool isAdditive)
    : AssetBundleLoadOperation
{
    private readonly string m_AssetBundleName = assetBundleName;
    private readonly string m_LevelName = levelName;
    private readonly bool m_IsAdditive = isAdditive;
    private string? m_DownloadingError;
    private SceneLoading? m_Request;
    private bool isLost;

    public override bool Update()
    {
        if (m_Request is not null || isLost)
            return false;

        m_Request = AssetBundleManager.GetLoadedAssetBundle(m_AssetBundleName, out m_DownloadingError)
            ?.m_AssetBundle.LoadSceneAsync(m_LevelName, m_IsAdditive ? SceneLoadMode.Additive : SceneLoadMode.Replace);
        isLost = m_DownloadingError is not null && AssetBundleManager.IsLost(m_AssetBundleName);
        return m_Request is null && !isLost;
    }

    /// <summary>A failed bundle ends the wait, although the scene still loads if a download mends it later.</summary>
    public override bool IsDone()
    {
        if (m_Request is not null)
            return m_Request.IsDone;
        if (m_DownloadingError is null)
            return false;

        // The manager has reported a lost bundle itself.
        if (!isLost)
            Log.Error(m_DownloadingError);
        return true;
    }
}
