using System.Globalization;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;
using MyAssetBundles;

namespace Lorvane.Shell.Resources;

/// <summary>Brings the installed files up to date with the package and the servers before the scripts start.</summary>
[LuaExport]
public sealed partial class FirstDownLoadManager : Behaviour
{
    /// <summary>How much of the bar the resource pack fills.</summary>
    private const float PackShare = 0.85f;

    private static FirstDownLoadManager? s_instance;

    private VersionFile? remoteVersion;

    static FirstDownLoadManager() => ProcessState.OnReset(() => s_instance = null);

    /// <summary>The manifest of what is installed.</summary>
    public VersionFile? persistentVersion
    {
        get => LiveManifest.Current;
        set => LiveManifest.Current = value;
    }

    /// <summary>The manifest of the package.</summary>
    public VersionFile? nativeVersion { get; set; }

    /// <summary>
    /// Whether files are being copied, downloaded or unpacked: work that takes long, and that the player watches at the
    /// frame rate.
    /// </summary>
    internal bool IsInstalling { get; private set; }

    private static GameLaunch Launcher =>
        GameLaunch.instance ?? throw new InvalidOperationException("The update needs a running launcher.");

    /// <summary>A step that cannot go on leaves its message on the page.</summary>
    private static Wait ForGood => Wait.Until(static () => false);

    private VersionFile Installed =>
        persistentVersion ?? throw new InvalidOperationException("No manifest was read yet.");

    /// <summary>The manager that start-up made, or nil before it.</summary>
    public static FirstDownLoadManager? Get() => s_instance;

    /// <summary>The whole update. It ends only when the game can start.</summary>
    public IEnumerator<Wait> StartDownload()
    {
        yield return Wait.For(InstallPackage());
        CheckInstalledFiles();
        yield return Wait.For(ShowLoadingPage());
        yield return Wait.For(InstallResourcePack());
        yield return Wait.For(CatchUpWithServer());
        yield return Wait.For(DownloadFirstLoadFiles());
    }

    /// <summary>Makes the package's manifest the one of what is installed.</summary>
    public void ReCover()
    {
        persistentVersion = nativeVersion;
        LiveManifest.Save();
    }

    /// <inheritdoc cref="GameLaunch.GetBundlePath"/>
    public string GetBundlePath(string bundleName)
    {
        if (bundleName == VersionFile.GameAsset)
            Log.Info("[GetBundlePath][Fix] game.asset -> jar: " + FileUtils.NativePathSys);
        return LiveManifest.FolderOf(bundleName);
    }

    protected override void Created() => s_instance = this;

    private static string CorvResZipBaseUrl() => PackAddress.Resolve();

    private static string DescribeResStage(string? stage, float p) => (stage ?? "").Split(' ')[0] switch
    {
        "downloading" => string.Format(CultureInfo.InvariantCulture, "正在下载资源 {0:F1}%", p * 100),
        "waiting" => LauncherText.Get(LauncherText.DownloadsStalled),
        "merging" => "正在合并资源",
        "verifying" => "正在校验资源",
        "unpacking" => "正在解压资源",
        "ready" => "资源就绪",
        "checking" => "正在检查资源",
        _ => stage ?? "",
    };

    private IEnumerator<Wait> InstallResourcePack()
    {
        bool isReady = false;
        WYResZip.ResBaseUrl = CorvResZipBaseUrl();
        yield return Wait.For(WYResZip.Instance.EnsureResources(ShowProgress, ok => isReady = ok));
        IsInstalling = false;

        // A pack that cannot fit was left alone, and only the player can make room for it.
        if (!isReady && WYResZip.Instance.LacksSpace)
        {
            Log.Error("[WYRes] 资源准备失败，停在加载页");
            Launcher.ShowText(LauncherText.DiskFullStop);
            yield return ForGood;
        }

        if (!isReady)
        {
            Log.Error("[WYRes] 资源准备失败，停在加载页");
            UnwritableFolder.Explain(
                Launcher, [WYResZip.CacheDir, WYResZip.UnpackDir], LauncherText.PackFailed,
                WYResZip.Instance.SawDiskFull);
            yield return ForGood;
        }

        Launcher.SetProgress(PackShare);
        yield return Wait.Frame;

        void ShowProgress(float progress, string stage)
        {
            // The pack shows its progress only while it moves files; checking what is installed is quick.
            IsInstalling = stage is not ("checking" or "ready");
            if (stage == "unpacking")
                ForgetRevisedPackFiles();
            Launcher.SetProgress(float.Clamp(progress * PackShare, 0, 1));
            Launcher.SetDesc(DescribeResStage(stage, progress));
        }
    }

    private IEnumerator<Wait> ShowLoadingPage()
    {
        AssetBundleManager.overrideBaseDownloadingURL += GetBundlePath;
        yield return Wait.For(AssetBundleManager.Initialize());

        AssetBundleLoadAssetOperation load =
            AssetBundleManager.LoadAssetAsync(Launcher.LoadingBundle, Launcher.loading, typeof(Template));
        yield return Wait.For(load);
        if (load.GetAsset<Template>() is { } page)
            Launcher.SetLoading(page.Instantiate());
        else
            Log.Error($"{Launcher.LoadingBundle} has no template '{Launcher.loading}', so there is no loading page.");
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> CatchUpWithServer()
    {
        Launcher.ShowText(LauncherText.CheckingVersion);
        yield return Wait.For(GetLastVersion());
        Launcher.versionText?.SceneObject.SetActive(true);
        Launcher.versionText?.Text = $"last version: {RuntimeSettings.Version}";

        switch (Installed.Version!.CompareWith(RuntimeSettings.Version))
        {
            case Versions.Comparison.MajorUpdate or Versions.Comparison.MinorUpdate:
                BootEvent.NewBuildNeeded.Report();
                Launcher.ShowForceUpdateTip();
                yield return ForGood;
                break;
            case Versions.Comparison.RevisionUpdate:
                yield return Wait.For(TakeRemoteManifest());
                break;
            case Versions.Comparison.None when LacksAnnouncedRows():
                yield return Wait.For(TakeRemoteManifest());
                break;
        }

        // Only a package that is itself the newest version can be under audit.
        if (RuntimeSettings.baseVersion == RuntimeSettings.Version.ToString())
            yield return Wait.For(GetLastVersion(RuntimeSettings.baseVersion));
    }

    /// <summary>Runs steps that copy, download or unpack files, as such.</summary>
    private IEnumerator<Wait> Installing(IEnumerator<Wait> steps)
    {
        IsInstalling = true;
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            IsInstalling = false;
        }
    }

    private IEnumerator<Wait> TakeRemoteManifest()
    {
        yield return Wait.For(GetRemoteVersionFileCsv());
        Installed.RemoveOldFile(remoteVersion!);
        Installed.Replace(Installed.MakeUpdateInfo(remoteVersion!));
    }

    /// <summary>
    /// Whether the install has the announced version but not its rows, as when an older client took a manifest
    /// that had been cut short. Its version alone would never have it look again.
    /// </summary>
    private bool LacksAnnouncedRows()
    {
        int count = Installed.GetFileInfoMap().Count;
        if (announcedManifest?.rows is not { } rows || count == rows
            || Installed.Version!.ToString() != RuntimeSettings.Version.ToString())
        {
            return false;
        }

        Log.Info($"The install has {count} rows of version {RuntimeSettings.Version}, "
            + $"not {rows}, so its manifest is taken again.");
        return true;
    }

    private IEnumerator<Wait> DownloadFirstLoadFiles()
    {
        Launcher.InitLoadingNew.IfAlive()?.RefreshByAuditState();
        List<VersionFile.FileInfo> files = Installed.GetFirstLoadedList();
        if (files is [])
        {
            BootEvent.NothingToDownload.Report();
            yield break;
        }

        BootEvent.DownloadsNeeded.Report();
        Launcher.SetProgress(0, true);
        yield return Wait.For(Installing(DownLoad(files)));
        if (remoteVersion is not null)
            Installed.ReVersion(remoteVersion.Version);
        while (SaveManifest() is { } failure)
            yield return Wait.For(Launcher.AskToRetry(failure));
    }

    /// <returns>The launcher text that says why the manifest could not be saved, or null when it was.</returns>
    private static string? SaveManifest()
    {
        try
        {
            LiveManifest.Save();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            return DiskSpace.IsFull(error) ? LauncherText.DiskFull : LauncherText.RequestFailed;
        }
    }
}
