namespace Lorvane.Engine.Audio;

/// <summary>Gives the samples of one sound to one voice.</summary>
internal abstract class SoundReader : IDisposable
{
    public SoundFormat Format { get; protected init; }

    /// <summary>Opens a WAV or Ogg Vorbis file, going by its content.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or of another kind.</exception>
    public static SoundReader Open(string path)
    {
        // An update may replace the file while it is playing.
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            Span<byte> mark = stackalloc byte[4];
            file.ReadExactly(mark);
            file.Position = 0;
            return mark.SequenceEqual("RIFF"u8) ? new WavReader(file)
                : mark.SequenceEqual("OggS"u8) ? new OggReader(file)
                : throw new InvalidDataException("It is neither WAV nor Ogg Vorbis.");
        }
        catch (Exception error)
        {
            // The Vorbis decoder reports damage through whichever exception the bad data happens to cause.
            file.Dispose();
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>Fills <paramref name="samples"/> from a frame on, with silence past the end.</summary>
    public void Read(long frame, Span<float> samples)
    {
        int wanted = (int)Math.Clamp((Format.Frames - frame) * Format.Channels, 0, samples.Length);
        samples[(wanted > 0 ? Decode(frame, samples[..wanted]) : 0)..].Clear();
    }

    public virtual void Dispose()
    {
    }

    /// <returns>How many samples there were.</returns>
    protected abstract int Decode(long frame, Span<float> samples);
}
