/*
 * Runs a TimelinePlayer over one shared three-second timeline and checks its poses, events and
 * Stopped signal. The constructor lays it out: rise takes Value from 0 to 10 in the first second,
 * a gap follows, and from 2 to 3 s a second clip goes from 20 to 30 while Lamp is active. The
 * tests differ in how they play, pause, seek or interrupt it, and stops counts the Stopped
 * signals.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Animation;

public class TimelineTests : HostedTest
{
    private readonly Dial dial;
    private readonly SceneObject lamp;
    private readonly AnimationClip rise = Dial.Clip(0, 10);
    private readonly TimelinePlayer player;
    private int stops;

    public TimelineTests()
    {
        dial = new SceneObject().AddComponent<Dial>();
        lamp = new SceneObject("Lamp");
        lamp.Transform.SetParent(dial.Transform);
        rise.Events = [new() { Time = 0.5f, Argument = "half" }, new() { Time = 1, Argument = "top" }];
        player = dial.SceneObject.AddComponent<TimelinePlayer>();
        player.Stopped.AddListener(_ => stops++);
        player.Timeline = new Timeline
        {
            Tracks =
            [
                new AnimationTrack { Clips = [new() { Clip = rise }, new() { Start = 2, Clip = Dial.Clip(20, 30) }] },
                new ActivationTrack { Path = "Lamp", Clips = [new() { Start = 2, Duration = 1 }] },
            ],
        };
    }

    [Fact]
    public void A_run_holds_poses_between_clips_ends_on_the_last_pose_and_stops_once()
    {
        player.Play();
        Host.Step(2, 0.75f);
        // At 1.5 s no clip covers the time, so Value keeps the 10 on which rise ended.
        Assert.Equal((10, false, 0), (dial.Value, lamp.IsActive, stops));

        // The first of these frames already passes the end; neither the later ones nor the
        // explicit Stop may raise Stopped again.
        Host.Step(3, 7);
        player.Stop();
        Assert.Equal((30, true, 1, false), (dial.Value, lamp.IsActive, stops, player.IsPlaying));
        Assert.Equal(["half", "top"], dial.Events);
    }

    [Fact]
    public void A_paused_player_seeks_without_events_and_a_looping_one_wraps_without_stopping()
    {
        player.Loop = true;
        player.Play();
        player.Pause();
        // The seek jumps over both events of rise without sending them, and the pose shows
        // although the player stays paused: 20 + 10 * 0.5 = 25.
        player.Time = 2.5f;
        Host.RunFor(1);
        Assert.Equal((25, true), (dial.Value, lamp.IsActive));
        Assert.Empty(dial.Events);

        player.Play();
        Host.Step(1, 0.75f);
        // 2.5 + 0.75 = 3.25 s wraps to 0.25 s, where rise gives 2.5 and Lamp is off again.
        Assert.Equal((2.5f, false, 0), (dial.Value, lamp.IsActive, stops));
    }

    [Fact]
    public void Callbacks_may_restart_or_destroy_the_player()
    {
        player.Stopped.AddListener(Replay);
        player.Play();
        Host.Step(1, 3);
        // Replay runs inside Stopped, so the new run is already at its start, with Value at 0,
        // when the frame ends.
        Assert.Equal((true, 0, 1), (player.IsPlaying, dial.Value, stops));

        player.Stopped.RemoveListener(Replay);
        // An event of the second run now destroys the player in the middle of its own update,
        // which must still add exactly one stop.
        dial.OnEvent = dial.SceneObject.DestroyNow;
        Host.Step(2, 3);
        Assert.Equal(2, stops);

        static void Replay(TimelinePlayer stopped) => stopped.Play();
    }
}
