namespace Lorvane.Engine.Web;

/// <summary>Collects a body of bounded size in an array.</summary>
/// <param name="maxLength">The most bytes that it takes; a longer body fails.</param>
internal class MemorySink(int maxLength = MemorySink.MaxLength) : BodySink
{
    public const int MaxLength = 512 << 20;

    /// <summary>An announced length is believed only this far before the bytes have come.</summary>
    private const int MaxReserved = 32 << 20;

    /// <summary>
    /// A limit up to which a body that has grown past <see cref="GrowsInSteps"/> gets the whole limit set aside. Only
    /// the pages that its bytes fill take memory, and no bigger array follows, so a body that runs on to its limit
    /// leaves no copies of itself behind.
    /// </summary>
    private const int WholeReserved = 64 << 20;

    /// <summary>How far a buffer grows by doubling, which costs a small body little.</summary>
    private const int GrowsInSteps = 1 << 20;

    private byte[] buffer = [];
    private int length;

    public byte[] Bytes { get; private set; } = [];

    public override void Begin(long? announced) =>
        Reserve((int)Math.Min(Math.Min(announced ?? 0, MaxReserved), maxLength));

    public override void Write(ReadOnlySpan<byte> block)
    {
        long needed = (long)length + block.Length;
        if (needed > maxLength)
            throw new InvalidDataException($"The answer is longer than {Describe(maxLength)}, too much to hold.");

        if (needed > buffer.Length)
        {
            long doubled = Math.Max(needed, 2L * buffer.Length);
            bool isWhole = doubled > GrowsInSteps && maxLength <= WholeReserved;
            Reserve((int)(isWhole ? maxLength : Math.Min(doubled, maxLength)));
        }

        block.CopyTo(buffer.AsSpan(length));
        length = (int)needed;
    }

    private static string Describe(int bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => FormattableString.Invariant($"{bytes >> 20} MB"),
        >= 1 << 10 when bytes % (1 << 10) == 0 => FormattableString.Invariant($"{bytes >> 10} KB"),
        _ => FormattableString.Invariant($"{bytes} bytes"),
    };

    public override void Complete() => Bytes = length == buffer.Length ? buffer : buffer[..length];

    public override void Dispose() => (buffer, length) = ([], 0);

    private void Reserve(int capacity)
    {
        if (capacity <= buffer.Length)
            return;
        byte[] larger = GC.AllocateUninitializedArray<byte>(capacity);
        buffer.AsSpan(0, length).CopyTo(larger);
        buffer = larger;
    }
}
