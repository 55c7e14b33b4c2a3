using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace MyAssetBundles;

// A bundle that does not open, or proves damaged once open, is downloaded again for as long as somebody asks for it.
public sealed partial class AssetBundleManager
{
    /// <summary>After this long without a byte a download counts as failed, so that the next can start.</summary>
    private const float StallSeconds = 30;

    private static readonly Dictionary<string, DownloadItem> wlist = [];
    private static readonly List<string> loadedList = [];
    private static readonly HashSet<string> ReportedLost = [];

    /// <summary>Changes whenever an open bundle gets a new file.</summary>
    internal static int Reopenings { get; private set; }

    /// <summary>Fetches what has proved damaged among a bundle and all that it needs.</summary>
    /// <returns>Whether there is such a download to wait for.</returns>
    internal static bool MendDamage(string name)
    {
        bool isMending = false;
        foreach (string each in GetDependcies(name).Prepend(name))
        {
            if (m_LoadedAssetBundles.GetValueOrDefault(each) is { m_AssetBundle.IsDamaged: true, IsReopened: false }
                && FindDownloadableRow(each) is { } row)
            {
                isMending = true;
                if (!wlist.ContainsKey(each))
                    StartDownload(each, row);
            }
        }

        return isMending;
    }

    /// <summary>Whether a bundle, or one that it waits for, has failed and cannot be downloaded.</summary>
    internal static bool IsLost(string name) => RecordedDependencies(name).Prepend(name).Any(
        each => m_DownloadingErrors.ContainsKey(each) && ReportedLost.Contains(each));

    // The game bundle is only ever opened from the package, so a downloaded copy would be of no use.
    private static VersionFile.FileInfo? FindDownloadableRow(string name) =>
        name == VersionFile.GameAsset ? null : LiveManifest.Current?.GetFileInfo(name);

    private static void Recover(string name, string error, bool isDependency)
    {
        if (wlist.ContainsKey(name))
            return;

        if (FindDownloadableRow(name) is not { } row)
        {
            if (ReportedLost.Add(name))
                Log.Error(error);
            return;
        }

        ReportedLost.Remove(name);
        if (isDependency)
            Log.Info("dependency: " + error);
        StartDownload(name, row);
    }

    private static void StartDownload(string name, VersionFile.FileInfo row) =>
        wlist.Add(name, new DownloadItem(row, FileUtils.ToRemoteAssetUrl(""), StallSeconds, Deadline.For(row.Size)));

    private static void FinishDownloads()
    {
        foreach ((string name, DownloadItem item) in wlist)
        {
            if (item.www.IsDone)
                loadedList.Add(name);
        }

        for (int i = loadedList.Count - 1; i >= 0; i--)
        {
            string name = loadedList[i];
            loadedList.RemoveAt(i);
            FinishDownload(name);
        }
    }

    private static void FinishDownload(string name)
    {
        using DownloadItem item = wlist[name];
        wlist.Remove(name);
        bool didNotOpen = m_DownloadingErrors.ContainsKey(name);
        if (item.Install())
        {
            m_DownloadingErrors.Remove(name);
            Guard.Run(LiveManifest.Save);
            if (m_LoadedAssetBundles.TryGetValue(name, out LoadedAssetBundle? open))
            {
                Reopenings++;
                Guard.Run(open.Reopen, FileUtils.ToPersistentPathSys(name));
            }
        }

        if (didNotOpen)
            LoadAssetBundleInternal(name);
    }

    private static void AbandonDownloads()
    {
        foreach (DownloadItem item in wlist.Values)
            item.Dispose();
        wlist.Clear();
        loadedList.Clear();
        ReportedLost.Clear();
    }
}
