/*
 * Drives a game host through Step and Run to check its clock, frame pacing, quitting and lifetime.
 * Tests that call Step choose the number and length of frames, while those that call Run let the
 * host loop until a routine on a probe asks it to quit. Time, Scenes, Application and Input are
 * static, so a restarted host has to clear what the last one left in them.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Tests.Scene;

namespace Lorvane.Engine.Tests.Host;

public class GameHostTests : HostedTest
{
    /// <summary>
    /// Half a second in 25 steps makes the fixed step 0.02 s, and scale 4 gives 100 steps. The
    /// single 60 s frame stops at 12 steps, yet its 60 s still count in full in Time.Delta and
    /// Time.Scaled.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0.05f, 25)]
    [InlineData(4, 10, 0.05f, 100)]
    [InlineData(0, 10, 0.05f, 0)]
    [InlineData(1, 1, 60, 12)]
    public void Fixed_steps_follow_scaled_time_but_do_not_make_up_for_a_long_stall(
        float scale, int frames, float frameTime, int steps)
    {
        List<string> journal = [];
        Probe.Make("a", journal).At["FixedUpdate"] = () => Assert.Equal(Time.FixedDelta, Time.Delta);
        DateTime start = Time.UtcNow;
        Time.Scale = scale;

        Host.Step(frames, frameTime);

        Assert.Equal(steps, journal.Count(moment => moment == "a.FixedUpdate"));
        Assert.Equal((frameTime * scale, frameTime), (Time.Delta, Time.UnscaledDelta));
        Assert.Equal(frames * frameTime * scale, Time.Scaled, 1e-4);
        Assert.Equal(frames * frameTime, (Time.UtcNow - start).TotalSeconds, 1e-4);
    }

    [Fact]
    public void Hurried_frames_come_at_once_until_a_routine_waits_for_seconds()
    {
        double hurried = 0;
        long framesOfWait = 0;
        Application.TargetFrameRate = 25;
        Routine routine = Probe.Make("a", []).StartRoutine(Steps());
        Application.Hurries = () => !routine.WaitsForTime;

        Assert.Equal(0, Host.Game.Run());
        // At 25 frames a second ten frames would take 0.4 s, but hurried they pass at about 1/240
        // s each. The 0.2 s wait then runs at the normal pace, 0.2 * 25 = 5 frames.
        Assert.InRange(hurried, 9.0 / 240, 10.0 / 240);
        Assert.Equal(5, framesOfWait);

        IEnumerator<Wait> Steps()
        {
            for (int step = 0; step < 10; step++)
                yield return Wait.Frame;
            hurried = Time.Real;
            long frame = Time.Frame;
            yield return Wait.Seconds(0.2f);
            framesOfWait = Time.Frame - frame;
            Application.Quit();
        }
    }

    [Fact]
    public void Run_holds_the_frame_rate_until_the_first_request_to_quit_and_returns_its_code()
    {
        double ended = 0;
        Application.TargetFrameRate = 25;
        Probe.Make("a", []).StartRoutine(QuitLater());

        Assert.Equal(3, Host.Game.Run());
        // Frame 51 comes after 50 intervals of 1/25 s, which is 2 s.
        Assert.Equal(2, ended, 1e-6);

        IEnumerator<Wait> QuitLater()
        {
            yield return Wait.Until(() => Time.Frame == 51);
            ended = Time.Real;
            Application.Quit(3);
            Application.Quit(4);
        }
    }

    [Fact]
    public void A_new_host_inherits_nothing_from_the_last()
    {
        Scenes.KeepAcrossLoads(new SceneObject("kept"));
        Scenes.Load("town", SceneLoadMode.Replace);
        Scenes.SceneLoaded += (_, _) => Assert.Fail("The listener has outlived its host.");
        Time.Scale = 0;
        Host.Send(InputEvent.KeyPress(Key.A));

        Host.Restart();

        Assert.Null(Scenes.Find("kept"));
        Assert.Null(Scenes.GetScene("town"));
        Assert.Equal((0, 1, false), (Time.Frame, Time.Scale, Input.IsAnythingHeld));
        // This load raises SceneLoaded again, so a listener kept from the old host would fail the
        // test here.
        Scenes.Load("shop", SceneLoadMode.Additive);
    }

    [Fact]
    public void Objects_are_made_only_on_the_thread_of_a_running_host_and_no_screen_outlives_it()
    {
        Exception? elsewhere = null;
        // An unhandled exception on a worker thread would end the process, so it is recorded
        // there, and Join makes sure it is stored before the check.
        var worker = new Thread(() => elsewhere = Record.Exception(() => new SceneObject()));
        worker.Start();
        worker.Join();
        Assert.IsType<InvalidOperationException>(elsewhere);

        Host.Game.Dispose();
        Assert.Equal(Vector2.Zero, Screen.Size);
        Assert.Throws<InvalidOperationException>(() => new SceneObject());

        Host.Restart();
        Assert.True(new SceneObject().IsAlive);
    }
}
