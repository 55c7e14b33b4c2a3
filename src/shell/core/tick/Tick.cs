using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>
/// The frame scheduler for per-frame functions, timed callbacks and float tweens, which the launcher drives.
/// A function that fails is logged, and the pass goes on.
/// </summary>
[LuaExport]
public static partial class Tick
{
    /// <summary>Whether <see cref="RealTime"/> and <see cref="RealDeltaTime"/> ignore the time scale.</summary>
    public static bool UseRealtimeSinceStartup = true;

    /// <summary>The real time at the last <see cref="OnUpdate"/>.</summary>
    public static float RealtimeSinceStartup;

    private const float reciprocalTimeScale = 1;

    private static float realtimeSinceStartup;
    private static float realDeltaTime;

    /// <summary>The number of the current pass.</summary>
    private static long tickDoFlag;

    private static ActionList updateList = new();
    private static ActionList lateUpdateList = new();
    private static ActionList fixUpdateList = new();
    private static CallbackList cbdList = new();
    private static TweenList tweenFloatList = new();

    static Tick() => ProcessState.OnReset(Reset);

    public static float ReciprocalTimeScale => reciprocalTimeScale;

    public static float RealTime => StartTime(UseRealtimeSinceStartup);

    public static float RealDeltaTime => UseRealtimeSinceStartup ? realDeltaTime : Time.Delta;

    public static float DeltaTimeSinceStartUp => realDeltaTime;

    public static float FixDeltaTime => Time.FixedDelta;

    public static void OnUpdate()
    {
        RealtimeSinceStartup = (float)Time.Real;
        realDeltaTime = RealtimeSinceStartup - realtimeSinceStartup;
        realtimeSinceStartup = RealtimeSinceStartup;

        tickDoFlag++;
        updateList.Do();
        cbdList.Do();
        tweenFloatList.Do();
    }

    public static void OnLateUpdate()
    {
        tickDoFlag++;
        lateUpdateList.Do();
    }

    public static void OnFixedUpdate()
    {
        tickDoFlag++;
        fixUpdateList.Do();
    }

    public static void AddUpdate(Action? fun) => Add(updateList, fun);

    public static void AddLateUpdate(Action? fun) => Add(lateUpdateList, fun);

    public static void AddFixUpdate(Action? fun) => Add(fixUpdateList, fun);

    public static void RemoveUpdate(Action? fun) => Remove(updateList, fun);

    public static void RemoveLateUpdate(Action? fun) => Remove(lateUpdateList, fun);

    public static void RemoveFixUpdate(Action? fun) => Remove(fixUpdateList, fun);

    /// <summary>Drops every registration without calling anything, even in the middle of a pass.</summary>
    public static void Clear()
    {
        Replace(ref updateList);
        Replace(ref lateUpdateList);
        Replace(ref fixUpdateList);
        Replace(ref cbdList);
        Replace(ref tweenFloatList);
    }

    private static float StartTime(bool ignoreTimeScale) => ignoreTimeScale ? RealtimeSinceStartup : (float)Time.Scaled;

    private static float Now(bool ignoreTimeScale) => ignoreTimeScale ? realtimeSinceStartup : (float)Time.Scaled;

    private static void Add(ActionList list, Action? fun)
    {
        if (fun is not null)
            list.Add(fun);
    }

    private static void Remove(ActionList list, Action? fun)
    {
        if (fun is not null)
            list.Remove(fun);
    }

    private static void Replace<T>(ref T list)
        where T : class, IDroppable, new()
    {
        list.IsDropped = true;
        list = new T();
    }

    private static void Reset()
    {
        Clear();
        UseRealtimeSinceStartup = true;
        RealtimeSinceStartup = realtimeSinceStartup = realDeltaTime = 0;
        CallBackData.RestartIds();
        TweenFloatData.RestartIds();
    }
}
