using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace MyAssetBundles;

// A bundle that does not open is downloaded again for as long as somebody asks for it.
public sealed partial class AssetBundleManager
{
    /// <summary>After this long without a byte a download counts as failed, so that the next can start.</summary>
    private const float StallSeconds = 30;

    private static readonly Dictionary<string, DownloadItem> wlist = [];
    private static readonly List<string> loadedList = [];
    private static readonly HashSet<string> ReportedLost = [];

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
        string url = $"{FileUtils.ToRemoteAssetUrl("")}{row.cdnDir}/{row.Path}";
        Log.Info("加载=================" + url);
        WebRequest www = WebRequest.Get(url).SaveTo(FileUtils.ToPersistentPathSys(row.Path), takeMd5: true);
        www.IdleTimeout = StallSeconds;
        wlist.Add(name, new DownloadItem(name, row, www.Send(), url));
    }

    private static void FinishDownloads()
    {
        foreach (DownloadItem item in wlist.Values)
        {
            if (!item.www.IsDone)
                continue;

            using (item.www)
            {
                if (item.www.Succeeded)
                    Guard.Run(Install, item);
            }

            loadedList.Add(item.name);
        }

        for (int i = loadedList.Count - 1; i >= 0; i--)
        {
            string name = loadedList[i];
            loadedList.RemoveAt(i);
            wlist.Remove(name);
            LoadAssetBundleInternal(name);
        }
    }

    private static void Install(DownloadItem item)
    {
        VersionFile.FileInfo row = item.FileInfo;
        if (!string.Equals(item.www.Md5, row.Version, StringComparison.OrdinalIgnoreCase))
            return;

        Log.Info("写入文件：" + FileUtils.ToPersistentPathSys(row.Path));
        using (PendingFile file = item.www.TakeFile())
            file.Commit();
        row.isInPersistentPath = 1;
        row.isload = VersionFile.FileInfo.Present;
        m_DownloadingErrors.Remove(item.name);
        LiveManifest.Save();
    }

    private static void AbandonDownloads()
    {
        foreach (DownloadItem item in wlist.Values)
            item.www.Dispose();
        wlist.Clear();
        loadedList.Clear();
        ReportedLost.Clear();
    }

    private sealed record DownloadItem(string name, VersionFile.FileInfo FileInfo, WebRequest www, string url);
}
