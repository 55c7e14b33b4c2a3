/*
 * Turns the bytes of a WAV file into float samples. The constructor finds the format chunk, then
 * the sample data, and keeps where the samples start and how wide they are; an encoding that
 * ToSample cannot convert is refused there. Later SoundReader.Read calls Decode with a span
 * already cut to the end of the sound, and Decode seeks, reads and converts.
 */
using System.Buffers;
using System.Buffers.Binary;

namespace Lorvane.Engine.Audio;

/// <summary>Reads WAV files of 8, 16, 24 or 32-bit whole numbers, or of 32-bit floats.</summary>
internal sealed class WavReader : SoundReader
{
    private const int WholeNumbers = 1;
    private const int Floats = 3;
    private const int Extensible = 0xFFFE;

    private readonly Stream file;
    private readonly long dataStart;
    private readonly int sampleSize;
    private readonly bool hasFloats;

    public WavReader(Stream file)
    {
        this.file = file;
        Span<byte> header = stackalloc byte[26];
        file.ReadExactly(header[..(int)Math.Min(FindChunk("fmt "u8), header.Length)]);
        // An extensible header keeps its real encoding further on, at byte 24, which a plain
        // 16-byte chunk does not reach.
        int encoding = Word(header, 0) == Extensible ? Word(header, 24) : Word(header, 0);
        (int channels, int bits) = (Word(header, 2), Word(header, 14));
        if ((encoding, bits) is not ((WholeNumbers, 8 or 16 or 24 or 32) or (Floats, 32)))
            throw new InvalidDataException($"Its encoding, {encoding} with {bits} bits, is not plain samples.");

        (sampleSize, hasFloats) = (bits / 8, encoding == Floats);
        // Whole division drops a cut-off last frame: 10 bytes of 16-bit stereo make 2 frames.
        // FindChunk leaves the file at the first sample, so dataStart must be taken before
        // anything else moves it.
        long frames = FindChunk("data"u8) / sampleSize / Math.Max(channels, 1);
        dataStart = file.Position;
        Format = new SoundFormat(BinaryPrimitives.ReadInt32LittleEndian(header[4..]), channels, frames).Checked();
    }

    public override void Dispose()
    {
        file.Dispose();
        base.Dispose();
    }

    protected override int Decode(long frame, Span<float> samples)
    {
        byte[] bytes = ArrayPool<byte>.Shared.Rent(samples.Length * sampleSize);
        file.Position = dataStart + (frame * Format.Channels * sampleSize);
        // The rented array may be longer than asked for, so the count is given explicitly.
        file.ReadExactly(bytes, 0, samples.Length * sampleSize);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = ToSample(bytes.AsSpan(i * sampleSize, sampleSize));
        ArrayPool<byte>.Shared.Return(bytes);
        return samples.Length;
    }

    private static int Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private float ToSample(ReadOnlySpan<byte> bytes)
    {
        // A NaN would pass through the mixer's clamp, so non-finite values become silence.
        if (hasFloats)
            return BinaryPrimitives.ReadSingleLittleEndian(bytes) is var value && float.IsFinite(value) ? value : 0;
        // 8-bit samples are unsigned with silence at 128, so 0 gives -1 and 255 gives about 0.99.
        if (bytes is [var unsigned])
            return (unsigned - 128) / 128f;

        // Each byte enters at the top and pushes the earlier ones down, so any width ends with its
        // sign in bit 31. The 16-bit bytes 00 40 become 0x40000000, which gives 0.5.
        uint topAligned = 0;
        foreach (byte next in bytes)
            topAligned = (topAligned >> 8) | ((uint)next << 24);
        return (int)topAligned / -(float)int.MinValue;
    }

    /// <summary>Moves to the content of a chunk, and returns as much of its size as the file really has.</summary>
    private long FindChunk(ReadOnlySpan<byte> name)
    {
        Span<byte> head = stackalloc byte[8];
        // Chunks start after the 12 bytes of the RIFF header. Each search starts there again, so
        // their order does not matter.
        for (long next = 12; next + head.Length <= file.Length;)
        {
            file.Position = next;
            file.ReadExactly(head);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(head[4..]);
            if (head.StartsWith(name))
                return Math.Min(size, file.Length - file.Position);
            // Chunks are padded to an even length: one of 5 bytes takes up 6.
            next = file.Position + size + (size % 2);
        }

        throw new InvalidDataException("It lacks its format or its samples.");
    }
}
