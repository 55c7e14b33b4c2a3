namespace Lorvane.Engine.Web;

/// <summary>Collects a body of bounded size in an array.</summary>
/// <param name="maxLength">The most bytes that it takes; a longer body fails.</param>
internal class MemorySink(int maxLength = MemorySink.MaxLength) : BodySink
{
    public const int MaxLength = 512 << 20;

    /// <summary>An announced length is believed only this far before the bytes have come.</summary>
    private const int MaxReserved = 32 << 20;

    private MemoryStream buffer = new();

    public byte[] Bytes { get; private set; } = [];

    public override void Begin(long? length) =>
        buffer.Capacity = (int)Math.Min(Math.Min(length ?? 0, MaxReserved), maxLength);

    public override void Write(ReadOnlySpan<byte> block)
    {
        if (buffer.Length + block.Length > maxLength)
            throw new InvalidDataException($"The answer is longer than {Describe(maxLength)}, too much to hold.");
        buffer.Write(block);
    }

    private static string Describe(int bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => FormattableString.Invariant($"{bytes >> 20} MB"),
        >= 1 << 10 when bytes % (1 << 10) == 0 => FormattableString.Invariant($"{bytes >> 10} KB"),
        _ => FormattableString.Invariant($"{bytes} bytes"),
    };

    public override void Complete() => Bytes = buffer.Length == buffer.Capacity ? buffer.GetBuffer() : buffer.ToArray();

    public override void Dispose() => buffer = new MemoryStream();
}
