using Lorvane.Engine.Scene;
using Lorvane.Shell.Platform;

namespace Lorvane.Shell.Launcher;

/// <summary>The milestones of start-up, by the numbers under which the publisher knows them.</summary>
internal enum BootEvent
{
    LauncherStarted = 1010101,
    LanguageSet = 1010102,
    PackageManifestRead = 1010103,
    BaseVersionSettled = 1010104,
    PackageCopyDue = 1010105,
    FirstInstallCopied = 1010106,
    InstallIsCurrent = 1010107,
    VersionRequested = 1010110,
    NothingToDownload = 1010130,
    DownloadsNeeded = 1010150,
    NewBuildNeeded = 1010151,
    StoreOpened = 1010160,
    DownloadSizeAnnounced = 1010171,
    DownloadsStarted = 1010172,
    DownloadTimedOut = 1010173,
    DownloadsStalled = 1010174,
    DownloadsFinished = 1010175,
    DownloadsSaved = 1010176,
    GameAssetSaved = 1010177,
    ScriptArchivesOpened = 1010180,
    LuaStateReady = 1010185,
    InitBankLoaded = 1010200,
    VersionServerUnreachable = 2010029,
    RemoteManifestUnreachable = 2010030,
}

/// <summary>Reports milestones to the publisher's SDK, and under a launcher keeps a trace of them in the log.</summary>
internal static class BootEvents
{
    public static void Report(this BootEvent milestone)
    {
        string id = milestone.ToString("D");
        if (GameLaunch.instance is not null)
            Log.Info(FormattableString.Invariant($"[boot {Time.Real,6:F2}s] {id} {milestone}"));
        BrixaSdkAdapter.CSBRXReportEvent(id);
    }
}
