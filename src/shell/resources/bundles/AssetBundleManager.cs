using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;

namespace MyAssetBundles;

/// <summary>
/// Opens, shares and closes bundles, and fetches again those that do not open. The state is static; the component
/// only drives it once per frame.
/// </summary>
public sealed partial class AssetBundleManager : Behaviour
{
    /// <summary>The folder of a bundle for which no resolver answers.</summary>
    private const string m_BaseDownloadingURL = "";

    private static readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];

    /// <summary>The bundles whose file is being opened, each with the number of loads that wait for it.</summary>
    private static readonly Dictionary<string, int> m_DownloadingBundles = [];

    private static readonly Dictionary<string, string> m_DownloadingErrors = [];
    private static readonly Dictionary<string, string[]> m_Dependencies = [];
    private static readonly List<AssetBundleLoadOperation> m_InProgressOperations = [];

    /// <summary>One entry for each load that was asked for while no manifest was held.</summary>
    private static readonly List<string> AwaitingManifest = [];

    private static BundleManifest? m_AssetBundleManifest;

    static AssetBundleManager() => ProcessState.OnReset(() =>
    {
        m_LoadedAssetBundles.Clear();
        m_DownloadingBundles.Clear();
        m_DownloadingErrors.Clear();
        m_Dependencies.Clear();
        m_InProgressOperations.Clear();
        AwaitingManifest.Clear();
        m_AssetBundleManifest = null;
        overrideBaseDownloadingURL = null;
        AbandonDownloads();
    });

    /// <returns>The folder that holds the bundle's file, or null to let the next resolver answer.</returns>
    public delegate string? OverrideBaseDownloadingURLDelegate(string bundleName);

    /// <summary>The resolvers, which are asked in the order in which they subscribed.</summary>
    public static event OverrideBaseDownloadingURLDelegate? overrideBaseDownloadingURL;

    /// <summary>Loads the bundle manifest, anew if one is held. Run the result as a routine to wait for it.</summary>
    public static AssetBundleLoadManifestOperation Initialize()
    {
        string name = Utility.GetPlatformName();
        m_AssetBundleManifest = null;
        if (m_LoadedAssetBundles.Remove(name, out LoadedAssetBundle? previous))
            previous.m_AssetBundle.Close(destroyLoaded: true);

        if (Scenes.FindComponent<AssetBundleManager>() is null)
            Scenes.KeepAcrossLoads(new SceneObject(nameof(AssetBundleManager), typeof(AssetBundleManager)));

        StartOpening(name);
        return Enqueue(new AssetBundleLoadManifestOperation(name, BundleManifest.AssetName, typeof(BundleManifest)));
    }

    /// <summary>Takes one reference on a bundle and loads an asset from it.</summary>
    public static AssetBundleLoadAssetOperation LoadAssetAsync(string assetBundleName, string assetName, Type type)
    {
        LoadAssetBundle(assetBundleName);
        return Enqueue(new AssetBundleLoadAssetOperationFull(assetBundleName, assetName, type));
    }

    /// <summary>Takes one reference on a bundle and loads a scene from it.</summary>
    public static AssetBundleLoadOperation LoadLevelAsync(string assetBundleName, string levelName, bool isAdditive)
    {
        LoadAssetBundle(assetBundleName);
        return Enqueue(new AssetBundleLoadLevelOperation(assetBundleName, levelName, isAdditive));
    }

    /// <summary>Takes one reference on a bundle.</summary>
    public static void PreloadAssetBundle(string? assetBundleName)
    {
        if (!string.IsNullOrEmpty(assetBundleName))
            LoadAssetBundle(assetBundleName);
    }

    /// <summary>
    /// The bundle, once it and all its recorded dependencies are open. One of them that has failed is fetched again.
    /// </summary>
    /// <param name="error">Why the bundle, or the dependency that it waits for, did not open.</param>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string assetBundleName, out string? error)
    {
        if (m_DownloadingErrors.TryGetValue(assetBundleName, out error))
        {
            Recover(assetBundleName, error, isDependency: false);
            return null;
        }

        if (!m_LoadedAssetBundles.TryGetValue(assetBundleName, out LoadedAssetBundle? bundle))
            return null;

        foreach (string dependency in RecordedDependencies(assetBundleName))
        {
            if (m_DownloadingErrors.TryGetValue(dependency, out error))
                Recover(dependency, error, isDependency: true);
            if (!m_LoadedAssetBundles.ContainsKey(dependency))
                return null;
        }

        error = null;
        return bundle;
    }

    /// <summary>All that a bundle needs, directly or through others; nothing while no manifest is held.</summary>
    public static string[] GetDependcies(string assetBundleName) =>
        Array.FindAll(m_AssetBundleManifest?.GetAllDependencies(assetBundleName) ?? [], name => name is not "");

    internal static void SetManifest(BundleManifest manifest)
    {
        m_AssetBundleManifest = manifest;
        AwaitingManifest.ForEach(LoadAssetBundle);
        AwaitingManifest.Clear();
    }

    protected override void Update()
    {
        // The list closes up behind the pass, as removing each finished one would move all after it. What the
        // finished ones start joins the end of the list, and gets its first update in this pass.
        int kept = 0;
        for (int i = 0; i < m_InProgressOperations.Count; i++)
        {
            AssetBundleLoadOperation operation = m_InProgressOperations[i];
            if (operation.Update())
                m_InProgressOperations[kept++] = operation;
            else
                ProcessFinishedOperation(operation);
        }

        if (kept < m_InProgressOperations.Count)
            m_InProgressOperations.RemoveRange(kept, m_InProgressOperations.Count - kept);

        FinishDownloads();
    }

    private static T Enqueue<T>(T operation)
        where T : AssetBundleLoadOperation
    {
        m_InProgressOperations.Add(operation);
        return operation;
    }

    private static void StartOpening(string name)
    {
        // No download will ever clear this failure, so the new open decides afresh.
        if (FindDownloadableRow(name) is null)
            m_DownloadingErrors.Remove(name);

        string folder = ResolveFolder(name);
        string path = folder.EndsWith('/') ? folder + name : $"{folder}/{name}";
        BundleOpening opening = Bundle.OpenAsync(path, AssetBundleDownloadFromWebOperation.TypeLoadedOnOpening(name));
        Enqueue(new AssetBundleDownloadFromWebOperation(name, opening, path));
        m_DownloadingBundles[name] = 1;
    }

    private static string ResolveFolder(string name)
    {
        foreach (OverrideBaseDownloadingURLDelegate resolver in
            Delegate.EnumerateInvocationList(overrideBaseDownloadingURL))
        {
            if (resolver(name) is { } folder)
                return folder;
        }

        return m_BaseDownloadingURL;
    }

    private static void ProcessFinishedOperation(AssetBundleLoadOperation operation)
    {
        if (operation is not AssetBundleDownloadOperation open)
            return;

        string name = open.assetBundleName;
        m_DownloadingBundles.Remove(name, out int waiters);
        if (open.assetBundle is not { } bundle)
        {
            m_DownloadingErrors.TryAdd(
                name, $"Failed downloading bundle {name} from {open.GetSourceURL()}: {open.error}");
        }
        else if (waiters == 0)
        {
            bundle.OnUnload();
        }
        else
        {
            bundle.m_ReferencedCount = waiters;
            m_LoadedAssetBundles[name] = bundle;
            ReportedLost.Remove(name);

            // The file is whole after all, as when the player has put it back.
            m_DownloadingErrors.Remove(name);
        }
    }
}
