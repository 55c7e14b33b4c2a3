using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Resources;

/// <summary>Fetches the files that the manifest leaves for later, one at a time, while the game runs.</summary>
[LuaExport]
public sealed class WebDownLoadManager : Behaviour
{
    private const float StallSeconds = 60;
    private const float SaveInterval = 15;

    private static WebDownLoadManager? s_instance;

    private DownloadItem? download;
    private Backoff backoff = new();
    private bool isResting;
    private Action<string>? downLoadCall;
    private Action? loadSaveCall;
    private double wversionTime;
    private string sourceURL = "";

    /// <summary>The bytes of the files saved so far.</summary>
    public double CurrentDownload { get; private set; }

    /// <summary>What <see cref="GetTotalDownLoad"/> said at <see cref="Init"/>.</summary>
    public double TotalDownload { get; private set; }

    /// <summary>Whether <see cref="Pause"/> holds back the next file.</summary>
    public bool IsPause { get; private set; }

    private VersionFile.FileInfo? loadedInfo => download?.FileInfo;

    /// <summary>The manager, once its component has been created, or null.</summary>
    public static WebDownLoadManager? Get() => s_instance.IfAlive();

    /// <summary>Sets the function that hears each saved file.</summary>
    /// <param name="call1">Is not used.</param>
    /// <param name="call2">Gets the path of each file saved, and "All" when none is left.</param>
    public void SetLuaCall(LuaFunction? call1, Action<string>? call2) => downLoadCall = call2;

    /// <summary>Sets the function that hears each periodic write of the manifest.</summary>
    /// <param name="call1">Is called after each periodic write of the manifest.</param>
    public void SetSaveLuaCall(Action? call1) => loadSaveCall = call1;

    /// <summary>Queues every file that is left for later, also one that is queued already.</summary>
    public void Init()
    {
        IsPause = false;
        LiveManifest.Current?.SetUnLoadedList();
        TotalDownload = GetTotalDownLoad();
    }

    /// <summary>The bytes of the queued files, or -1 when there are none.</summary>
    public double GetTotalDownLoad() =>
        LiveManifest.Current?.GetUnLoadedList() is [_, ..] rows ? rows.Sum(row => (double)row.Size) : -1;

    /// <summary>Starts the next file, unless one is under way. The others follow by themselves.</summary>
    public void DownLoadOne()
    {
        if (IsPause || loadedInfo is not null)
            return;

        if (LiveManifest.Current?.GetUnLoadedFile() is { } row)
        {
            download = new DownloadItem(row, sourceURL, StallSeconds, Deadline.For(row.Size));
            return;
        }

        Guard.Run(LiveManifest.Save);
        CurrentDownload = TotalDownload;
        Guard.Run(downLoadCall, "All");
    }

    /// <summary>Starts no further file. The one under way is still saved and reported.</summary>
    public void Pause() => IsPause = true;

    /// <summary>Lets files follow each other again, starting the next one.</summary>
    public void Resume()
    {
        IsPause = false;
        DownLoadOne();
    }

    protected override void Created() => (s_instance, sourceURL) = (this, FileUtils.ToRemoteAssetUrl(""));

    protected override void Update()
    {
        if (download is not { } item || (isResting && backoff.IsResting))
            return;

        if (isResting)
        {
            isResting = false;
            item.Resend();
            return;
        }

        if (!item.www.IsDone)
            return;

        if (item.Install())
        {
            backoff = new Backoff();
            Finish(item);
        }
        else
        {
            Retry(item);
        }
    }

    protected override void Destroyed() => download?.Dispose();

    /// <summary>A file is tried again for as long as the game runs, each rest twice as long as the last.</summary>
    private void Retry(DownloadItem item)
    {
        double rest = backoff.Fail();
        isResting = true;
        Log.Warning(FormattableString.Invariant(
            $"webdownload.Start() - {item.Error} ({item.Cause}); {item.FileInfo.Path} is tried again in {rest} s"));
    }

    // The item counts as under way until the scripts have heard of it, so that they cannot start its row again.
    private void Finish(DownloadItem item)
    {
        item.Dispose();
        if (Time.Scaled - wversionTime > SaveInterval)
        {
            wversionTime = Time.Scaled;
            if (Guard.Run(LiveManifest.Save))
                Guard.Run(loadSaveCall);
        }

        LiveManifest.Current?.RemoveLoadedList(item.FileInfo);
        CurrentDownload += item.FileInfo.Size;
        Guard.Run(downLoadCall, item.FileInfo.Path);
        download = null;
        DownLoadOne();
    }
}
