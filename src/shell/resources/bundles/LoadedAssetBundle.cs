using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Resources;

namespace MyAssetBundles;

/// <summary>An open bundle and the number of references to it.</summary>
public sealed class LoadedAssetBundle(Bundle bundle)
{
    /// <summary>Raised once the bundle is closed.</summary>
    public event Action? unload;

    public Bundle m_AssetBundle { get; } = bundle;

    public int m_ReferencedCount { get; internal set; } = 1;

    /// <summary>The name under which the bundle registered a sprite atlas, if it did.</summary>
    public string? atlas { get; internal set; }

    /// <summary>Closes the bundle. Its atlas goes with it; whatever else was loaded from it stays alive.</summary>
    internal void OnUnload()
    {
        if (!string.IsNullOrEmpty(atlas))
            ResourcesManager.Instance.RemoveSpriteatlas(atlas);
        m_AssetBundle.Close(destroyLoaded: false);
        Guard.Raise(unload);
    }
}
