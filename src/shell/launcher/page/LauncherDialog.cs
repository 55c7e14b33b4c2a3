using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Launcher;

/// <summary>A dialog of the loading page, which shows while its object is active.</summary>
public abstract class LauncherDialog : Behaviour
{
    /// <summary>The heading of the dialog.</summary>
    [Serialized]
    public Label? title;

    /// <summary>The text of the dialog.</summary>
    [Serialized]
    public Label? desc;

    /// <summary>The caption of the confirming button.</summary>
    [Serialized]
    public Label? confirm;

    internal bool IsShowing => IsAlive && SceneObject.IsActive;

    /// <returns>False when it was showing already.</returns>
    internal bool Show()
    {
        bool wasHidden = !IsShowing;
        SceneObject.SetActive(true);
        return wasHidden;
    }

    private protected virtual void Fill(string message, string confirmKey)
    {
        title?.Text = LauncherText.Get(LauncherText.DialogTitle);
        desc?.Text = message;
        confirm?.Text = LauncherText.Get(confirmKey);
    }
}
