using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.UI;

// Counting by the server's clock, which the scripts are asked for once a frame however many counters there are.
public sealed partial class TimerCounter
{
    private static long s_prev_frame = -1;
    private static long s_game_time;
    private static LuaFunction? s_get_current_time;

    private bool mUseGameTime;
    private long mTargetTime;
    private long mPrevSecs;

    static TimerCounter() =>
        ProcessState.OnReset(() => (s_prev_frame, s_game_time, s_get_current_time) = (-1, 0, null));

    private long Distance => isFrom0 ? s_game_time - mTargetTime : mTargetTime - s_game_time;

    /// <summary>Counts down to, or up from, a moment of <c>TimerUtil.GetCurrentTime</c>, in seconds.</summary>
    public void SetTargetTime(long targetTime, Action? onComplete = null)
    {
        (mTargetTime, mUseGameTime, m_OnCompleteCallback, mPrevSecs) = (targetTime, true, onComplete, -1);
        IsEnabled = true;
        ServerTimeStep();
    }

    private static void ReadServerTime()
    {
        if (s_prev_frame == Time.Frame)
            return;

        s_prev_frame = Time.Frame;

        // The function dies with its state when the Lua host restarts.
        if (s_get_current_time is not { IsAlive: true })
            s_get_current_time = XLuaManager.Instance.GetGlobalFunction("TimerUtil", "GetCurrentTime");
        if (s_get_current_time is not null)
            s_game_time = (long)s_get_current_time.Evaluate<double>();
    }

    private void ServerTimeStep()
    {
        ReadServerTime();
        long shown = Math.Max(Distance, 0);
        if (shown == mPrevSecs)
            return;

        mPrevSecs = shown;
        SetTimeFormat(shown);
        if (shown == 0)
            Complete();
    }
}
