using System.Buffers.Binary;
using System.Text;
using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

/// <summary>Builds or reads a packet: numbers are big-endian, and texts and bytes have no length before them.</summary>
[LuaExport]
public sealed class ByteBuffer
{
    private readonly MemoryStream stream;

    /// <summary>An empty buffer to write to.</summary>
    public ByteBuffer() => stream = new MemoryStream();

    /// <summary>A buffer that reads <paramref name="data"/>.</summary>
    public ByteBuffer(byte[] data) => stream = new MemoryStream(data, writable: false);

    public void WriteByte(byte value) => stream.WriteByte(value);

    public void WriteShort(short value) => Write(value);

    public void WriteInt(int value) => Write(value);

    public void WriteLong(long value) => Write(value);

    public void WriteFloat(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public void WriteDouble(double value) => Write(BitConverter.DoubleToInt64Bits(value));

    public void WriteString(string value) => WriteBytes(Encoding.UTF8.GetBytes(value));

    public void WriteBytes(byte[] value) => stream.Write(value);

    public byte ReadByte() => Take(stackalloc byte[1])[0];

    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(stackalloc byte[sizeof(short)]));

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(stackalloc byte[sizeof(int)]));

    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(stackalloc byte[sizeof(long)]));

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadLong());

    /// <summary>Everything that is left, as UTF-8.</summary>
    public string ReadString() => Encoding.UTF8.GetString(ReadBytes());

    /// <summary>Everything that is left.</summary>
    public byte[] ReadBytes()
    {
        byte[] rest = new byte[stream.Length - stream.Position];
        stream.ReadExactly(rest);
        return rest;
    }

    public byte[] ToBytes() => stream.ToArray();

    public void Flush() => stream.Flush();

    public void Close() => stream.Dispose();

    private void Write<T>(T value)
        where T : IBinaryInteger<T>
    {
        Span<byte> bytes = stackalloc byte[value.GetByteCount()];
        value.WriteBigEndian(bytes);
        stream.Write(bytes);
    }

    private Span<byte> Take(Span<byte> bytes)
    {
        stream.ReadExactly(bytes);
        return bytes;
    }
}
