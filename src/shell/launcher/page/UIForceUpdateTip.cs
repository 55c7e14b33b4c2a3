using Lorvane.Engine.Device;
using Lorvane.Lua;

namespace Lorvane.Shell.Launcher;

/// <summary>Says that this build is too old, and leads to the store. It never closes.</summary>
[LuaExport]
public sealed class UIForceUpdateTip : ExitableDialog
{
    public void Init() => Fill(LauncherText.Get(LauncherText.NewBuildNeeded), LauncherText.GoToStore);

    public void Confirm()
    {
        BootEvent.StoreOpened.Report();
        Application.OpenUrl(RuntimeSettings.appUrl);
    }
}
