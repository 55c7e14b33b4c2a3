using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;
using Lorvane.Shell.Platform;

namespace Lorvane.Shell.LuaHost;

/// <summary>
/// Owns the one Lua state: builds it from the script archives, starts the game's modules,
/// and passes frames, scene loads, focus and quit on to them.
/// </summary>
[LuaExport]
public sealed partial class XLuaManager : MonoSingleton<XLuaManager>
{
    private const int ClientType = 4;
    private const string HotfixModule = "XLua.HotfixMain";

    /// <summary>Its state outlives it on the way out, for the sake of the objects that say farewell after it.</summary>
    private static XLuaManager? quitter;

    private LuaState? luaEnv;
    private LuaUpdater? luaUpdater;
    private LuaFunction? require;
    private TcpNetwork? network;

    static XLuaManager()
    {
        // Before any state: the tables of listeners made from now on hash a script's function by its address.
        DelegateComparer.HashInOrder(typeof(LuaFunction));
        Component.AnyRemoved += ScriptTies.Cut;
        ProcessState.OnReset(() =>
        {
            quitter?.Dispose();
            quitter = null;
            gameluaList = [];
        });
    }

    /// <summary>Whether <see cref="StartGame"/> has run in the current state.</summary>
    public bool HasGameStart { get; private set; }

    /// <summary>Always null: the scripts come from archives, not from a bundle.</summary>
    public string? AssetbundleName { get; }

    /// <summary>The kind of client that scripts find in <c>Macro.clientType</c>, always 4.</summary>
    public static int GetClientType() => ClientType;

    /// <summary>The state, or null while there is none.</summary>
    public LuaState? GetLuaEnv() => luaEnv;

    /// <summary>Names the client whose packets and events are delivered each frame, after the timers.</summary>
    public void SetNetWork(TcpNetwork? net) => network = net;

    /// <summary>Opens the archives that are there now and builds a state that loads from them.</summary>
    [LuaHidden]
    public void InitLuaEnv()
    {
        try
        {
            OpenArchives();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The message names the file, and a stack trace would tell whoever reads the log nothing more.
            Logger.LogError(error.Message);
            return;
        }

        BootEvent.ScriptArchivesOpened.Report();

        HasGameStart = false;
        try
        {
            luaEnv = new LuaState(LuaBindings.Catalog) { Loader = CustomLoader };
        }
        catch (LuaException)
        {
            Logger.LogError("InitLuaEnv null!!!");
            return;
        }

        ProtobufModule.AddTo(luaEnv);
        JsonModule.AddTo(luaEnv);
        luaEnv.PrintTo(Log.Info);
        require = luaEnv.Globals.Get<LuaFunction>("require");
        BootEvent.LuaStateReady.Report();
    }

    /// <summary>Publishes <c>Macro</c> and loads <c>Common.Main</c>.</summary>
    public void OnInit()
    {
        if (luaEnv is null)
            return;
        SetMacro(luaEnv);
        LoadScript("Common.Main");
        luaUpdater = SceneObject.GetOrAddComponent<LuaUpdater>();
    }

    /// <summary>
    /// Loads <c>GameMain</c> and calls <c>GameMain.Start()</c>. A <c>GameMain</c> that fails to load is not started,
    /// nor told of scene loads, focus or quit, which would only add errors about what is missing.
    /// </summary>
    public void StartGame()
    {
        if (luaEnv is null)
        {
            Logger.Log("XLuaManager StartGam e luaEnv == null");
            return;
        }

        if (!RunWithName("require(...)", "GameMain"))
            return;
        SafeDoString("GameMain.Start()");
        HasGameStart = true;
    }

    /// <summary>
    /// Loads the hotfix module and calls its <c>Start</c>; with <paramref name="restart"/>, stops it and reloads it
    /// first.
    /// </summary>
    public void StartHotfix(bool restart = false)
    {
        if (restart)
        {
            StopHotfix();
            ReloadScript(HotfixModule);
        }
        else
        {
            LoadScript(HotfixModule);
        }

        SafeDoString("HotfixMain.Start()");
    }

    /// <summary>Calls the hotfix module's <c>Stop</c>.</summary>
    public void StopHotfix() => SafeDoString("HotfixMain.Stop()");

    /// <summary>Starts again with a new state and no timers, up to but not including <see cref="StartGame"/>.</summary>
    public void Restart()
    {
        StopHotfix();
        Dispose();
        Init();
        OnInit();
    }

    /// <summary>Closes the state. A script that calls this runs on to its end before the state is freed.</summary>
    public override void Dispose()
    {
        Scenes.SceneLoaded -= LevelWasLoaded;
        luaUpdater.IfAlive()?.OnDispose();
        Safely(state =>
        {
            state.Dispose();
            (luaEnv, require) = (null, null);
        });
    }

    protected override void Init()
    {
        base.Init();
        Scenes.SceneLoaded += LevelWasLoaded;
        LuaTimerAndScale.init();
        LuaTimer.init();
        InitLuaEnv();
    }

    protected override void Update()
    {
        if (luaEnv is null)
            return;
        luaEnv.Tick(Time.UnscaledDelta);
        LuaTimerAndScale.tick(Time.Delta);
        LuaTimer.tick(Time.UnscaledDelta);
        network?.UpdateNetwork();
    }

    protected override void FocusChanged(bool hasFocus)
    {
        if (HasGameStart)
            Safely(_ => GetGlobalFunction("GameMain", "OnApplicationFocus")?.Call(hasFocus));
    }

    protected override void Quitting()
    {
        quitter = this;
        if (HasGameStart)
            SafeDoString("GameMain.OnApplicationQuit()");
    }

    protected override void Destroyed()
    {
        if (quitter != this)
            Dispose();
    }

    private static void SetMacro(LuaState state)
    {
        using LuaTable macro = state.NewTable();
        macro.Set("platform", 2);
        macro.Set("isEditor", false);
        macro.Set("isTest", false);
        macro.Set("isDev", false);
        macro.Set("isCorvDev", false);
        macro.Set("isAudit", RuntimeSettings.isAudit);
        macro.Set("hasIAP", true);
        macro.Set("region", 1);
        macro.Set("clientType", ClientType);
        macro.Set("isWangHong", 0);
        state.Globals.Set("Macro", macro);
    }

    private void LevelWasLoaded(LoadedScene scene, SceneLoadMode mode)
    {
        if (HasGameStart)
            SafeDoString("GameMain.OnLevelWasLoaded()");
    }
}
