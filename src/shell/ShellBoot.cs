using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell;

/// <summary>The shell's entry point: starts the scripts in the first frame and drives <see cref="Tick"/>.</summary>
public sealed class ShellBoot : Behaviour
{
    private string? scriptFile;

    /// <param name="scriptFile">A Lua file to run once start-up has ended.</param>
    public static void Start(string? scriptFile = null)
    {
        ShellContent.Register();
        Application.RunInBackground = true;
        var home = new SceneObject(nameof(ShellBoot));
        Scenes.KeepAcrossLoads(home);
        home.AddComponent<ShellBoot>().scriptFile = scriptFile;
    }

    protected override void Started()
    {
        TMPDiag.Install();
        ResRecorderTool.Init();
        SceneObject.AddComponent<WebDownLoadManager>();
        XLuaManager.Instance.OnInit();
        XLuaManager.Instance.StartGame();
        SceneObject.AddComponent<ImageDownLoadManager>();
        if (scriptFile is not null)
            StartupScript.Run(scriptFile);
    }

    protected override void FixedUpdate() => Tick.OnFixedUpdate();

    protected override void Update() => Tick.OnUpdate();

    protected override void LateUpdate() => Tick.OnLateUpdate();
}
