using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.LuaHost;
using MyAssetBundles;

namespace Lorvane.Shell.Resources;

/// <summary>Where scripts and the shell get assets and sprites out of bundles, and give the bundles back.</summary>
[LuaExport]
public sealed partial class ResourcesManager : SingletonBehaviour<ResourcesManager>
{
    private const float CleanUpQuietSeconds = 3;

    /// <summary>The real seconds until another clean-up may run.</summary>
    private float _lastUnloadTime;

    static ResourcesManager() => ProcessState.OnReset(() => ForceDelayLoadTimeSec = 0);

    /// <summary>Game seconds that every asynchronous load waits before calling back, to mimic a slow device.</summary>
    public static float ForceDelayLoadTimeSec { get; set; }

    [LuaHidden]
    public static bool NeedDownloadBundle(string bundleName) =>
        LiveManifest.Current?.isInPersistentPath(bundleName) ?? false;

    /// <summary>Releases one reference of a bundle.</summary>
    public void UnloadAsset(string assetBundleName) => AssetBundleManager.UnloadAssetBundle(assetBundleName);

    /// <summary>Releases one reference of a bundle, as <see cref="UnloadAsset"/> does.</summary>
    public void CheckUnload(string bundlePath) => UnloadAsset(bundlePath);

    /// <summary>Takes one more reference on a bundle that is open.</summary>
    public void CheckAddRef(string bundlePath) => AssetBundleManager.CheckAddRef(bundlePath);

    /// <summary>Whether the bundle's file is installed.</summary>
    public bool IsLoadedAssets(string assetBundleName) => LiveManifest.IsLoaded(assetBundleName);

    /// <summary>Answers for the bundle, whatever the asset.</summary>
    public bool IsExistAssets(string assetBundleName, string? assetName) => IsLoadedAssets(assetBundleName);

    /// <summary>Whether every bundle of a module is installed.</summary>
    public bool IsLoadedMoudleAssets(string moudle) => LiveManifest.IsModuleLoaded(moudle);

    /// <summary>
    /// Whether neither a bundle nor any that it needs awaits a download into the persistent folder.
    /// Others that are not marked as installed are preloaded, with a reference that is never released.
    /// </summary>
    public bool IsAllLoadedAssets(string assetBundleName)
    {
        List<string> missing = [];
        foreach (string name in AssetBundleManager.GetDependcies(assetBundleName).Append(assetBundleName))
        {
            if (IsLoadedAssets(name))
                continue;
            if (NeedDownloadBundle(name))
                missing.Add(name);
            else
                AssetBundleManager.PreloadAssetBundle(name);
        }

        if (missing.Count > 0)
            Log.Info($"[IsAllLoadedAssets] {assetBundleName} -> MISSING({missing.Count}): {string.Join(',', missing)}");
        return missing.Count == 0;
    }

    /// <summary>Frees all that nothing refers to, unless it was asked for within the last three seconds.</summary>
    public void UnloadUnusedAssets()
    {
        bool isDue = _lastUnloadTime <= 0;
        _lastUnloadTime = CleanUpQuietSeconds;
        if (!isDue)
            return;

        // Dead wrappers must let go of their Lua values before Lua collects.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        XLuaManager.Instance.GetLuaEnv()?.CollectGarbage();
        UnusedAssets.Purge();
    }

    protected override void Update()
    {
        _lastUnloadTime = Math.Max(0, _lastUnloadTime - Time.UnscaledDelta);
        SweepIfDue();
    }
}
