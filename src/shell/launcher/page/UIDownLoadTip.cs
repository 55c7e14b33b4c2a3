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

    public void Init(long size) =>
        Fill(LauncherText.Format(LauncherText.DownloadSize, LauncherText.Megabytes(size)), LauncherText.Confirm);

    public void Confirm()
    {
        GameLaunch.instance?.isUpdate = true;
        SceneObject.SetActive(false);
    }
}
