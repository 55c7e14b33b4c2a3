using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>An output without a device that keeps pace with the host's clock, frame by frame.</summary>
/// <param name="receive">Gets the mix as pairs of left and right at 48 kHz. Without it nothing is decoded.</param>
[CompiledOnly]
public sealed class ClockedOutput(Action<ReadOnlySpan<float>>? receive = null) : SoundOutput
{
    private const int BlockFrames = 1024;

    private Mixer? mixer;
    private long played;

    private static long Now => (long)Math.Round(Time.Unscaled * Mixer.SampleRate);

    internal override bool TryOpen(Mixer mixer)
    {
        (this.mixer, played) = (mixer, Now);
        return true;
    }

    internal override void Update()
    {
        long due = Now - played;
        played += due;
        if (receive is null || due == 0)
        {
            mixer?.Skip(due);
            return;
        }

        Span<float> block = stackalloc float[2 * BlockFrames];
        for (; due > 0; due -= BlockFrames)
        {
            Span<float> samples = block[..(2 * (int)Math.Min(due, BlockFrames))];
            mixer?.Mix(samples);
            receive(samples);
        }
    }
}
