using Microsoft.IO;

namespace Lorvane.Shell.Platform;

/// <summary>The streams and byte arrays that the network client and the serializer reuse, from any thread.</summary>
public static class StreamBufferPool
{
    // Lengths come from the network, so they must not decide how much is kept.
    private const int MaxBufferLength = 4096;
    private const int MaxIdleBuffers = 4096;
    private const int MaxIdleStreamBytes = 8 << 20;

    private static readonly RecyclableMemoryStreamManager Streams = new(new RecyclableMemoryStreamManager.Options
    {
        MaximumSmallPoolFreeBytes = MaxIdleStreamBytes,
        MaximumLargePoolFreeBytes = MaxIdleStreamBytes,
    });

    private static readonly Lock Gate = new();
    private static readonly Stack<byte[]>?[] BuffersByLength = new Stack<byte[]>?[MaxBufferLength + 1];
    private static readonly HashSet<byte[]> IdleBuffers = [];

    /// <summary>An empty stream with room for <paramref name="size"/> bytes. Disposing it gives it back.</summary>
    public static RecyclableMemoryStream GetStream(int size) => Streams.GetStream(null, size, asContiguousBuffer: true);

    /// <summary>An array of exactly <paramref name="size"/> bytes, which may still hold its last contents.</summary>
    public static byte[] GetBuffer(int size)
    {
        lock (Gate)
        {
            if (size <= MaxBufferLength && BuffersByLength[size] is { } buffers && buffers.TryPop(out byte[]? idle))
            {
                IdleBuffers.Remove(idle);
                return idle;
            }
        }

        return new byte[size];
    }

    public static byte[] GetCopy(ReadOnlySpan<byte> bytes)
    {
        byte[] copy = GetBuffer(bytes.Length);
        bytes.CopyTo(copy);
        return copy;
    }

    public static void RecycleBuffer(byte[]? buffer)
    {
        if (buffer is not { Length: <= MaxBufferLength })
            return;

        lock (Gate)
        {
            if (IdleBuffers.Count < MaxIdleBuffers && IdleBuffers.Add(buffer))
                (BuffersByLength[buffer.Length] ??= []).Push(buffer);
        }
    }
}
