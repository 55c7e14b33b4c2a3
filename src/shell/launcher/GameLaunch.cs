using Lorvane.Engine;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Launcher;

/// <summary>
/// The one component of the launch scene. It starts the application, owns the loading page while it does,
/// and drives <see cref="Tick"/> for the rest of the process.
/// </summary>
[LuaExport]
public sealed partial class GameLaunch : Behaviour
{
    /// <summary>The launcher, once the launch scene has created it.</summary>
    public static GameLaunch? instance;

    /// <summary>Atlases that scripts have left here for <see cref="UnloadAtlas"/>.</summary>
    public Dictionary<string, SpriteAtlas>? spriteatlasDic = [];

    /// <summary>Disabled in the scene, and enabled when start-up ends.</summary>
    [Serialized]
    public SoundBankLoader? akbank;

    /// <summary>The frame counter on the screen, if the scene has one.</summary>
    [Serialized]
    public FPS? fps;

    /// <summary>An on-screen log viewer, which start-up disables.</summary>
    [Serialized]
    public Behaviour? reporter;

    /// <summary>Set when the Lua host is made: from then on scripts may count the frames.</summary>
    private bool hasScriptHost;

    static GameLaunch() => ProcessState.OnReset(() => instance = null);

    private readonly StartFailureWatch startFailure = new();

    internal event Action? StartupEnded;

    /// <summary>Raised when a script error has stopped the game's start, which the page then says.</summary>
    internal event Action? StartFailed;

    /// <summary>Whether a script error stopped the game before its scripts took the loading page over.</summary>
    internal bool HasStartFailed => startFailure.Failure is not null;

    /// <summary>Runs code whose errors are its own and not the game's start's.</summary>
    internal void RunAside(Action run) => startFailure.Aside(run);

    /// <summary>The manifest of what is installed.</summary>
    public VersionFile? localVersion
    {
        get => LiveManifest.Current;
        set => LiveManifest.Current = value;
    }

    /// <summary>The launcher, or null before the launch scene has created it.</summary>
    public static GameLaunch? Get() => instance;

    /// <summary>The folder that holds a bundle: the persistent one after a download, else the package's.</summary>
    public string GetBundlePath(string bundleName) => LiveManifest.FolderOf(bundleName);

    /// <summary>Whether the bundle's file is installed.</summary>
    public bool IsLoadedAssets(string assetname) => LiveManifest.IsLoaded(assetname);

    /// <summary>Whether every bundle of a module is installed.</summary>
    public bool IsLoadedMoudleAssets(string moudle) => LiveManifest.IsModuleLoaded(moudle);

    /// <summary>
    /// Releases and destroys the atlases that scripts left in <see cref="spriteatlasDic"/>, which is then gone.
    /// </summary>
    public void UnloadAtlas()
    {
        foreach ((string name, SpriteAtlas atlas) in spriteatlasDic ?? [])
        {
            ResourcesManager.Instance.UnloadAsset($"atalas/{name.ToLowerInvariant()}.asset");
            atlas?.DestroyNow();
        }

        spriteatlasDic?.Clear();
        spriteatlasDic = null;
    }

    protected override void Started()
    {
        Routine startUp = StartRoutine(StartUp());

        // Until the scripts run, nothing can tell one frame from the next, so a step that waits for work need not
        // wait for the frame rate. Seconds, the player and an install, whose progress the player watches, take theirs.
        Application.Hurries = () => !startUp.IsDone && !hasScriptHost && !startUp.WaitsForTime && !isTip
            && FirstDownLoadManager.Get()?.IsInstalling != true;
    }

    protected override void FixedUpdate() => Tick.OnFixedUpdate();

    protected override void Update() => Tick.OnUpdate();

    protected override void LateUpdate() => Tick.OnLateUpdate();
}
