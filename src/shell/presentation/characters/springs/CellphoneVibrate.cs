using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Presentation;

/// <summary>Calls the script's <c>Vibrate</c> when the device is jerked upwards several times in a row.</summary>
[LuaExport]
public sealed class CellphoneVibrate : Behaviour
{
    /// <summary>The bridge whose table is called with "Vibrate" once the jerks add up.</summary>
    [Serialized]
    public LuaBridgeBehaviour? lua;

    /// <summary>By how many g the reading must rise within a frame to count as a jerk.</summary>
    [Serialized]
    public float distance;

    /// <summary>
    /// How many jerks in a row, each within <see cref="countTime"/> of the last, make one call; 2 at start.
    /// </summary>
    [Serialized]
    public int maxCount = 2;

    /// <summary>The seconds after a jerk in which the next must come.</summary>
    [Serialized]
    public float countTime = 1;

    /// <summary>Whether it watches the accelerometer; false at start.</summary>
    [Serialized]
    public bool isStart;

    private float old_y;
    private int count;
    private float time_;

    protected override void Update()
    {
        if (!isStart)
            return;

        time_ -= Time.Delta;
        if (time_ <= 0)
            count = 0;

        float new_y = Accelerometer.Acceleration.Y;
        float currentDistance = new_y - old_y;
        old_y = new_y;
        if (currentDistance <= distance)
            return;

        time_ = countTime;
        if (++count < maxCount)
            return;
        (count, time_) = (0, 0);
        lua.IfAlive()?.callLua("Vibrate");
    }
}
