using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

public static partial class Tick
{
    /// <summary>Moves a value linearly. The end value is always reported, just before the completion.</summary>
    /// <param name="interval">How far the value must rise between two reports; 0 reports in every frame.</param>
    /// <returns>An id for <see cref="KillTweenFloat"/>.</returns>
    public static int StartTweenFloat(
        float from, float to, float duration, Action<float>? onUpdate,
        Action? onComplete = null, float interval = 0, bool ignoreTimeScale = true)
    {
        TweenFloatData data = tweenFloatList.Start();
        data.from = data.lastValue = data.curValue = from;
        data.to = to;
        data.duration = duration;
        data.onUpdate = onUpdate;
        data.onComplete = onComplete;
        data.interval = interval;
        data.ignoreTimeScale = ignoreTimeScale;
        data.startTime = StartTime(ignoreTimeScale);
        return data.tweenID;
    }

    /// <summary>Ends a tween where it is, without calling anything.</summary>
    public static void KillTweenFloat(int tweenID) => tweenFloatList.Kill(tweenID);

    private sealed class TickTweenFloatItem : TickItem
    {
        public TweenFloatData Data { get; } = new();

        protected override void Do()
        {
            float now = Now(Data.ignoreTimeScale);
            float elapsed = now - Data.startTime;
            if (elapsed >= Data.duration)
            {
                Finish();
                return;
            }

            Data.curValue = Data.from + elapsed / Data.duration * (Data.to - Data.from);
            if (Data.interval == 0 || Data.curValue - Data.lastValue >= Data.interval)
            {
                Data.lastTime = now;
                Data.lastValue = Data.curValue;
                Guard.Run(Data.onUpdate, Data.curValue);
            }
        }

        private void Finish()
        {
            // Either function may kill this tween and start another, which then takes over the record.
            int id = Data.tweenID;
            Action? onComplete = Data.onComplete;
            Guard.Run(Data.onUpdate, Data.to);
            Guard.Run(onComplete);
            if (Data.tweenID == id)
                tweenFloatList.Recycle(this);
        }
    }
}
