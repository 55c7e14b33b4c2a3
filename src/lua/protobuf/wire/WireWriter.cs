using System.Buffers.Binary;
using System.Numerics;

namespace Lorvane.Lua;

/// <summary>Collects a message's bytes in one pass, filling in each length once it is known.</summary>
internal sealed class WireWriter
{
    // A few tables that share their children can stand for an endless message.
    private const int MaxBytes = 256 << 20;

    private byte[] buffer = new byte[256];
    private int length;

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, length);

    public void WriteTag(int number, WireType wire) => WriteVarint(((ulong)number << 3) | (uint)wire);

    public void WriteNumber(WireType wire, ulong bits)
    {
        if (wire == WireType.Fixed32)
            BinaryPrimitives.WriteUInt32LittleEndian(Extend(sizeof(uint)), (uint)bits);
        else if (wire == WireType.Fixed64)
            BinaryPrimitives.WriteUInt64LittleEndian(Extend(sizeof(ulong)), bits);
        else
            WriteVarint(bits);
    }

    public void WriteDelimited(ReadOnlySpan<byte> bytes)
    {
        WriteVarint((ulong)bytes.Length);
        WriteRaw(bytes);
    }

    /// <summary>Copies bytes that are already in the wire's layout.</summary>
    public void WriteRaw(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Extend(bytes.Length));

    /// <summary>Leaves one byte for a length, which is enough for most, and returns where the content starts.</summary>
    public int BeginDelimited()
    {
        Extend(1);
        return length;
    }

    public void EndDelimited(int start)
    {
        int content = length - start, size = SizeOf((ulong)content);
        if (size > 1)
        {
            Extend(size - 1);
            buffer.AsSpan(start, content).CopyTo(buffer.AsSpan(start + size - 1));
        }

        Fill(buffer.AsSpan(start - 1, size), (ulong)content);
    }

    private void WriteVarint(ulong value) => Fill(Extend(SizeOf(value)), value);

    private Span<byte> Extend(int count)
    {
        if (count > MaxBytes - length)
            throw new LuaException($"the message would be over {MaxBytes >> 20} MB");
        length += count;
        if (length > buffer.Length)
            Array.Resize(ref buffer, (int)BitOperations.RoundUpToPowerOf2((uint)length));
        return buffer.AsSpan(length - count, count);
    }

    private static int SizeOf(ulong varint) => (BitOperations.Log2(varint) / 7) + 1;

    private static void Fill(Span<byte> room, ulong varint)
    {
        for (int i = 0; i < room.Length - 1; i++, varint >>= 7)
            room[i] = (byte)(varint | 0x80);
        room[^1] = (byte)varint;
    }
}
