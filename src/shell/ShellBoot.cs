using Lorvane.Engine;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell;

/// <summary>The shell's entry point: opens the launch scene, whose <see cref="GameLaunch"/> does the rest.</summary>
public static class ShellBoot
{
    private const string LaunchScene = "launch";

    /// <param name="scriptFile">A Lua file to run once start-up has ended, unless the game's scripts failed.</param>
    /// <param name="quitIfStartFails">Whether to quit with 1 when they do, as there is nobody to read the page.</param>
    /// <exception cref="StartupException">The package has no launch scene that works.</exception>
    public static void Start(string? scriptFile = null, bool quitIfStartFails = false)
    {
        // The data folder keeps the log of the last run, for a player who has no terminal.
        LogMirror.EnsureStarted();
        ShellContent.Register();
        PackagedResources.Load<SceneAsset>(LaunchScene)?.Load(SceneLoadMode.Replace);
        GameLaunch launcher = Scenes.FindComponent<GameLaunch>() ?? throw new StartupException(
            $"{Application.PackagePath} is not a packed game: "
            + $"it needs resources/{LaunchScene}.scene.json with a GameLaunch.");

        TMPDiag.Install();

        // A window that opens without the focus must get as far as the launcher, which decides this for good.
        Application.RunInBackground = true;
        if (quitIfStartFails)
            launcher.StartFailed += () => Application.Quit(1);
        if (scriptFile is not null)
            launcher.StartupEnded += () => RunScript(launcher, scriptFile);
    }

    private static void RunScript(GameLaunch launcher, string file)
    {
        if (launcher.HasStartFailed)
            Log.Error($"{file} was not run, because the game could not start.");
        else
            launcher.RunAside(() => StartupScript.Run(file));
    }
}
