/*
 * Checks when timers set from C# and from Lua fire, repeat, fail and end. The first test calls
 * LuaTimer.tick itself with a step in seconds, while delays are in milliseconds. The second does
 * the same from a script, and the third lets Host.Step advance the frames.
 */
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Tests.LuaHost;

public sealed class LuaTimerTests : LuaTest
{
    /// <summary>
    /// 500 frames of 0.02 s come to about 10 s, so a delay of 10,000 ms is over in frame 501. The
    /// last case counts past 3,000,000,000 ms, more than a 32-bit integer holds.
    /// </summary>
    [Theory]
    [InlineData(0, 0.02f, 1)]
    [InlineData(50, 0.02f, 3)]
    [InlineData(10_000, 0.02f, 501)]
    [InlineData(10_000, 7.6f, 2)]
    [InlineData(3_000_000_500, 1000f, 3001)]
    public void A_timer_fires_in_the_first_frame_past_its_deadline(long delay, float frame, int expected)
    {
        bool fired = false;
        LuaTimer.AddDelay(delay, _ => fired = true);
        int frames = 0;
        // Gives up one frame after the expected one, so a timer that never fires leaves expected +
        // 1 and fails the assertion instead of looping forever.
        for (; !fired && frames <= expected; frames++)
            LuaTimer.tick(frame);

        Assert.Equal(expected, frames);
    }

    /// <summary>
    /// 1e10 s is 1e13 ms, which passes 10 and 9e12 but stops 50 ms short of timer 1. Callbacks get
    /// the timer's number, so "3 2" shows the order of deadlines, not of adding.
    /// </summary>
    [Fact]
    public void A_step_of_centuries_runs_what_is_due_in_order_and_keeps_the_rest() => Run("""
        local T, fired = CS.LuaTimer, {}
        for _, delay in ipairs { 1e13 + 50, 9e12, 10 } do
          T.AddDelay(math.tointeger(delay), function(sn) fired[#fired + 1] = sn end)
        end
        T.tick(1e10)
        eq(table.concat(fired, " "), "3 2")
        T.tick(0.1)
        eq(table.concat(fired, " "), "3 2 1")
        """);

    [Fact]
    public void Timers_repeat_end_and_fail_one_by_one_each_on_its_clock()
    {
        // The error "deleted" must not be logged, since an earlier timer deletes doomed first. The
        // repeating timer ends by returning false on its third call; otherwise frames 21 and 27
        // would follow within the 30 steps.
        Run("""
            E.Time.Scale = 0
            frames = {}
            local T, start, doomed = CS.LuaTimer, E.Time.Frame
            eq(CS.LuaTimerAndScale.AddDelay(0, function() scaled = true end), 1)
            T.Add(0, 20, function() error("boom") end)
            T.AddDelay(0, function() T.Delete(doomed) end)
            doomed = T.AddDelay(0, function() error("deleted") end)
            T.Add(50, 100, function() frames[#frames + 1] = E.Time.Frame - start return #frames < 3 end)
            """);
        Host.Step(30);
        Run("eq(table.concat(frames, ' '), '3 9 15') eq(scaled, nil) E.Time.Scale = 1");
        Host.Step();

        Assert.True(Eval<bool>("scaled"));
        Host.Log.ExpectErrors("boom");
    }
}
