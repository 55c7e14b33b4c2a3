/*
 * Plays the mixer through an SDL audio stream. TryOpen hands SDL a handle to the mixer and starts
 * the device; from then on SDL calls Feed on its audio thread whenever the stream wants more, and
 * Feed mixes blocks straight into it. Close undoes all of this, and also cleans up after a failed
 * TryOpen.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lorvane.Engine.Scene;
using SDL;
using static SDL.SDL3;

namespace Lorvane.Engine.Audio;

/// <summary>The system's default sound device, which runs the mixer on its own thread.</summary>
[CompiledOnly]
public sealed unsafe class DeviceOutput : SoundOutput
{
    private const int BlockSamples = 2048;
    private const int FrameBytes = 2 * sizeof(float);

    private SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    internal SDL_AudioDeviceID Device => SDL_GetAudioStreamDevice(stream);

    internal override bool TryOpen(Mixer mixer)
    {
        // Native code can carry just a pointer-sized context, so the mixer travels as a handle,
        // which also keeps it from being collected while SDL may call Feed.
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint context = GCHandle<Mixer>.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        }

        // SDL opens such a stream paused, so no callback is due until it is resumed.
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return true;

        // The error is read before Close, whose own SDL calls could replace it.
        Log.Warning($"There is no sound device, so the game runs in silence. [{SDL_GetError()}]");
        Close();
        return false;
    }

    internal override void Close()
    {
        // This waits for a callback that is under way, so the mixer is ours afterwards.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        // Feed looks the mixer up through this handle, so it may go only after the stream has been
        // destroyed.
        mixerHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Without a sound card, ALSA prints a screenful of its own beside our one line.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        Mixer mixer = GCHandle<Mixer>.FromIntPtr(context).Target;
        float* block = stackalloc float[BlockSamples];
        // Rounds up to whole frames and counts in samples: 10 wanted bytes become 2 frames, or 4
        // samples. A block holds an even number of samples, so a left and right pair is never
        // split between two calls of Mix.
        for (int due = 2 * ((wantedBytes + FrameBytes - 1) / FrameBytes); due > 0; due -= BlockSamples)
        {
            int count = Math.Min(due, BlockSamples);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
