using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;
using MyAssetBundles;

namespace Core;

/// <summary>Loads scenes from their bundles for the scripts, beside those that are loaded, and unloads them.</summary>
[LuaExport]
public sealed class SceneManager : SingletonBehaviour<SceneManager>
{
    private const string DefaultFolder = "scene/";

    static SceneManager() => ProcessState.OnReset(() => SCENEPATH = DefaultFolder);

    public static string SCENEPATH { get; set; } = DefaultFolder;

    /// <summary>For the scripts' own bookkeeping.</summary>
    public string? CurrentScene { get; set; }

    /// <param name="isActive">Whether it becomes the scene that new objects are put in.</param>
    public void LoadSceneCallback(string scene, bool isActive, Action? callback = null) =>
        StartRoutine(LoadSceneAsync(scene, isActive, callback));

    public void UnLoadScene(string scene)
    {
        if (Scenes.GetScene(scene) is not { } loaded)
            return;

        Scenes.Unload(loaded);
        ResourcesManager.Instance.UnloadAsset(BundleOf(scene));
    }

    private static string BundleOf(string scene) => $"{SCENEPATH}{scene}.asset";

    private static IEnumerator<Wait> LoadSceneAsync(string scene, bool isActive, Action? callback)
    {
        yield return Wait.For(AssetBundleManager.LoadLevelAsync(BundleOf(scene), scene, isAdditive: true));
        if (isActive && Scenes.GetScene(scene) is { } loaded)
            Scenes.Active = loaded;
        callback?.Invoke();
    }
}
