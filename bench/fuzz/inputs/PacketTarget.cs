/*
 * Splits the same bytes twice with fresh splitters, once in reads as large as the buffer allows
 * and once in small ones, and compares the packets as text.
 */
using Lorvane.Shell.Platform;
using Xunit;

namespace Lorvane.Bench;

/// <summary>Splits a stream, which must give the same packets however it is cut into reads.</summary>
internal sealed class PacketTarget : IFuzzTarget
{
    private const int BufferSize = 256;

    private readonly Mutator mutator = new(
        [.. Packet(1, "hello"u8), .. Packet(2, []), .. Packet(3, new byte[BufferSize - PacketSplitter.HeaderLength])],
        (byte[])[.. Packet(200, "a"u8), .. Packet(0, Packet(4, "inner"u8))]);

    public byte[] Make(int number, Random random) => mutator.Next(random);

    /// <summary>
    /// Small reads are 1 to 13 bytes: an input of 30 gives 1 + 30 % 13 = 5.
    /// </summary>
    public void Run(byte[] input) => Assert.Equal(Split(input, BufferSize), Split(input, 1 + (input.Length % 13)));

    /// <summary>
    /// The length goes into a single byte, so a body must stay under 256 bytes.
    /// </summary>
    private static byte[] Packet(byte code, ReadOnlySpan<byte> body) =>
        [0, 0, 0, code, 0, 0, 0, (byte)body.Length, .. body];

    private static List<string> Split(ReadOnlySpan<byte> stream, int readSize)
    {
        using var queue = new MessageQueue();
        var splitter = new PacketSplitter(new byte[BufferSize], queue);
        try
        {
            while (!stream.IsEmpty)
            {
                int count = Math.Min(Math.Min(readSize, stream.Length), splitter.Free.Length);
                stream[..count].CopyTo(splitter.Free);
                stream = stream[count..];
                splitter.Advance(count);
            }
        }
        catch (InvalidDataException)
        {
            // A packet larger than the buffer closes the connection.
        }

        // Reached after an oversized packet too, so the packets split before it must also agree.
        List<int> codes = [];
        List<byte[]> bodies = [];
        queue.MoveTo(codes, bodies);
        return [.. codes.Zip(bodies, (code, body) => $"{code} {Convert.ToHexString(body)}")];
    }
}
