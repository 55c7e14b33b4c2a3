using System.Buffers.Binary;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Platform;

/// <summary>Cuts a stream into packets: a code and a length, both 32 bits and big-endian, and then the body.</summary>
internal sealed class PacketSplitter(Memory<byte> buffer, MessageQueue packets)
{
    public const int HeaderLength = 8;

    private readonly List<int> codes = [];
    private readonly List<byte[]> bodies = [];
    private int filled;

    /// <summary>Where the next bytes of the stream go.</summary>
    public Span<byte> Free => buffer.Span[filled..];

    /// <summary>Queues the packets that <paramref name="count"/> new bytes in <see cref="Free"/> complete.</summary>
    /// <exception cref="InvalidDataException">A packet is larger than the buffer.</exception>
    public void Advance(int count)
    {
        Span<byte> data = buffer.Span[..(filled + count)];
        Span<byte> tail = data[Split(data)..];
        packets.TakeFrom(codes, bodies);
        tail.CopyTo(data);
        filled = tail.Length;
        if (filled == buffer.Length)
            throw new InvalidDataException($"Receive from sever no enough buff size:{filled}");
    }

    /// <returns>How many bytes were used up.</returns>
    private int Split(ReadOnlySpan<byte> data)
    {
        int position = 0;
        while (data.Length - position >= HeaderLength)
        {
            int code = BinaryPrimitives.ReadInt32BigEndian(data[position..]);
            int length = BinaryPrimitives.ReadInt32BigEndian(data[(position + sizeof(int))..]);
            int start = position + HeaderLength;

            // Subtracting cannot overflow, whatever length the peer claims.
            if (length > data.Length - start)
                break;

            if (length < 0)
            {
                Logger.LogError("Tcp receive package catch-> err111  : op={0}|len={1} |{2} ", code, length, start);
                position = start;
                continue;
            }

            codes.Add(code);
            bodies.Add(data.Slice(start, length).ToArray());
            position = start + length;
        }

        return position;
    }
}
