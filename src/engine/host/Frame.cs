using Lorvane.Engine.Assets;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Gui;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Host;

/// <summary>The order of one frame: the only place where the engine's layers meet.</summary>
internal static class Frame
{
    public static void Run(Window window)
    {
        Time.BeginFrame();
        Input.BeginFrame();
        Content.Advance();

        while (Time.NextFixedStep())
            Lifecycle.FixedUpdate();

        Lifecycle.Update();
        RoutineScheduler.ResumeDue();
        Lifecycle.LateUpdate();
        GuiPass.Run();

        Rendering.DrawFrame();
        RoutineScheduler.ResumeAtEndOfFrame();
        if (!window.IsHeadless)
            Backbuffer.CopyToWindow();
        window.Present();

        Lifecycle.RemoveDestroyed();
        Preferences.Save();
    }
}
