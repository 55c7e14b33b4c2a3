using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Keeps the gyroscope on while anybody asks for it, and gives scripts an eased tilt.</summary>
[LuaExport]
public static class GyroSwitcher
{
    private static readonly HashSet<string> s_keys = [];
    private static long s_prev_frame = -1;
    private static EasedTilt s_tilt;

    static GyroSwitcher() => ProcessState.OnReset(static () =>
    {
        s_keys.Clear();
        (s_prev_frame, s_tilt) = (-1, default);
    });

    /// <summary>Whether there is a gyroscope, or the keyboard that stands in for one.</summary>
    public static bool Available => Gyroscope.IsAvailable;

    /// <summary>From -1 to 1 on both axes. It starts again from zero after a frame in which nobody read it.</summary>
    public static Vector2 EasedGyro
    {
        get
        {
            if (Time.Frame == s_prev_frame)
                return s_tilt.Current;
            if (Time.Frame != s_prev_frame + 1)
                s_tilt = default;
            s_prev_frame = Time.Frame;
            s_tilt.Advance(new Vector2(-Gyroscope.RotationRate.Y, Gyroscope.RotationRate.X));
            return s_tilt.Current;
        }
    }

    /// <summary>
    /// Turns the gyroscope on for <paramref name="key"/>, and gives false when that key had it on already. A key counts
    /// once, however often it is turned on.
    /// </summary>
    /// <returns>False when the key was there already. Keys are not counted.</returns>
    public static bool On(string key)
    {
        bool isAdded = s_keys.Add(key);
        if (isAdded)
            Gyroscope.IsEnabled = true;
        return isAdded;
    }

    /// <summary>
    /// Takes <paramref name="key"/> off, and gives whether it was on. The gyroscope stops once no key is left.
    /// </summary>
    /// <returns>Whether the key was there.</returns>
    public static bool Off(string key)
    {
        bool isRemoved = s_keys.Remove(key);
        if (isRemoved && s_keys.Count == 0)
            Gyroscope.IsEnabled = false;
        return isRemoved;
    }
}
