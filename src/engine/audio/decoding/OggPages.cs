using System.Buffers.Binary;

namespace Lorvane.Engine.Audio;

/// <summary>Walks the pages of the first stream in an Ogg file, and joins their segments into packets.</summary>
internal sealed class OggPages(Stream file)
{
    private const int HeadSize = 27;
    private const int ChecksumAt = 22;
    private const int FullSegment = 255;

    private static readonly uint[] Checksums = [.. Enumerable.Range(0, 256).Select(ChecksumOf)];

    private readonly byte[] page = new byte[HeadSize + FullSegment + (FullSegment * FullSegment)];
    private int? serial;

    /// <summary>The number of frames, which is what the last whole page has counted up to.</summary>
    public long CountFrames() => Pages().Max(_ => (long?)BinaryPrimitives.ReadInt64LittleEndian(page.AsSpan(6))) ?? 0;

    /// <summary>The packets from the start of the file. Only one walk can be under way.</summary>
    public IEnumerable<byte[]> Packets()
    {
        List<byte> packet = [];
        foreach ((int start, int size) in Pages())
        {
            file.ReadExactly(page, start, size);
            Verify(page.AsSpan(0, start + size));
            for (int segment = HeadSize, at = start; segment < start; at += page[segment++])
            {
                packet.AddRange(page.AsSpan(at, page[segment]));
                if (page[segment] == FullSegment)
                    continue;
                yield return [.. packet];
                packet.Clear();
            }
        }
    }

    private static uint ChecksumOf(int value)
    {
        uint sum = (uint)value << 24;
        for (int bit = 0; bit < 8; bit++)
            sum = (sum << 1) ^ ((sum >> 31) * 0x04C11DB7);
        return sum;
    }

    private static void Verify(Span<byte> whole)
    {
        uint expected = BinaryPrimitives.ReadUInt32LittleEndian(whole[ChecksumAt..]);
        whole.Slice(ChecksumAt, sizeof(uint)).Clear();
        uint sum = 0;
        foreach (byte next in whole)
            sum = (sum << 8) ^ Checksums[(sum >> 24) ^ next];
        if (sum != expected)
            throw new InvalidDataException("One of its pages is damaged.");
    }

    /// <summary>Reads the head and the segment table of each page, and leaves the file at its body.</summary>
    private IEnumerable<(int BodyStart, int BodySize)> Pages()
    {
        for (long next = 0, end = file.Length; next < end;)
        {
            file.Position = next;
            file.ReadExactly(page, 0, HeadSize);

            // Some tools append a tag to the file.
            if (!page.AsSpan().StartsWith("OggS"u8))
                yield break;

            int segments = page[HeadSize - 1];
            file.ReadExactly(page, HeadSize, segments);
            int size = new ArraySegment<byte>(page, HeadSize, segments).Sum(length => length);
            next = file.Position + size;
            if (next > end)
                throw new InvalidDataException("It is cut short.");

            int owner = BinaryPrimitives.ReadInt32LittleEndian(page.AsSpan(14));
            if (owner == (serial ??= owner))
                yield return (HeadSize + segments, size);
        }
    }
}
