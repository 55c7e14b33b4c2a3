using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Timers on scaled time, which slow down and stop with the game. Delays are in milliseconds.</summary>
[LuaExport]
public static class LuaTimerAndScale
{
    private static TimerWheels timers = new();

    static LuaTimerAndScale() => ProcessState.OnReset(() => timers = new());

    /// <inheritdoc cref="TimerWheels.Clear"/>
    public static void init() => timers.Clear();

    /// <inheritdoc cref="TimerWheels.Add"/>
    public static int Add(int delay, int cycle, Func<int, bool> handler) => timers.Add(delay, cycle, handler);

    /// <summary>
    /// Calls <paramref name="handler"/> once, after <paramref name="delay"/> milliseconds, with the timer's serial
    /// number, which it returns.
    /// </summary>
    public static int AddDelay(int delay, Action<int> handler) => timers.AddDelay(delay, handler);

    /// <summary>Cancels a timer by its serial number, and returns that number.</summary>
    public static int Delete(int sn) => timers.Delete(sn);

    /// <summary>
    /// Lets that many seconds pass and runs the timers that became due; the script host calls it in every frame.
    /// </summary>
    public static void tick(float deltaTime) => timers.Advance(deltaTime);
}
