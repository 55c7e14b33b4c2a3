namespace Lorvane.Engine.Audio;

/// <summary>A short sound that is kept in memory, where any number of voices can read it.</summary>
internal sealed class DecodedSound : SoundReader
{
    private readonly float[] all;

    public DecodedSound(SoundReader source)
    {
        Format = source.Format;
        all = new float[Format.Frames * Format.Channels];
        source.Read(0, all);
    }

    protected override int Decode(long frame, Span<float> samples)
    {
        all.AsSpan((int)frame * Format.Channels, samples.Length).CopyTo(samples);
        return samples.Length;
    }
}
