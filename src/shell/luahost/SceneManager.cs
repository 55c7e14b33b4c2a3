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

    /// <summary>
    /// The folder of the scene bundles, "scene/" at start: the scene <c>town</c> comes from the bundle
    /// <c>scene/town.asset</c>.
    /// </summary>
    public static string SCENEPATH { get; set; } = DefaultFolder;

    /// <summary>For the scripts' own bookkeeping.</summary>
    public string? CurrentScene { get; set; }

    /// <summary>
    /// Loads the scene of that name from its bundle under <see cref="SCENEPATH"/>, beside the scenes already loaded,
    /// makes it the active scene when <paramref name="isActive"/> is true, and then calls <paramref name="callback"/>
    /// without arguments. A scene that cannot be loaded is logged as an error, and the callback is called all the same.
    /// </summary>
    /// <param name="isActive">Whether it becomes the scene that new objects are put in.</param>
    public void LoadSceneCallback(string scene, bool isActive, Action? callback = null) =>
        StartRoutine(LoadSceneAsync(scene, isActive, callback));

    /// <summary>
    /// Unloads the loaded scene of that name, with its objects, and gives back the reference to its bundle that its
    /// load took. A scene that is not loaded is left alone.
    /// </summary>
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
