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

    /// <summary>Adds one byte.</summary>
    public void WriteByte(byte value) => stream.WriteByte(value);

    /// <summary>Adds a 16-bit integer, big-endian.</summary>
    public void WriteShort(short value) => Write(value);

    /// <summary>Adds a 32-bit integer, big-endian.</summary>
    public void WriteInt(int value) => Write(value);

    /// <summary>Adds a 64-bit integer, big-endian.</summary>
    public void WriteLong(long value) => Write(value);

    /// <summary>Adds a 32-bit float, big-endian.</summary>
    public void WriteFloat(float value) => Write(BitConverter.SingleToInt32Bits(value));

    /// <summary>Adds a 64-bit float, big-endian.</summary>
    public void WriteDouble(double value) => Write(BitConverter.DoubleToInt64Bits(value));

    /// <summary>Adds the text as UTF-8, with no length before it.</summary>
    public void WriteString(string value) => WriteBytes(Encoding.UTF8.GetBytes(value));

    /// <summary>Adds the bytes as they are.</summary>
    public void WriteBytes(byte[] value) => stream.Write(value);

    /// <summary>Reads one byte; an error at the end.</summary>
    public byte ReadByte() => Take(stackalloc byte[1])[0];

    /// <summary>Reads a big-endian 16-bit integer; an error if fewer bytes are left.</summary>
    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(stackalloc byte[sizeof(short)]));

    /// <summary>Reads a big-endian 32-bit integer; an error if fewer bytes are left.</summary>
    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(stackalloc byte[sizeof(int)]));

    /// <summary>Reads a big-endian 64-bit integer; an error if fewer bytes are left.</summary>
    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(stackalloc byte[sizeof(long)]));

    /// <summary>Reads a big-endian 32-bit float; an error if fewer bytes are left.</summary>
    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    /// <summary>Reads a big-endian 64-bit float; an error if fewer bytes are left.</summary>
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

    /// <summary>All the bytes of the buffer, wherever reading stands.</summary>
    public byte[] ToBytes() => stream.ToArray();

    /// <summary>Does nothing that scripts can see: the bytes are in memory already.</summary>
    public void Flush() => stream.Flush();

    /// <summary>Frees the buffer; it cannot be used afterwards.</summary>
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
