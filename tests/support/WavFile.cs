namespace Lorvane.TestSupport;

/// <summary>Makes WAV files whose samples tell which sound is heard, and how far it has come.</summary>
public static class WavFile
{
    public static byte[] Level(float level, float seconds) => Of(seconds, _ => level);

    /// <summary>Rises evenly from 0 to 1.</summary>
    public static byte[] Ramp(float seconds) => Of(seconds, time => time / seconds);

    /// <summary>Further channels are the first one upside down.</summary>
    public static byte[] Of(float seconds, Func<float, float> wave, int rate = 8000, int bits = 16, int channels = 1)
    {
        (int frames, int size) = ((int)Math.Round(seconds * rate), bits / 8);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + (frames * size * channels));
        writer.Write("WAVEfmt "u8);
        int encoding = bits == 32 ? 3 : 1;
        int[] format =
            [16, encoding | (channels << 16), rate, rate * size * channels, (size * channels) | (bits << 16)];
        Array.ForEach(format, writer.Write);
        writer.Write("data"u8);
        writer.Write(frames * size * channels);
        for (int i = 0; i < frames * channels; i++)
        {
            float sample = wave(i / channels / (float)rate) * (i % channels == 0 ? 1 : -1);
            int whole = (int)(sample * (double)int.MaxValue) ^ (bits == 8 ? int.MinValue : 0);
            writer.Write(bits == 32 ? BitConverter.GetBytes(sample) : BitConverter.GetBytes(whole)[^size..]);
        }

        return file.ToArray();
    }
}
