using Lorvane.Engine.Scene;

namespace MyAssetBundles;

// Scripts rely on these rules as they are: dependencies gain one reference when a bundle starts opening, not one
// for each load of it, and lose that at the bundle's first release, whatever count the bundle has left.
public sealed partial class AssetBundleManager
{
    /// <summary>Releases one reference of a bundle, and of the dependencies that are still recorded for it.</summary>
    public static void UnloadAssetBundle(string assetBundleName)
    {
        if (AwaitingManifest.Remove(assetBundleName))
            return;

        Release(assetBundleName);
        if (m_Dependencies.Remove(assetBundleName, out string[]? dependencies))
            Array.ForEach(dependencies, Release);
    }

    /// <summary>Adds a reference to a bundle and to its recorded dependencies, as far as they are open.</summary>
    public static void AddLoadedAssetBundleRefCount(string assetBundleName)
    {
        TryAddReference(assetBundleName);
        foreach (string dependency in RecordedDependencies(assetBundleName))
            TryAddReference(dependency);
    }

    /// <summary>Adds a reference to a bundle and to all that it needs, and logs those that are not open.</summary>
    public static void CheckAddRef(string assetBundleName)
    {
        if (m_AssetBundleManifest is null)
            Log.Error("Please initialize AssetBundleManifest by calling AssetBundleManager.InitializeImmediate()");

        foreach (string name in GetDependcies(assetBundleName).Append(assetBundleName))
        {
            if (!TryAddReference(name))
                Log.Error("addABRef,没找到对应AB:" + name);
        }
    }

    /// <summary>Whether a bundle is open, is opening, or will open once the manifest is there.</summary>
    internal static bool IsComing(string name) => m_LoadedAssetBundles.ContainsKey(name)
        || m_DownloadingBundles.ContainsKey(name) || AwaitingManifest.Contains(name);

    private static string[] RecordedDependencies(string name) => m_Dependencies.GetValueOrDefault(name, []);

    private static void LoadAssetBundle(string name)
    {
        if (m_AssetBundleManifest is null)
            AwaitingManifest.Add(name);
        else if (!LoadAssetBundleInternal(name))
            LoadDependencies(name);
    }

    /// <returns>Whether the bundle was open or opening already.</returns>
    private static bool LoadAssetBundleInternal(string name)
    {
        if (TryAddReference(name))
            return true;

        if (m_DownloadingBundles.TryGetValue(name, out int waiters))
        {
            m_DownloadingBundles[name] = waiters + 1;
            return true;
        }

        StartOpening(name);
        return false;
    }

    private static void LoadDependencies(string name)
    {
        string[] dependencies = GetDependcies(name);
        if (dependencies.Length == 0)
            return;

        m_Dependencies[name] = dependencies;
        foreach (string dependency in dependencies)
            LoadAssetBundleInternal(dependency);
    }

    private static bool TryAddReference(string name)
    {
        if (!m_LoadedAssetBundles.TryGetValue(name, out LoadedAssetBundle? bundle))
            return false;
        bundle.m_ReferencedCount++;
        return true;
    }

    private static void Release(string name)
    {
        LoadedAssetBundle? bundle = GetLoadedAssetBundle(name, out _);

        // A bundle whose dependency is lost is never handed out, so it could otherwise never be closed.
        if (bundle is null && IsLost(name))
            bundle = m_LoadedAssetBundles.GetValueOrDefault(name);

        if (bundle is null)
        {
            if (m_DownloadingBundles.TryGetValue(name, out int waiters) && waiters > 0)
                m_DownloadingBundles[name] = waiters - 1;
        }
        else if (--bundle.m_ReferencedCount == 0)
        {
            // Closing completes the loads that still read the file, and a scene's scripts may come back here.
            m_LoadedAssetBundles.Remove(name);
            bundle.OnUnload();
        }
    }
}
