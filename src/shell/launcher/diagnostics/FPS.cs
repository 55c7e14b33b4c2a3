using Lorvane.Engine;
using Lorvane.Engine.Gui;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Launcher;

/// <summary>Measures the frame rate. It draws nothing itself.</summary>
[LuaExport]
public sealed class FPS : Behaviour
{
    /// <summary>The real seconds over which each measurement is taken.</summary>
    [Serialized]
    public float f_UpdateInterval = 0.5f;

    private double f_LastInterval;
    private int i_Frames;

    /// <summary>The last measured rate.</summary>
    public float f_Fps { get; private set; }

    /// <summary>The look for whoever shows the rate.</summary>
    public GuiStyle style { get; } = new(90, Color.Red);

    protected override void Started() => (f_LastInterval, i_Frames) = (Time.Real, 0);

    protected override void Update()
    {
        i_Frames++;
        double now = Time.Real, elapsed = now - f_LastInterval;
        if (elapsed > Math.Max(f_UpdateInterval, 0))
            (f_Fps, f_LastInterval, i_Frames) = ((float)(i_Frames / elapsed), now, 0);
    }
}
