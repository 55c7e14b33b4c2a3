/*
 * Supplies the array handling for protobuf-net's AppendBytes, with Expand swapping in a larger
 * buffer through its ref parameter.
 */
using ProtoBuf;
using ProtoBuf.Serializers;

namespace Lorvane.Shell.Platform;

/// <summary>Makes the serializer read a <c>bytes</c> field into an array from the shared pool.</summary>
internal sealed class PooledBytes : IMemoryConverter<byte[], byte>
{
    public static readonly PooledBytes Instance = new();

    public byte[] NonNull(in byte[] value) => value;

    public int GetLength(in byte[] value) => value.Length;

    public Memory<byte> GetMemory(in byte[] value) => value;

    /// <summary>
    /// With 4 bytes held and 3 to come, asks for 7, copies the 4 and returns the memory from index
    /// 4.
    /// </summary>
    public Memory<byte> Expand(ISerializationContext context, ref byte[] value, int additionalCapacity)
    {
        byte[] before = value;
        value = StreamBufferPool.GetBuffer(before.Length + additionalCapacity);
        before.CopyTo(value, 0);
        return value.AsMemory(before.Length);
    }
}
