/*
 * Fires at most once per pass, however late, because each clock restarts at the firing instead of
 * carrying the excess over.
 */
using Lorvane.Engine.Scene;

namespace VantorEngine;

/// <summary>A named timer that repeats, on real or on scaled time.</summary>
internal sealed class TimeStruct(string name, float timeInterval, Action<string>? callBack)
{
    private double lastLogicTime = Time.Real;
    private float timeLogic;

    public void AdvanceRealTime()
    {
        double now = Time.Real;
        if (now - lastLogicTime >= timeInterval)
        {
            lastLogicTime = now;
            Guard.Run(callBack, name);
        }
    }

    public void AdvanceScaledTime()
    {
        timeLogic += Time.Delta;
        if (timeLogic >= timeInterval)
        {
            Guard.Run(callBack, name);
            // With interval 1 and steps of 0.4 it fires at 1.2, and the extra 0.2 is dropped.
            timeLogic = 0;
        }
    }
}
