using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>A name for each kind of value that a writer takes, since a Lua number has no width.</summary>
[LuaExport]
public static class BinaryWriterExtentions
{
    /// <summary>Writes one byte, 1 for true and 0 for false.</summary>
    public static void WriteBool(this BinaryWriter writer, bool value) => writer.Write(value);

    /// <summary>Writes one unsigned byte.</summary>
    public static void WriteByte(this BinaryWriter writer, byte value) => writer.Write(value);

    /// <summary>Writes one signed byte.</summary>
    public static void WriteSbyte(this BinaryWriter writer, sbyte value) => writer.Write(value);

    /// <summary>Writes one character in the writer's encoding, UTF-8 unless it was made with another.</summary>
    public static void WriteChar(this BinaryWriter writer, char value) => writer.Write(value);

    /// <summary>Writes the characters in the writer's encoding, with no length before them.</summary>
    public static void WriteChars(this BinaryWriter writer, char[] value) => writer.Write(value);

    /// <summary>
    /// Writes <paramref name="count"/> characters from <paramref name="index"/> on, with no length before them.
    /// </summary>
    public static void WriteChars(this BinaryWriter writer, char[] value, int index, int count) =>
        writer.Write(value, index, count);

    /// <summary>Writes the bytes as they are, with no length before them.</summary>
    public static void WriteBuffer(this BinaryWriter writer, byte[] value) => writer.Write(value);

    /// <summary>Writes <paramref name="count"/> bytes from <paramref name="index"/> on.</summary>
    public static void WriteBuffer(this BinaryWriter writer, byte[] value, int index, int count) =>
        writer.Write(value, index, count);

    /// <summary>Writes a signed 16-bit integer, little-endian.</summary>
    public static void WriteShort(this BinaryWriter writer, short value) => writer.Write(value);

    /// <summary>Writes an unsigned 16-bit integer, little-endian.</summary>
    public static void WriteUShort(this BinaryWriter writer, ushort value) => writer.Write(value);

    /// <summary>Writes a signed 32-bit integer, little-endian.</summary>
    public static void WriteInt(this BinaryWriter writer, int value) => writer.Write(value);

    /// <summary>Writes an unsigned 32-bit integer, little-endian.</summary>
    public static void WriteUInt(this BinaryWriter writer, uint value) => writer.Write(value);

    /// <summary>Writes a signed 64-bit integer, little-endian.</summary>
    public static void WriteLong(this BinaryWriter writer, long value) => writer.Write(value);

    /// <summary>Writes an unsigned 64-bit integer, little-endian.</summary>
    public static void WriteULong(this BinaryWriter writer, ulong value) => writer.Write(value);

    /// <summary>Writes a 32-bit float, little-endian.</summary>
    public static void WriteFloat(this BinaryWriter writer, float value) => writer.Write(value);

    /// <summary>Writes a 64-bit float, little-endian.</summary>
    public static void WriteDouble(this BinaryWriter writer, double value) => writer.Write(value);

    /// <summary>Writes a .NET decimal in its 16 bytes.</summary>
    public static void WriteDecimal(this BinaryWriter writer, decimal value) => writer.Write(value);

    /// <summary>Writes the text as UTF-8 after its length in bytes, which takes one byte for each 7 bits.</summary>
    public static void WriteString(this BinaryWriter writer, string value) => writer.Write(value);
}
