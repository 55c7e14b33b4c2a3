using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Launcher;

/// <summary>A dialog whose other answer, which the back key also gives, is to quit.</summary>
public abstract class ExitableDialog : LauncherDialog
{
    /// <summary>The caption of the quitting button.</summary>
    [Serialized]
    public Label? exit;

    /// <summary>Quits the application.</summary>
    public void Exit() => Application.Quit();

    protected override void Update()
    {
        if (Input.WasKeyPressed(Key.Escape))
            Exit();
    }

    private protected override string OtherAnswer => LauncherText.Get(LauncherText.Exit);

    private protected override void Fill(string message, string confirmKey)
    {
        exit?.Text = OtherAnswer;
        base.Fill(message, confirmKey);
    }
}
