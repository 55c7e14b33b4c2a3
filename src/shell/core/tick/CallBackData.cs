/*
 * Holds what a timed callback needs between passes, with typed subclasses that carry arguments for
 * Execute; they leave fun null, so such a callback can be found by id only.
 */
namespace Lorvane.Shell.Core;

/// <summary>One timed callback of <see cref="Tick"/>.</summary>
internal class CallBackData
{
    public readonly int id = ID++;
    public Action? fun;
    public float interval;

    /// <summary>How often to fire; 0 is without end.</summary>
    public uint repeat;
    /// <summary>
    /// Counted before the call, so with repeat 3 the third firing reaches 3 and ends the
    /// registration.
    /// </summary>
    public uint curRepeat;
    public float lastTime;
    public bool ignoreTimeScale = true;

    private static int ID;

    public static void RestartIds() => ID = 0;

    public virtual void Execute() => fun?.Invoke();
}

internal sealed class CallBackData<T1>(Action<T1>? typedFun, T1 arg1) : CallBackData
{
    public override void Execute() => typedFun?.Invoke(arg1);
}

internal sealed class CallBackData<T1, T2>(Action<T1, T2>? typedFun, T1 arg1, T2 arg2) : CallBackData
{
    public override void Execute() => typedFun?.Invoke(arg1, arg2);
}

internal sealed class CallBackData<T1, T2, T3>(Action<T1, T2, T3>? typedFun, T1 arg1, T2 arg2, T3 arg3) : CallBackData
{
    public override void Execute() => typedFun?.Invoke(arg1, arg2, arg3);
}
