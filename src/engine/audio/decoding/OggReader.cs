/*
 * Streams samples from an Ogg file that it owns and closes, remembering which frame comes next so
 * that reads in sequence go on without a seek.
 */
using NVorbis;

namespace Lorvane.Engine.Audio;

/// <summary>Decodes an Ogg Vorbis file piece by piece.</summary>
internal sealed class OggReader : SoundReader
{
    private readonly Stream file;
    private readonly StreamDecoder decoder;
    private long nextFrame;

    public OggReader(Stream file)
    {
        this.file = file;
        decoder = new StreamDecoder(new VorbisPackets(file)) { ClipSamples = true };
        Format = new SoundFormat(decoder.SampleRate, decoder.Channels, decoder.TotalSamples).Checked();
    }

    public override void Dispose()
    {
        decoder.Dispose();
        file.Dispose();
        base.Dispose();
    }

    protected override int Decode(long frame, Span<float> samples)
    {
        if (frame != nextFrame)
            decoder.SeekTo(frame);
        // Counted in frames, not samples: a stereo read of 4096 samples at frame 0 expects frame
        // 2048 next.
        nextFrame = frame + (samples.Length / Format.Channels);
        return decoder.Read(samples, 0, samples.Length);
    }
}
