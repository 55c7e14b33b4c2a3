using Lorvane.Engine;
using Lorvane.Lua;

namespace Lorvane.Shell.Launcher;

/// <summary>Asks whether to download what the game needs before it starts.</summary>
[LuaExport]
public sealed class UIDownLoadTip : ExitableDialog
{
    /// <summary>Whether to ask on a local network too.</summary>
    [Serialized]
    public bool isShowTipsOnWifi;

    /// <summary>Fills the dialog with the size of the download, in megabytes.</summary>
    public void Init(long size) =>
        Fill(LauncherText.Format(LauncherText.DownloadSize, LauncherText.Megabytes(size)), LauncherText.Confirm);

    /// <summary>Lets the download begin, and closes the dialog.</summary>
    public void Confirm()
    {
        GameLaunch.instance?.isUpdate = true;
        SceneObject.SetActive(false);
    }
}
