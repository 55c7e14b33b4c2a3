using Lorvane.Lua;

namespace Lorvane.Shell.Launcher;

/// <summary>Reports a network problem; confirming it tries again.</summary>
[LuaExport]
public sealed class UINetTip : LauncherDialog
{
    /// <summary>Shows the dialog's message, a launcher text by its key, with the confirm button.</summary>
    /// <param name="tip">The key of the launcher text to show.</param>
    public void Init(string tip) => Init(tip, about: null);

    /// <param name="about">What the message is about, such as a file's name, shown after it.</param>
    internal void Init(string tip, string? about) =>
        Fill(about is null ? LauncherText.Get(tip) : $"{LauncherText.Get(tip)} ({about})", LauncherText.Confirm);

    /// <summary>Hides the dialog and lets the launcher go on.</summary>
    public void Confirm()
    {
        GameLaunch.instance?.isTip = false;
        SceneObject.SetActive(false);
    }
}
