using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;

namespace Lorvane.Shell.Resources;

// The files that must be there before the game starts. There is no giving up, only asking the player.
public sealed partial class FirstDownLoadManager
{
    private const int maxdownload = 10;

    /// <summary>The seconds after which a request counts as stuck.</summary>
    private const float maxTime = 300;
    private const float StallSeconds = 20;
    private const float ManifestInterval = 10;
    private const int ErrorsPerDialog = 4;

    private readonly List<Transfer> wlist = [];
    private readonly Queue<Transfer> _savingQueue = new();

    /// <summary>The game bundle, held back until everything else is saved.</summary>
    private Transfer? gameinfo;
    private long totalsize;
    private long processedSize;
    private long lasttotalsize;
    private int downloaderrorcount;
    private float stoptime;
    private double wversionTime;

    private bool IsBusy => wlist.Count + _savingQueue.Count > 0;

    protected override void Update()
    {
        if (wlist.Count > 0 && !Launcher.isTip)
            WatchDownloads();
        if (_savingQueue.TryDequeue(out Transfer? next))
            SaveOrHoldBack(next);
    }

    protected override void Destroyed()
    {
        foreach (Transfer? transfer in wlist.Concat(_savingQueue).Append(gameinfo))
            transfer?.Item.Dispose();
    }

    private IEnumerator<Wait> DownLoad(List<VersionFile.FileInfo> list)
    {
        (processedSize, totalsize) = (0, Installed.loadingSize);
        // The tip may accept at once, on a local network, and then there is nothing to wait for.
        for (Launcher.ShowTip(totalsize); !Launcher.isUpdate; Launcher.ShowTip(totalsize))
            yield return Wait.Seconds(1);

        Launcher.SetProgress(0.1f, true);
        BootEvent.DownloadsStarted.Report();
        Launcher.SetDesc(LauncherText.Format(LauncherText.DownloadProgress, 0, LauncherText.Megabytes(totalsize)));

        string sourceURL = FileUtils.ToRemoteAssetUrl("");
        foreach ((int updateIndex, VersionFile.FileInfo row) in list.Index())
        {
            if (updateIndex >= maxdownload)
                yield return Wait.Until(() => wlist.Count < maxdownload);
            AddDownloadItem(row, sourceURL);
        }

        yield return Wait.Until(() => wlist.Count == 0);
        BootEvent.DownloadsFinished.Report();
        yield return Wait.Until(() => !IsBusy);
        BootEvent.DownloadsSaved.Report();
        while (!lastSaveGameAsset())
            yield return Wait.Until(() => !IsBusy);
        BootEvent.GameAssetSaved.Report();
        Launcher.ShowText(LauncherText.DownloadsSaved);
        yield return Wait.Frame;
    }

    private void AddDownloadItem(VersionFile.FileInfo fileInfo, string sourceURL) =>
        wlist.Add(new Transfer(new DownloadItem(fileInfo, sourceURL)));

    /// <returns>False when the game bundle could not be written and is being fetched again.</returns>
    private bool lastSaveGameAsset()
    {
        (Transfer? held, gameinfo) = (gameinfo, null);
        if (held is not null && !Save(held))
            return false;
        Guard.Run(LiveManifest.Save);
        return true;
    }

    private void WatchDownloads()
    {
        for (int i = wlist.Count - 1; i >= 0; i--)
            Watch(wlist[i]);

        bool hasMoved = processedSize != lasttotalsize;
        (stoptime, lasttotalsize) = (hasMoved ? 0 : stoptime + Time.Delta, processedSize);
        if (hasMoved)
            ShowDownloadProgress();
        if (stoptime <= StallSeconds)
            return;

        stoptime = 0;
        BootEvent.DownloadsStalled.Report();
        foreach (Transfer stalled in wlist.Where(transfer => !transfer.Item.www.IsDone))
            StopUntilAnswered(stalled);
        Launcher.Interrupt(LauncherText.DownloadsStalled);
    }

    /// <summary>
    /// Stops a transfer that the player is asked about, so that nothing more arrives while the dialog is up and no
    /// watch is kept; it starts again from the beginning once the player answers.
    /// </summary>
    private static void StopUntilAnswered(Transfer transfer)
    {
        transfer.Item.Stop();
        transfer.resend = true;
    }

    private void Watch(Transfer transfer)
    {
        DownloadItem item = transfer.Item;
        if (transfer.resend)
        {
            Log.Info("下载超时需要重新下载=================" + item.www.Url);
            item.Resend();
            (transfer.resend, transfer.createTime) = (false, Time.Scaled);
        }

        // Read once: the request may end on its own thread between two looks.
        bool isDone = item.www.IsDone;
        Count(transfer, Math.Min(item.www.ReceivedBytes, item.FileInfo.Size));
        if (!isDone)
            CheckAge(transfer);
        else if (item.CannotBeWritten)
            RetryAfterFailedWrite(transfer, $"{item.FileInfo.Path} cannot be written: {item.Error}");
        else if (item.Error is not null)
            CountError(transfer);
        else if (wlist.Remove(transfer))
            _savingQueue.Enqueue(transfer);
    }

    private void Count(Transfer transfer, long received)
    {
        processedSize += received - transfer.lastdownload;
        transfer.lastdownload = received;
    }

    private void ShowDownloadProgress()
    {
        Launcher.SetProgress((float)processedSize / Math.Max(totalsize, 1));
        Launcher.SetDesc(LauncherText.Format(
            LauncherText.DownloadProgress, LauncherText.Megabytes(processedSize), LauncherText.Megabytes(totalsize)));
    }

    private static void CheckAge(Transfer transfer)
    {
        if (Time.Scaled - transfer.createTime <= maxTime)
            return;
        BootEvent.DownloadTimedOut.Report();
        StopUntilAnswered(transfer);
        Launcher.Interrupt(LauncherText.RequestFailed);
    }

    private void CountError(Transfer transfer)
    {
        DownloadItem item = transfer.Item;
        Log.Info($"UpdateThreadWWWCopyTask.Start() - {item.Error} ({item.Cause})");
        downloaderrorcount = (downloaderrorcount + 1) % ErrorsPerDialog;
        if (downloaderrorcount == 0)
        {
            // A file that the server keeps sending wrong is named, so that the player can report it.
            if (item.IsServerCopyWrong)
                Launcher.Interrupt(LauncherText.ServerFileDamaged, item.FileInfo.Path);
            else
                Launcher.Interrupt(LauncherText.RequestFailed);
            return;
        }

        Count(transfer, 0);
        item.Resend();
    }

    private static void RetryAfterFailedWrite(Transfer transfer, string? failure)
    {
        if (failure is not null)
            Log.Error(failure);
        transfer.resend = true;
        Launcher.Interrupt(transfer.Item.IsDiskFull ? LauncherText.DiskFull : LauncherText.RequestFailed);
    }

    private void SaveOrHoldBack(Transfer transfer)
    {
        if (transfer.Item.FileInfo.Path == VersionFile.GameAsset)
        {
            gameinfo = transfer;
        }
        else if (Save(transfer) && Time.Scaled - wversionTime > ManifestInterval)
        {
            wversionTime = Time.Scaled;
            Guard.Run(LiveManifest.Save);
        }
    }

    private bool Save(Transfer transfer)
    {
        if (transfer.Item.Install())
        {
            transfer.Item.Dispose();
            return true;
        }

        wlist.Add(transfer);
        RetryAfterFailedWrite(transfer, failure: null);
        return false;
    }

    /// <summary>A download with what the watch knows of it.</summary>
    private sealed class Transfer(DownloadItem item)
    {
        /// <summary>Its bytes that are counted in the progress.</summary>
        public long lastdownload;
        public double createTime = Time.Scaled;

        /// <summary>Whether it starts again once the player has confirmed the dialog.</summary>
        public bool resend;

        public DownloadItem Item => item;
    }
}
