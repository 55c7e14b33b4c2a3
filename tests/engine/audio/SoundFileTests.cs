/*
 * Covers the sound formats and what happens when a file is missing or damaged. The tests install
 * content under the name "other", which the looping event of that name in SoundTest's bank plays.
 * Expect then compares the recorded frames with a formula for the wave.
 */
using Lorvane.Engine.Assets;
using Lorvane.Engine.Audio;

namespace Lorvane.Engine.Tests.Audio;

public class SoundFileTests : SoundTest
{
    /// <summary>Four seconds at 22,050 Hz: a sweep from 200 Hz on the left, and 300 Hz on the right.</summary>
    private static byte[] Ogg => File.ReadAllBytes(Path.Combine(Repository.Root, "tests/engine/audio/sweep.ogg"));

    [Theory]
    [InlineData(8, 11_025, 1)]
    [InlineData(16, 44_100, 2)]
    [InlineData(24, 96_000, 2)]
    [InlineData(32, 48_000, 1)]
    public void Wav_files_play_at_their_pitch_and_a_download_wins_over_the_package(int bits, int rate, int channels)
    {
        // The packaged file is a constant level, so playing it instead of the one under data would
        // miss the expected wave by far.
        Install("other", WavFile.Level(1, 1));
        Install("other", WavFile.Of(3, Wave, rate, bits, channels), root: "data");
        Emitter.Post("other");
        // Stereo files carry the inverted wave on the right, which exposes swapped or merged
        // channels. Mono must sound the same on both sides.
        Expect(0.2f, time => new Vector2(Wave(time), Wave(time) * (channels == 2 ? -1 : 1)), 0.01f);

        static float Wave(float time) => float.SinPi(200 * time) / 2;
    }

    [Fact]
    public void Ogg_streams_seek_to_the_sample_and_loop_without_a_gap()
    {
        Install("other", Ogg);
        Emitter.Post("other");
        for (int i = 0; i < 200; i++)
        {
            // Since 37 and 200 share no factor, the 200 seeks hit each multiple of 1/200 once, in
            // scattered order: 0, 0.185, 0.37 and so on. Shares near 1 start so late that the 0.1
            // s heard runs across the loop point.
            float share = i * 37 % 200 / 200f;
            Emitter.Seek("other", share);
            Expect(0.1f, time => Sweep((time + (4.0 * share)) % 4), 0.03f);
        }

        static Vector2 Sweep(double t) =>
            new((float)double.SinPi((400 * t) + (100 * t * t)) / 2, (float)double.SinPi(600 * t) / 4);
    }

    [Fact]
    public void What_is_missing_or_damaged_is_logged_by_name_and_plays_nothing()
    {
        Assert.Equal((0, 0, false), (Emitter.Post("typo"), Emitter.Post(99), SoundBanks.Load("../Main")));
        // The name is the text between the first two quotes of the message.
        Assert.Equal(["typo", "99", "../Main"], Host.Log.Messages.Select(message => message.Split('\'')[1]));

        Install("Torn.bank.json", "{ \"Events\": ["u8.ToArray());
        Assert.False(SoundBanks.Load("Torn"));
        Host.Log.ExpectErrors("'Torn'");

        string folder = Host.Folder["package/assets/sound"];
        Assert.StartsWith(
            "Main.bank.json: other: ",
            Assert.Throws<ContentException>(() => BankFile.Check(folder, "Main.bank.json")).Message);
        // Null stands for no file at all and has to come first, because the later rounds leave a
        // file in place.
        foreach (byte[]? content in new[] { null, [], Ogg[..^100], WavFile.Ramp(1)[..40] })
        {
            if (content is not null)
                Install("other", content);
            Assert.Equal(0, Emitter.Post("other"));
            Host.Log.ExpectErrors("'other' of the bank 'Main'");
        }
    }

    [Fact]
    public void A_stream_that_turns_out_damaged_ends_its_event_and_is_logged()
    {
        byte[] damaged = Ogg;
        // One flipped bit near the end lets Post succeed, so the damage comes to light only while
        // the stream plays.
        damaged[^100] ^= 1;
        Install("other", damaged);
        int ended = 0;
        Assert.NotEqual(0, Emitter.Post("other", _ => ended++));
        // Five seconds outlast the four-second stream. The event loops, yet it must end once and
        // not start over.
        Host.Step(5, 1);
        Assert.Equal(1, ended);
        Host.Log.ExpectErrors("'other' of the bank 'Main' cannot be played: One of its pages is damaged.");
    }

    private void Expect(float seconds, Func<float, Vector2> wave, float tolerance)
    {
        Heard.Frames.Clear();
        Host.Step(1, seconds);
        // Frames are compared at 48,000 per second from the moment the list was cleared. Average
        // throws on an empty list, so recording nothing fails as well.
        float error = Heard.Frames.Select((frame, i) => Vector2.Distance(frame, wave(i / 48_000f))).Average();
        Assert.InRange(error, 0, tolerance);
    }
}
