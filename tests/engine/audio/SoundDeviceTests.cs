/*
 * Plays sounds through the SDL device output instead of a recorder, once with SDL's dummy driver
 * and once with a driver name that does not exist. Prepare has to run before the first sound is
 * posted, since that is when the device is opened.
 */
using Lorvane.Engine.Audio;
using Lorvane.Engine.Scene;
using SDL;
using static SDL.SDL3;

namespace Lorvane.Engine.Tests.Audio;

public sealed class SoundDeviceTests()
    : HostedTest(new TestHost(options => options with { SoundOutput = new DeviceOutput() }))
{
    [Fact]
    public void The_device_opens_with_the_first_sound_and_plays_by_its_own_clock()
    {
        Prepare(driver: "dummy");
        Host.Step();
        // With 0 as its argument SDL_WasInit returns the mask of initialised subsystems, so this
        // shows that loading a bank and stepping opened no audio.
        Assert.False(SDL_WasInit(0).HasFlag(SDL_InitFlags.SDL_INIT_AUDIO));

        bool endedOnMainThread = false;
        SoundEmitter.Of(new SceneObject()).Post("beep", _ => endedOnMainThread = MainThread.IsCurrent);
        Host.StepUntil(() => endedOnMainThread);
        Assert.Empty(Host.Log.Messages);
    }

    [Fact]
    public void Without_a_device_there_is_one_log_line_and_events_end_on_time()
    {
        Prepare(driver: "none-such");
        var emitter = SoundEmitter.Of(new SceneObject());
        int ended = 0;
        // The sound lasts 0.1 s, so it must still run at 0.08 s and be over at 0.12 s. The second
        // round shows that a repeated failure adds no further log line.
        for (int i = 0; i < 2; i++)
        {
            emitter.Post("beep", _ => ended++);
            Host.RunFor(0.08f);
            Assert.Equal(i, ended);
            Host.RunFor(0.04f);
            Assert.Equal(i + 1, ended);
        }

        Assert.Contains("no sound device", Assert.Single(Host.Log.Messages));
    }

    private void Prepare(string driver)
    {
        // Override priority makes the hint win over a driver chosen in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        Host.Folder.Write("package/assets/sound/beep.wav", WavFile.Level(0.5f, 0.1f));
        Host.Folder.Write("package/assets/sound/B.bank.json",
            """{"Events": [{"Name": "beep", "Sound": "beep.wav"}]}""");
        SoundBanks.Load("B");
    }
}
