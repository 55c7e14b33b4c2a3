using Lorvane.Engine.Scene;

namespace MyAssetBundles;

/// <summary>Waits for a bundle and its dependencies, then loads a scene from it.</summary>
public sealed class AssetBundleLoadLevelOperation(string assetBundleName, string levelName, bool isAdditive)
    : AssetBundleLoadOperation
{
    private readonly BundleLoad load = new(
        assetBundleName,
        bundle => bundle.LoadSceneAsync(levelName, isAdditive ? SceneLoadMode.Additive : SceneLoadMode.Replace));

    public override bool Update() => load.Update();

    /// <summary>A failed bundle ends the wait, although the scene still loads if a download mends it later.</summary>
    public override bool IsDone()
    {
        // The manager has reported a lost bundle itself.
        if (load.IsDone || load.OpenError is null)
            return load.IsDone;

        Log.Error(load.OpenError);
        return true;
    }
}
