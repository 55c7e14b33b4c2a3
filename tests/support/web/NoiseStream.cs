/*
 * Makes up seeded pseudo-random bytes as they are read; Position only decides how many are left,
 * not their values, so seeking back and reading again gives different bytes.
 */
namespace Lorvane.TestSupport;

/// <summary>A file of random bytes that takes no room, for a server that sends what it likes.</summary>
internal sealed class NoiseStream(long length) : Stream
{
    private readonly Random random = new(11);

    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => length;

    public override long Position { get; set; }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // With length 100 and Position 90, a read of 80 gives 10 bytes. At or past the end the
        // clamp gives 0, which readers take as the end.
        int size = (int)Math.Clamp(length - Position, 0, count);
        random.NextBytes(buffer.AsSpan(offset, size));
        Position += size;
        return size;
    }

    public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
    {
        SeekOrigin.Begin => offset,
        SeekOrigin.Current => Position + offset,
        _ => length + offset,
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
