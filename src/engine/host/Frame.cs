/*
 * Runs the steps of a frame in a fixed order, once for each call from the host's Step. Time and
 * input are read first, game code runs next, and drawing follows once everything has moved.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Capture;
using Lorvane.Engine.Device;
using Lorvane.Engine.Gestures;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Gui;
using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Host;

/// <summary>The order of one frame: the only place where the engine's layers meet.</summary>
internal static class Frame
{
    public static void Run(Window window)
    {
        Time.BeginFrame();
        Input.BeginFrame();
        Sensors.BeginFrame();
        Content.Advance();
        CameraFeed.AdvanceAll();
        Sounds.BeginFrame();
        Canvas.FitAll();
        EventSystem.Update();
        TouchGestures.Update();

        // Runs as often as the clock has fixed steps due, which may be not at all.
        while (Time.NextFixedStep())
        {
            Simulation.Step();
            Lifecycle.FixedUpdate();
        }

        Lifecycle.Update();
        RoutineScheduler.ResumeDue();
        Tweens.Advance();
        MotionPlayer.AdvanceAll();
        Lifecycle.LateUpdate();
        // Records the panels before DrawFrame, which would otherwise show those of the previous
        // frame.
        GuiPass.Run();
        Sounds.Flush();

        Canvas.UpdateAll();
        Rendering.DrawFrame();
        RoutineScheduler.ResumeAtEndOfFrame();
        if (!window.IsHeadless)
            Backbuffer.CopyToWindow();
        window.Present();

        GlyphAtlas.EndFrame();
        Lifecycle.RemoveDestroyed();
        Preferences.Save();
    }
}
