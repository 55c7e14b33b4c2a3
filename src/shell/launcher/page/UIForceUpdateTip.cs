using Lorvane.Engine.Device;
using Lorvane.Lua;

namespace Lorvane.Shell.Launcher;

/// <summary>Says that this build is too old, and leads to the store. It never closes.</summary>
[LuaExport]
public sealed class UIForceUpdateTip : ExitableDialog
{
    /// <summary>Fills the dialog with the launcher's text for a build that is too old.</summary>
    public void Init() => Fill(LauncherText.Get(LauncherText.NewBuildNeeded), LauncherText.GoToStore);

    /// <summary>Opens the store page of <see cref="RuntimeSettings.appUrl"/>.</summary>
    public void Confirm()
    {
        BootEvent.StoreOpened.Report();
        Application.OpenUrl(RuntimeSettings.appUrl);
    }
}
