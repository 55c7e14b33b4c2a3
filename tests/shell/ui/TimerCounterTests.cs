/*
 * Checks TimerCounter as a countdown, a rising count and a timer towards a server time. The
 * constructor shows a counter that writes to its own label and a child counter without one, and
 * defines the Lua functions that note "event" and "done". The tests start a count from either
 * language, let the host run, and read the label or the notes.
 */
using Lorvane.Engine.Scene;
using Lorvane.Shell.UI;

namespace Lorvane.Shell.Tests.UI;

public class TimerCounterTests : ScreenTest
{
    private readonly TimerCounter counter;

    public TimerCounterTests()
    {
        counter = Show("""
            {
              "components": { "RichLabel": {}, "TimerCounter": { "m_Field": "." } },
              "children": [{ "name": "Other", "components": { "TimerCounter": {} } }],
            }
            """).GetComponent<TimerCounter>()!;
        Run("""
            counter = at('.', CS.TimerCounter)
            counter.OnCountCompleted:AddListener(function() note("event") end)
            function done() note("done") end
            """);
    }

    [Theory]
    [InlineData(90061, "1天 1小时 01分钟 01秒")]
    [InlineData(3600, "1小时 00分钟 00秒")]
    [InlineData(61, "01分钟 01秒")]
    [InlineData(59, "59秒")]
    [InlineData(-5, "00秒")]
    public void The_largest_unit_chooses_the_format(int seconds, string text)
    {
        Run($"counter:Begin({seconds})");
        Assert.Equal(text, TextAt("."));
    }

    [Fact]
    public void A_countdown_steps_by_half_seconds_pauses_and_completes_late_in_real_time()
    {
        // With the time scale at 0 only real time can move the counter. The step at 0.5 leaves
        // 1.5, shown as 01, and the pause holds it there.
        Run("E.Time.Scale = 0; counter:Begin(2, done)");
        Host.RunFor(0.4f);
        Assert.Equal("02秒", TextAt("."));
        Host.RunFor(0.2f);
        Run("counter.isPause = true");
        Host.RunFor(4);
        Assert.Equal("01秒", TextAt("."));

        Run("counter.isPause = false");
        // From 1.5 four steps reach -0.5, so the counter is finished but has not called back. It
        // completes with the fifth step, at -1, the listeners before the callback.
        Host.RunFor(2.3f);
        Run("assert(counter:IsFinished())");
        ExpectNotes();
        Host.RunFor(0.4f);
        ExpectNotes("event", "done");
        Run("eq(counter.TimeLeft, -1); eq(counter.IsEnabled, false)");
    }

    [Theory]
    [InlineData("counter:BeginIncrease(10, 13, done)", "11", "13")]
    [InlineData("counter.isFrom0 = true; counter:Begin(3, done)", "1", "3")]
    public void A_count_can_rise(string start, string early, string last)
    {
        // The fourth format serves spans below a minute, and {0} is the seconds. After 1.2 seconds
        // two half steps have added 1.
        Run("counter:SetFomart('', '', '', '{0}');" + start);
        Host.RunFor(1.2f);
        Assert.Equal(early, TextAt("."));
        Host.RunFor(4);
        Assert.Equal(last, TextAt("."));
        ExpectNotes("event", "done");
    }

    [Fact]
    public void The_server_time_is_read_once_a_frame_and_from_the_new_scripts_after_a_restart()
    {
        // Both counters ask in the same frame, yet "asked" is noted once. The first has 61 seconds
        // left; the other's target is long past, so it is done at once.
        Run("""
            TimerUtil = { GetCurrentTime = function() note("asked") return 1800000000 end }
            counter:SetTargetTime(1800000061)
            at("Other", CS.TimerCounter):SetTargetTime(5, done)
            """);
        ExpectNotes("asked", "done");
        Assert.Equal("01分钟 01秒", TextAt("."));

        // The listener is a function of the Lua environment about to be disposed, so it must go
        // before the counter completes.
        counter.OnCountCompleted.RemoveAllListeners();
        Manager.Dispose();
        Manager.InitLuaEnv();
        Run("TimerUtil = { GetCurrentTime = function() return 1800000061.5 end }");
        Host.Step();
        Assert.False(counter.IsEnabled);
    }

    [Fact]
    public void The_formats_can_come_from_the_translations()
    {
        Show("""
            { "components": { "RichLabel": {}, "TimerCounter": { "m_Field": ".", "m_UseDefalutFormat": true } } }
            """);
        Run("CS.UILocalize.OnGetLocalizeText = function(key) return key .. ' {3} {0}' end");
        Host.Step();
        // {3} is the days and {0} the seconds: 86401 gives 1 and 1, while 2 gives 0 and 2. The key
        // changes with the largest unit.
        Run("""
            for _, span in ipairs { 86401, 2 } do
              at('.', CS.TimerCounter):Begin(span)
              note(at('.', E.Label).Text)
            end
            """);
        ExpectNotes("B_10096 1 1", "B_10097 0 2");
    }

    [Fact]
    public void The_callback_of_a_destroyed_object_is_not_called()
    {
        TimerCounter owner = new SceneObject().AddComponent<TimerCounter>();
        // A count from 0 still has to run down to -1, so the owner is destroyed while its callback
        // is pending.
        counter.Begin(0, owner.StopAllRoutines);
        owner.Destroy();
        Host.RunFor(2);
        Host.Log.ExpectErrors("Target for callback Void StopAllRoutines() is null.");
    }
}
