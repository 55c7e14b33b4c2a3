using NVorbis;
using NVorbis.Contracts;
using IPacketProvider = NVorbis.Contracts.IPacketProvider;

namespace Lorvane.Engine.Audio;

/// <summary>
/// Feeds the Vorbis decoder. Its own Ogg reader seeks by estimate, which lands on the wrong sample and can leave
/// it in an endless loop; this one counts the packets, and so is exact.
/// </summary>
internal sealed class VorbisPackets : IPacketProvider
{
    private const int HeaderPackets = 3;

    private readonly OggPages pages;
    private readonly Queue<IPacket> ahead = new();
    private readonly long frames;
    private IEnumerator<byte[]> walk;

    public VorbisPackets(Stream file)
    {
        pages = new OggPages(file);
        frames = pages.CountFrames();
        walk = pages.Packets().GetEnumerator();
    }

    public bool CanSeek => true;

    public int StreamSerial => 0;

    public long GetGranuleCount() => frames;

    public IPacket? GetNextPacket() =>
        ahead.TryDequeue(out IPacket? packet) ? packet : walk.MoveNext() ? new Packet(walk.Current) : null;

    public IPacket? PeekNextPacket()
    {
        if (ahead.Count == 0 && GetNextPacket() is { } next)
            ahead.Enqueue(next);
        return ahead.TryPeek(out IPacket? packet) ? packet : null;
    }

    /// <summary>Lines up the packet that holds a frame, after the one that the decoder needs to warm up.</summary>
    /// <returns>The first frame of that packet.</returns>
    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount)
    {
        ahead.Clear();
        walk = pages.Packets().Skip(HeaderPackets).GetEnumerator();
        long start = 0;
        for (IPacket? before = GetNextPacket(); before is not null && GetNextPacket() is { } packet; before = packet)
        {
            int count = getPacketGranuleCount(packet);
            packet.Reset();
            if (start + count > granulePos)
            {
                ahead.Enqueue(before);
                ahead.Enqueue(packet);
                return start;
            }

            start += count;
        }

        throw new InvalidDataException("It is shorter than it claims to be.");
    }

    private sealed class Packet(byte[] bytes) : DataPacket
    {
        private int next;

        protected override int TotalBits => bytes.Length * 8;

        public override void Reset()
        {
            next = 0;
            base.Reset();
        }

        protected override int ReadNextByte() => next < bytes.Length ? bytes[next++] : -1;
    }
}
