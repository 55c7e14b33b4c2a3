using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>A name for each kind of value that a writer takes, since a Lua number has no width.</summary>
[LuaExport]
public static class BinaryWriterExtentions
{
    public static void WriteBool(this BinaryWriter writer, bool value) => writer.Write(value);

    public static void WriteByte(this BinaryWriter writer, byte value) => writer.Write(value);

    public static void WriteSbyte(this BinaryWriter writer, sbyte value) => writer.Write(value);

    public static void WriteChar(this BinaryWriter writer, char value) => writer.Write(value);

    public static void WriteChars(this BinaryWriter writer, char[] value) => writer.Write(value);

    public static void WriteChars(this BinaryWriter writer, char[] value, int index, int count) =>
        writer.Write(value, index, count);

    public static void WriteBuffer(this BinaryWriter writer, byte[] value) => writer.Write(value);

    public static void WriteBuffer(this BinaryWriter writer, byte[] value, int index, int count) =>
        writer.Write(value, index, count);

    public static void WriteShort(this BinaryWriter writer, short value) => writer.Write(value);

    public static void WriteUShort(this BinaryWriter writer, ushort value) => writer.Write(value);

    public static void WriteInt(this BinaryWriter writer, int value) => writer.Write(value);

    public static void WriteUInt(this BinaryWriter writer, uint value) => writer.Write(value);

    public static void WriteLong(this BinaryWriter writer, long value) => writer.Write(value);

    public static void WriteULong(this BinaryWriter writer, ulong value) => writer.Write(value);

    public static void WriteFloat(this BinaryWriter writer, float value) => writer.Write(value);

    public static void WriteDouble(this BinaryWriter writer, double value) => writer.Write(value);

    public static void WriteDecimal(this BinaryWriter writer, decimal value) => writer.Write(value);

    public static void WriteString(this BinaryWriter writer, string value) => writer.Write(value);
}
