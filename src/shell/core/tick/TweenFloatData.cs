namespace Lorvane.Shell.Core;

/// <summary>One linear tween of <see cref="Tick"/>. The record is used again by later tweens.</summary>
internal sealed class TweenFloatData
{
    public int tweenID;
    public float from;
    public float to;
    public float duration;
    public Action<float>? onUpdate;
    public Action? onComplete;

    /// <summary>How far the value must have risen since the last report; 0 reports in every frame.</summary>
    public float interval;
    public float startTime;
    public float lastTime;
    public float lastValue;
    public float curValue;
    public bool ignoreTimeScale;

    private static int TWEEN_ID;

    public static void RestartIds() => TWEEN_ID = 0;

    public void Init()
    {
        tweenID = ++TWEEN_ID;
        from = to = duration = interval = startTime = lastTime = lastValue = curValue = 0;
        onUpdate = null;
        onComplete = null;
        ignoreTimeScale = true;
    }
}
