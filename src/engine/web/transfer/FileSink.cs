using System.Security.Cryptography;
using Lorvane.Engine.Files;

namespace Lorvane.Engine.Web;

/// <summary>Streams a body into a <see cref="PendingFile"/>, taking its checksum on the way.</summary>
internal sealed class FileSink(string path, bool takeMd5, bool durable) : BodySink
{
    private readonly IncrementalHash? hash = takeMd5 ? IncrementalHash.CreateHash(HashAlgorithmName.MD5) : null;
    private PendingFile? file;

    public string? Md5 { get; private set; }

    public override void Begin(long? length) => file = new PendingFile(path);

    public override void Write(ReadOnlySpan<byte> block)
    {
        file!.Stream.Write(block);
        hash?.AppendData(block);
    }

    public override void Complete()
    {
        // Waiting for the disk here leaves the main thread little more than a rename to do.
        file!.Stream.Flush(flushToDisk: durable);
        Md5 = hash is null ? null : Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    public PendingFile? Take() => Interlocked.Exchange(ref file, null);

    public override void Dispose()
    {
        hash?.Dispose();
        Take()?.Dispose();
    }
}
