namespace Lorvane.Engine.Web;

/// <summary>Collects a body of bounded size in an array.</summary>
internal class MemorySink : BodySink
{
    private const int MaxLength = 512 << 20;

    /// <summary>An announced length is believed only this far before the bytes have come.</summary>
    private const int MaxReserved = 32 << 20;

    private MemoryStream buffer = new();

    public byte[] Bytes { get; private set; } = [];

    public override void Begin(long? length) => buffer.Capacity = (int)Math.Min(length ?? 0, MaxReserved);

    public override void Write(ReadOnlySpan<byte> block)
    {
        if (buffer.Length + block.Length > MaxLength)
            throw new InvalidDataException($"The answer is larger than {MaxLength >> 20} MB, too much to hold.");
        buffer.Write(block);
    }

    public override void Complete() => Bytes = buffer.Length == buffer.Capacity ? buffer.GetBuffer() : buffer.ToArray();

    public override void Dispose() => buffer = new MemoryStream();
}
