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

    /// <summary>Always 1.</summary>
    public static float ReciprocalTimeScale => reciprocalTimeScale;

    /// <summary>
    /// The time of the last update in seconds: real time while <see cref="UseRealtimeSinceStartup"/> is set, otherwise
    /// scaled game time.
    /// </summary>
    public static float RealTime => StartTime(UseRealtimeSinceStartup);

    /// <summary>
    /// The real time between the last two updates while <see cref="UseRealtimeSinceStartup"/> is set, otherwise the
    /// frame's scaled step.
    /// </summary>
    public static float RealDeltaTime => UseRealtimeSinceStartup ? realDeltaTime : Time.Delta;

    /// <summary>The real time between the last two updates, whatever the time scale.</summary>
    public static float DeltaTimeSinceStartUp => realDeltaTime;

    /// <summary>The length of one fixed step, in seconds.</summary>
    public static float FixDeltaTime => Time.FixedDelta;

    /// <summary>
    /// Runs one update pass: the per-frame functions, then the callbacks that are due, then the tweens. The launcher
    /// calls it in every frame.
    /// </summary>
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

    /// <summary>Runs the late functions; the launcher calls it after the updates of every frame.</summary>
    public static void OnLateUpdate()
    {
        tickDoFlag++;
        lateUpdateList.Do();
    }

    /// <summary>Runs the fixed-step functions; the launcher calls it once for each fixed step.</summary>
    public static void OnFixedUpdate()
    {
        tickDoFlag++;
        fixUpdateList.Do();
    }

    /// <summary>
    /// Calls <paramref name="fun"/> in every update pass until it is removed. A function is registered once at most.
    /// </summary>
    public static void AddUpdate(Action? fun) => Add(updateList, fun);

    /// <summary>Calls <paramref name="fun"/> in every frame after the updates, until it is removed.</summary>
    public static void AddLateUpdate(Action? fun) => Add(lateUpdateList, fun);

    /// <summary>Calls <paramref name="fun"/> in every fixed step until it is removed.</summary>
    public static void AddFixUpdate(Action? fun) => Add(fixUpdateList, fun);

    /// <summary>Stops calling a function that <see cref="AddUpdate"/> registered.</summary>
    public static void RemoveUpdate(Action? fun) => Remove(updateList, fun);

    /// <summary>Stops calling a function that <see cref="AddLateUpdate"/> registered.</summary>
    public static void RemoveLateUpdate(Action? fun) => Remove(lateUpdateList, fun);

    /// <summary>Stops calling a function that <see cref="AddFixUpdate"/> registered.</summary>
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
