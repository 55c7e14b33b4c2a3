using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Lorvane.Engine.Audio;

/// <summary>Adds voices up to stereo at 48 kHz. Only <see cref="Add"/> is for the main thread.</summary>
internal sealed class Mixer
{
    public const int SampleRate = 48_000;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = [];

    public void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>Fills <paramref name="samples"/> with the next pairs of left and right.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        Play(MemoryMarshal.Cast<float, Vector2>(samples), samples.Length / 2);
        foreach (ref float sample in samples)
            sample = float.Clamp(sample, -1, 1);
    }

    /// <summary>Lets time pass without decoding anything.</summary>
    public void Skip(long frames) => Play([], frames);

    /// <summary>Closes what is still playing, once no output is mixing any more.</summary>
    public void Clear()
    {
        Skip(0);
        voices.ForEach(static voice => voice.End());
        voices.Clear();
    }

    private void Play(Span<Vector2> mix, long frames)
    {
        while (arriving.TryDequeue(out Voice? voice))
            voices.Add(voice);
        foreach (Voice voice in voices)
            voice.Play(mix, frames);
        voices.RemoveAll(static voice => voice.IsDone);
    }
}
