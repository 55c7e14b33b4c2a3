/*
 * Checks that looped music keeps reaching the sound device while the main thread sleeps and steps
 * no frames. Measure writes a sound bank and a steady wave file into the package, starts the
 * music, and hooks Listen into the device for 200 ms. Listen runs on SDL's audio thread and counts
 * samples into the static fields, which Measure reads once the hook is off.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Host;
using Lorvane.Engine.Scene;
using Lorvane.TestSupport;
using SDL;
using static SDL.SDL3;

namespace Lorvane.Bench;

/// <summary>Listens at a dummy sound device to a streamed, steady level while the main thread sleeps.</summary>
internal static unsafe class MusicStall
{
    private static int heard;
    private static int silent;
    private static double heardSeconds;

    public static void Measure(Report report, GameHost host, DeviceOutput output, string package)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        Install(Directory.CreateDirectory(Path.Combine(package, "assets", "sound")).FullName);
        SoundBanks.Load("Music");
        SoundEmitter.Of(new SceneObject()).Post("music");
        host.Step();

        SDL_SetAudioPostmixCallback(output.Device, &Listen, 0);
        Thread.Sleep(200);
        // Unhooked before the counts are read, so that the audio thread no longer changes them.
        SDL_SetAudioPostmixCallback(output.Device, null, 0);
        report.AtLeast("music played during a stall of 200 ms", heardSeconds * 1000, 150, "ms");
        report.AtMost("silent samples in it", silent, 0, "");
    }

    private static void Install(string folder)
    {
        const string Bank = """{ "Events": [{ "Name": "music", "Sound": "music.wav", "Loop": true }] }""";
        File.WriteAllText(Path.Combine(folder, "Music.bank.json"), Bank);
        // The level is constant and not zero, so a zero sample means a gap and not a point of a
        // wave.
        File.WriteAllBytes(Path.Combine(folder, "music.wav"), WavFile.Level(0.5f, seconds: 10));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Listen(nint context, SDL_AudioSpec* format, float* buffer, int bytes)
    {
        foreach (float sample in new ReadOnlySpan<float>(buffer, bytes / sizeof(float)))
        {
            // Zeros before the first sound are only the lead-in: 0, 0, 0.5, 0, 0.5 counts two
            // heard and one silent.
            if (sample != 0)
                heard++;
            else if (heard > 0)
                silent++;
        }

        // Samples of all channels are counted, so 14,400 of them at 48,000 Hz in stereo make 0.15
        // s.
        heardSeconds = heard / (double)(format->freq * format->channels);
    }
}
