using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace MyAssetBundles;

// A bundle that does not open, or proves damaged once open, is downloaded again when somebody asks for it. After a
// download that failed, the loads of the bundle fail too, and the next try waits for a rest that doubles each time.
public sealed partial class AssetBundleManager
{
    /// <summary>After this long without a byte a download counts as failed, so that the next can start.</summary>
    private const float StallSeconds = 30;

    private static readonly Dictionary<string, DownloadItem> wlist = [];
    private static readonly List<string> loadedList = [];
    private static readonly HashSet<string> ReportedLost = [];

    /// <summary>The bundles whose last download failed, each with its rest before the next.</summary>
    private static readonly Dictionary<string, Backoff> Unmended = [];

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
                && !IsResting(each) && FindDownloadableRow(each) is { } row)
            {
                isMending = true;
                if (!wlist.ContainsKey(each))
                    StartDownload(each, row);
            }
        }

        return isMending;
    }

    /// <summary>Whether a bundle, or one that it waits for, has failed and cannot be downloaded, or not yet.</summary>
    internal static bool IsLost(string name) => RecordedDependencies(name).Prepend(name).Any(
        each => m_DownloadingErrors.ContainsKey(each) && (ReportedLost.Contains(each) || IsResting(each)));

    private static bool IsResting(string name) => Unmended.TryGetValue(name, out Backoff? rest) && rest.IsResting;

    // The game bundle is only ever opened from the package, so a downloaded copy would be of no use.
    private static VersionFile.FileInfo? FindDownloadableRow(string name) =>
        name == VersionFile.GameAsset ? null : LiveManifest.Current?.GetFileInfo(name);

    private static void Recover(string name, string error, bool isDependency)
    {
        // A new open decides first whether the file is damaged still.
        if (wlist.ContainsKey(name) || m_DownloadingBundles.ContainsKey(name) || IsResting(name))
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
        if (!item.Install())
        {
            GiveUpForNow(name, item);
            return;
        }

        Unmended.Remove(name);
        m_DownloadingErrors.Remove(name);
        Guard.Run(LiveManifest.Save);
        if (m_LoadedAssetBundles.TryGetValue(name, out LoadedAssetBundle? open))
        {
            Reopenings++;
            Guard.Run(open.Reopen, FileUtils.ToPersistentPathSys(name));
        }

        if (didNotOpen)
            LoadAssetBundleInternal(name);
    }

    /// <summary>Ends the loads that wait for the bundle, and names it with the cause, once for each rest.</summary>
    private static void GiveUpForNow(string name, DownloadItem item)
    {
        if (!Unmended.TryGetValue(name, out Backoff? rest))
            Unmended.Add(name, rest = new Backoff());
        double seconds = rest.Fail();
        Log.Error($"The bundle {name} cannot be mended: {item.Error} ({item.Cause}). "
            + FormattableString.Invariant($"Its loads fail, and one after {seconds} s tries again."));
    }

    private static void AbandonDownloads()
    {
        foreach (DownloadItem item in wlist.Values)
            item.Dispose();
        wlist.Clear();
        loadedList.Clear();
        ReportedLost.Clear();
        Unmended.Clear();
    }
}
