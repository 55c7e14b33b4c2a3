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

    /// <summary>The caption of a second answer, if the dialog has one.</summary>
    private protected virtual string? OtherAnswer => null;

    /// <summary>Fills the texts, and writes them to the log, since the dialog may wait for the player.</summary>
    private protected virtual void Fill(string message, string confirmKey)
    {
        string heading = LauncherText.Get(LauncherText.DialogTitle), answer = LauncherText.Get(confirmKey);
        title?.Text = heading;
        desc?.Text = message;
        confirm?.Text = answer;
        string[] answers = OtherAnswer is { } other ? [other, answer] : [answer];
        PageTranscript.Dialog(heading is "" ? GetType().Name : heading, message, answers);
    }
}
