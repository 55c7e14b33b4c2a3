using Lorvane.Engine.Audio;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;
using Lorvane.Shell.Core;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.Platform;
using Lorvane.Shell.Resources;
using MyAssetBundles;

namespace Lorvane.Shell.Launcher;

public sealed partial class GameLaunch
{
    private const int FrameRate = 30;
    private const int PublisherLanguage = 11;
    private const int LanguageColumn = 1;

    /// <summary>What the log says once the game's own screen is drawn without the loading page.</summary>
    internal const string LoadingPageClosed = "the loading page has closed";

    // Each step has a frame to itself, so that the page keeps moving; before the scripts run those frames are hurried
    // (see Started). A step that fails is logged, and the rest go on.
    private IEnumerator<Wait> StartUp()
    {
        PrepareApplication();
        FirstDownLoadManager updater = SceneObject.AddComponent<FirstDownLoadManager>();
        yield return Wait.For(updater.StartDownload());

        yield return Step(() => SetProgress(0.3f, true));
        yield return Step(() => AssetBundleManager.UnloadAssetBundle(LoadingBundle));
        yield return Wait.For(ReopenBundles(updater));
        yield return Step(AddSceneLoader);
        yield return Step(CreateLuaHost);
        startFailure.Start(ShowStartFailure);
        yield return Step(() => XLuaManager.Instance.OnInit());
        yield return Step(() => SetProgress(1, false));
        yield return Step(StartGame);
        StartRoutine(WatchLoadingPage());
        yield return Wait.For(InitTMPSettings());
        yield return Wait.Frame;

        SceneObject.AddComponent<ImageDownLoadManager>();
        akbank.IfAlive()?.IsEnabled = true;
        Guard.Raise(StartupEnded);
    }

    /// <summary>Logs the first frame that the game's scripts have drawn without the loading page.</summary>
    private IEnumerator<Wait> WatchLoadingPage()
    {
        do
            yield return Wait.EndOfFrame;
        while (initLoadingNew is { IsAlive: true, SceneObject.IsActiveInHierarchy: true });
        startFailure.Stop();
        Log.Info(FormattableString.Invariant($"[boot {Time.Real,6:F2}s] {LoadingPageClosed}"));
    }

    private static Wait Step(Action step)
    {
        Guard.Run(step);
        return Wait.Frame;
    }

    private void PrepareApplication()
    {
        instance = this;
        BootEvent.LauncherStarted.Report();
        SetGMEnv();
        Screen.KeepAwake = true;
        Application.RunInBackground = true;
        ResRecorderTool.Init();
        Log.WrittenOnAnyThread += CaptureLogThread;
        LoggerHelper.Instance.Startup();
        SetLanguage();
        BootEvent.LanguageSet.Report();

        // Should the folder be unusable, the copy that comes next says so to the player.
        Guard.Run(FileUtils.CreateAssetsPath);
        ResourcesManager.Instance.AddSpriteatlasBind();
        Application.TargetFrameRate = FrameRate;
    }

    private void SetGMEnv()
    {
        reporter.IfAlive()?.IsEnabled = false;
        fps.IfAlive()?.IsEnabled = Preferences.GetInt("openFPS") == 1;
    }

    private static void SetLanguage()
    {
        BrixaSdkAdapter.setAppLanguage(PublisherLanguage);
        FixedLocalizationUtility.Instance.InitLanguage(LanguageColumn);
    }

    private static void CaptureLogThread(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error)
            return;
        string user = Preferences.GetString("KT_PLAYER_UID");
        BrixaSdkAdapter.recordException(user is "" ? entry.Message : $"uid={user} {entry.Message}", entry.Trace);
    }

    /// <summary>The update may have brought a new bundle manifest.</summary>
    private AssetBundleLoadManifestOperation ReopenBundles(FirstDownLoadManager updater)
    {
        SoundBanks.LoadInit();
        BootEvent.InitBankLoaded.Report();
        AssetBundleManager.overrideBaseDownloadingURL -= updater.GetBundlePath;
        AssetBundleManager.overrideBaseDownloadingURL += GetBundlePath;
        return AssetBundleManager.Initialize();
    }

    /// <summary>As a singleton, it also makes the launcher's object survive scene loads.</summary>
    private void AddSceneLoader()
    {
        SceneObject.AddComponent<global::Core.SceneManager>();
        SetProgress(0.8f, false);
    }

    private void CreateLuaHost()
    {
        hasScriptHost = true;
        ShowText(LauncherText.StartingScripts);
        Log.WrittenOnAnyThread -= CaptureLogThread;
        SceneObject.AddComponent<WebDownLoadManager>();
        XLuaManager.Instance.Startup();
        if (XLuaManager.Instance.GetLuaEnv() is not null && XLuaManager.gameluaList is [])
            Log.Error($"{FileUtils.ToPersistentPathSys(ScriptArchive.FileName(0))} is missing, so there are no scripts.");
    }

    private void StartGame()
    {
        // Without scripts nothing will ever take the page over, so this is what the player is left to read.
        bool hasScripts = XLuaManager.Instance.GetLuaEnv() is not null && XLuaManager.gameluaList is not [];
        if (!hasScripts)
            SetDesc($"{LauncherText.Get(LauncherText.ScriptsDamaged)} ({ArchiveAtFault})");
        else if (!HasStartFailed)
            ShowText(LauncherText.StartingGame);
        XLuaManager.Instance.StartGame();
    }

    /// <summary>Says on the page that the scripts failed, and where, for good.</summary>
    private void ShowStartFailure(string where)
    {
        string text = LauncherText.Get(LauncherText.ScriptsFailed);
        SetDesc(where is "" ? text : $"{text} ({where})");
        Guard.Raise(StartFailed);
    }

    /// <summary>The archives open in order up to the first that is missing or damaged.</summary>
    private static string ArchiveAtFault => ScriptArchive.FileName(XLuaManager.gameluaList.Count);

    /// <summary>Installs the text defaults that the scripts' <c>Config</c> table asks for.</summary>
    private static IEnumerator<Wait> InitTMPSettings()
    {
        yield return Wait.For(Install<Font>("LoadTMPNormal", "normal SDF", font => TextDefaults.Font = font));
        yield return Wait.For(
            Install<Font>("LoadTMPFallback", "fallback SDF", font => TextDefaults.FallbackFonts = [font]));
        yield return Wait.For(Install<TextSprites>("LoadTMPCurrency", "currency", set => TextDefaults.Sprites = set));
        yield return Wait.For(
            Install<StyleSheet>("LoadTMPSheet", "Default Style Sheet", set => TextDefaults.Styles = set));

        static IEnumerator<Wait> Install<T>(string key, string name, Action<T?> install)
            where T : EngineObject
        {
            if (!XLuaManager.Instance.GetGlobalValue<bool>("Config", key))
                yield break;

            AssetBundleLoadAssetOperation load = AssetBundleManager.LoadAssetAsync("tmpro.asset", name, typeof(T));
            yield return Wait.For(load);
            install(load.GetAsset<T>());
        }
    }
}
