using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Resources;

namespace MyAssetBundles;

/// <summary>An open bundle and the number of references to it.</summary>
public sealed class LoadedAssetBundle(Bundle bundle)
{
    /// <summary>Raised once the bundle is closed.</summary>
    public event Action? unload;

    public Bundle m_AssetBundle { get; private set; } = bundle;

    public int m_ReferencedCount { get; internal set; } = 1;

    /// <summary>The name under which the bundle registered a sprite atlas, if it did.</summary>
    public string? atlas { get; internal set; }

    /// <summary>Whether the file was fetched while the bundle was open, so that fetching it again is no use.</summary>
    internal bool IsReopened { get; private set; }

    /// <summary>Goes on with another file. The references stay, and what was loaded stays alive.</summary>
    internal void Reopen(string path)
    {
        IsReopened = true;
        (Bundle damaged, m_AssetBundle) = (m_AssetBundle, Bundle.Open(path));
        damaged.Close(destroyLoaded: false);
    }

    /// <summary>Closes the bundle. Its atlas goes with it; whatever else was loaded from it stays alive.</summary>
    internal void OnUnload()
    {
        if (!string.IsNullOrEmpty(atlas))
            ResourcesManager.Instance.RemoveSpriteatlas(atlas);
        m_AssetBundle.Close(destroyLoaded: false);
        Guard.Raise(unload);
    }
}
