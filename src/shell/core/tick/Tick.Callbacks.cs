using Lorvane.Engine;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

public static partial class Tick
{
    /// <summary>
    /// Calls <paramref name="fun"/> at intervals, <paramref name="repeat"/> times or, for 0, for ever.
    /// </summary>
    /// <returns>An id for <see cref="RemoveCallback(int)"/>.</returns>
    public static int AddCallback(Action? fun, float intervalSec = 0, uint repeat = 1, bool ignoreTimeScale = true) =>
        Schedule(new CallBackData { fun = fun }, intervalSec, repeat, ignoreTimeScale);

    [CompiledOnly]
    public static int AddCallback<T1>(
        Action<T1>? fun, T1 arg1, float intervalSec = 0, uint repeat = 1, bool ignoreTimeScale = true) =>
        Schedule(new CallBackData<T1>(fun, arg1), intervalSec, repeat, ignoreTimeScale);

    [CompiledOnly]
    public static int AddCallback<T1, T2>(
        Action<T1, T2>? fun, T1 arg1, T2 arg2, float intervalSec = 0, uint repeat = 1, bool ignoreTimeScale = true) =>
        Schedule(new CallBackData<T1, T2>(fun, arg1, arg2), intervalSec, repeat, ignoreTimeScale);

    [CompiledOnly]
    public static int AddCallback<T1, T2, T3>(
        Action<T1, T2, T3>? fun, T1 arg1, T2 arg2, T3 arg3,
        float intervalSec = 0, uint repeat = 1, bool ignoreTimeScale = true) =>
        Schedule(new CallBackData<T1, T2, T3>(fun, arg1, arg2, arg3), intervalSec, repeat, ignoreTimeScale);

    /// <summary>
    /// Calls <paramref name="fun"/> once, <paramref name="intervalSec"/> seconds from now, and returns its id.
    /// </summary>
    public static int AddDelayCallback(float intervalSec, Action? fun, bool ignoreTimeScale = true) =>
        AddCallback(fun, intervalSec, 1, ignoreTimeScale);

    /// <summary>
    /// Calls <paramref name="fun"/> with <paramref name="theParams"/> once, <paramref name="interval"/> seconds
    /// from now, and returns its id.
    /// </summary>
    public static int AddDelayCallback(
        Action<object?>? fun, float interval = 0, object? theParams = null, bool ignoreTimeScale = true) =>
        AddCallback(fun, theParams, interval, 1, ignoreTimeScale);

    /// <summary>Removes one registration of a function. Those with stored arguments go by id only.</summary>
    public static void RemoveCallback(Action? fun)
    {
        if (fun is not null)
            cbdList.Remove(fun);
    }

    /// <summary>Cancels the callback that was given this id.</summary>
    public static void RemoveCallback(int id) => cbdList.Remove(id);

    private static int Schedule(CallBackData data, float interval, uint repeat, bool ignoreTimeScale)
    {
        data.interval = interval;
        data.repeat = repeat;
        data.ignoreTimeScale = ignoreTimeScale;
        data.lastTime = StartTime(ignoreTimeScale);
        return cbdList.Add(data);
    }

    private sealed class TickCallBackItem : TickItem
    {
        private CallBackData? data;
        private Action? function;

        /// <summary>
        /// The registration. Its id and function are kept on the item too, so that finding and removing it among
        /// thousands reaches only the item.
        /// </summary>
        public CallBackData? Data
        {
            get => data;
            set => (data, Id, function) = (value, value?.id ?? 0, value?.fun);
        }

        /// <summary>The id of the registration, while there is one.</summary>
        public int Id { get; private set; }

        public override Action? Function => function;

        protected override void Do()
        {
            if (Data is not { } data)
                return;

            float now = Now(data.ignoreTimeScale);
            bool isDue = data.interval == 0 || now - data.lastTime >= data.interval;
            if (!isDue)
                return;

            data.curRepeat++;
            Guard.Run(static data => data.Execute(), data);

            // The callback may have removed itself, and this item may already serve another registration.
            if (IsFree || Data != data)
                return;

            if (data.repeat != 0 && data.curRepeat >= data.repeat)
                cbdList.Recycle(this);
            else
                data.lastTime = now;
        }
    }
}
