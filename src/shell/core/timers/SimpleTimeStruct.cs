using Lorvane.Engine.Scene;

namespace VantorEngine;

/// <summary>A named timer that fires once, on scaled time, and then asks to be removed.</summary>
internal sealed class SimpleTimeStruct(string name, float timeLength, Action<string>? callBack)
{
    private float timeLogic;

    public void Advance(VantorTimer owner)
    {
        timeLogic += Time.Delta;
        if (timeLogic >= timeLength)
        {
            timeLength = timeLogic = 0;
            Guard.Run(callBack, name);
            callBack = null;
            owner.UnRegisteTimeCallBack(name);
        }
    }
}
