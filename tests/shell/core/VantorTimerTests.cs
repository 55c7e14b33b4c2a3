/*
 * Checks when named timers fire and how they treat a name that is used twice. Note adds the
 * timer's name and the frame number to calls, so one list shows order and timing. Each test
 * registers timers, steps the host by hand and compares that list.
 */
using Lorvane.Engine.Scene;
using VantorEngine;

namespace Lorvane.Shell.Tests.Core;

public sealed class VantorTimerTests : HostedTest
{
    private readonly List<string> calls = [];

    private static VantorTimer Timer => VantorTimer.Instance;

    /// <summary>
    /// With frames of 0.4 seconds and an interval of 1, a timer fires at 1.2 in frame 3. The 0.2
    /// over is dropped, so it next fires in frame 6, not 5.
    /// </summary>
    [Theory]
    [InlineData(1, "real3 scaled3 once3 real6 scaled6")]
    [InlineData(0, "real3 real6")]
    public void Timers_follow_their_clock_and_drop_the_excess(float scale, string expected)
    {
        Time.Scale = scale;
        Timer.RegisteTimeCallBackWithOutTimeScale("real", 1, Note);
        Timer.RegisteTimeCallBackWithTimeScale("scaled", 1, Note);
        Timer.RegisteTimeCallBack("once", 1, Note);
        Host.Step(7, 0.4f);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void Registering_a_name_again_keeps_the_earlier_timer()
    {
        Timer.RegisteTimeCallBackWithTimeScale("a", 0, Note);
        Timer.UnRegisteTimeCallBack("a");
        // The first timer still holds the name, so its removal is undone and its interval and
        // callback stay.
        Timer.RegisteTimeCallBackWithTimeScale("a", 9, null);
        Host.Step();
        Timer.UnRegisteTimeCallBack("a");
        Host.Step();
        Assert.Equal(["a1"], calls);
    }

    [Fact]
    public void A_one_shot_may_register_others_and_fail_but_never_fires_twice()
    {
        Timer.RegisteTimeCallBack("a", 0, name =>
        {
            // Ignored, since the name is still taken while its callback runs; b is accepted and
            // waits for frame 2.
            Timer.RegisteTimeCallBack(name, 0, Note);
            Timer.RegisteTimeCallBack("b", 0, Note);
            throw new InvalidOperationException("broken");
        });
        Host.Step(4);
        Assert.Equal(["b2"], calls);
        Host.Log.ExpectErrors("broken");
    }

    [Fact]
    public void Unregistering_many_names_at_once_keeps_the_order_of_the_rest()
    {
        for (int i = 0; i < 20; i++)
            Timer.RegisteTimeCallBackWithTimeScale($"t{i}", 0, Note);
        for (int i = 0; i < 20; i += 2)
            Timer.UnRegisteTimeCallBack($"t{i}");
        // Before the next frame t4 still has its place between t3 and t5.
        Timer.RegisteTimeCallBackWithTimeScale("t4", 0, Note);
        Host.Step();
        int[] left = [1, 3, 4, 5, 7, 9, 11, 13, 15, 17, 19];
        Assert.Equal(left.Select(i => $"t{i}1"), calls);
    }

    private void Note(string name) => calls.Add($"{name}{Time.Frame}");
}
