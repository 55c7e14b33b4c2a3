/*
 * Tests sound events by the level that reaches the mix, using the bank, emitter and recorder set
 * up by SoundTest. Expected levels follow from the constant and ramp files there, and time runs on
 * through a test, so each expectation builds on the ones before it.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Audio;

public class SoundEventTests : SoundTest
{
    [Fact]
    public void Pause_seek_and_volume_change_what_is_heard()
    {
        // The ramp climbs from 0 to 1 in 4 s, so its level is its position divided by 4. The pause
        // holds the position, which is why one more second gives 0.5. Seeking takes a share of the
        // length: 0.1 is 0.4 s, and 0.4 s later the level is 0.8 / 4.
        Emitter.Post(7);
        ExpectAfter(1, 0.25f);
        Emitter.Pause("ramp");
        ExpectAfter(1, 0);
        Emitter.Resume(7);
        ExpectAfter(1, 0.5f);
        Emitter.Seek("ramp", 0.1f);
        ExpectAfter(0.4f, 0.2f);

        SoundListener listener = new SceneObject().AddComponent<SoundListener>();
        Emitter.SetVolume(listener, 0.5f);
        SoundEmitter.Of(new SceneObject()).Post("line");
        // The ramp has reached 0.9 s, or 0.225, and is halved for this listener. The second
        // emitter adds its 0.1 unscaled.
        ExpectAfter(0.1f, (0.225f * 0.5f) + 0.1f);
    }

    [Fact]
    public void Switches_choose_for_one_emitter_and_states_for_all_even_while_a_loop_plays()
    {
        Emitter.SetSwitch("Mood", "Glad");
        Emitter.Post("line");
        SoundEmitter.Of(new SceneObject()).Post("line");
        ExpectAfter(0.1f, 0.3f + 0.1f);

        int air = Emitter.Post("air");
        ExpectAfter(1, 0.05f);
        // No choice matches this state, so the loop falls silent but stays alive and is heard
        // again at the next state.
        Sounds.SetState("Place", "Nowhere");
        ExpectAfter(1, 0);
        Sounds.SetState("Place", "Peak");
        ExpectAfter(1, 0.15f);
        // These frames span about 0.83 s and the file lasts 0.2 s, so a gap at any of several loop
        // points would show.
        Assert.All(Heard.Frames[^40_000..], frame => Assert.Equal(0.15f, frame.Y, 1e-3f));

        Emitter.Post("hush");
        ExpectAfter(0.02f, 0);
        Assert.False(Sounds.IsPlaying(air));
    }

    [Fact]
    public void Each_event_ends_once_whether_it_plays_out_is_stopped_or_loses_its_emitter_or_bank()
    {
        List<int> ended = [];
        float duration = 0;
        var doomed = SoundEmitter.Of(new SceneObject());
        int[] ids =
        [
            Emitter.Post("line", ended.Add, (_, seconds) => duration += seconds),
            Emitter.Post("ramp", ended.Add),
            doomed.Post("air", ended.Add),
            Emitter.Post("air", ended.Add),
        ];
        Host.RunFor(0.18f);
        // The length is reported before the event ends, and a second report would make the sum
        // 0.4.
        Assert.Equal((0, 0.2f), (ended.Count, duration));

        Host.RunFor(0.04f);
        Emitter.Stop("ramp");
        doomed.SceneObject.Destroy();
        Host.RunFor(0.1f);
        Assert.Equal(ids[..3], ended);

        SoundBanks.Unload("Main");
        ExpectAfter(5, 0);
        Assert.Equal(ids, ended);
        Assert.Equal(0, Emitter.Post("line"));
    }

    [Fact]
    public void A_timeline_starts_fades_pauses_seeks_and_stops_its_sounds()
    {
        TimelinePlayer player = new SceneObject().AddComponent<TimelinePlayer>();
        var track = new SoundTrack
        {
            Clips = [new() { Event = "line" }, new() { Event = "ramp", Start = 1, Duration = 3, FadeOut = 1 }],
        };
        player.Timeline = new Timeline { Tracks = [track] };
        player.Play();
        ExpectAfter(0.1f, 0.1f);
        ExpectAfter(1.92f, 0.25f);
        player.Pause();
        // From 3.4 s, 0.12 s of play leads to about 3.52 s: the ramp, begun at 1 s, is near 2.52 /
        // 4 = 0.63, and about half of the fade that ends at 4 s is left.
        player.Time = 3.4f;
        ExpectAfter(1, 0);
        player.Play();
        ExpectAfter(0.12f, 0.63f * 0.5f);
        player.Stop();
        ExpectAfter(0.02f, 0);
    }
}
