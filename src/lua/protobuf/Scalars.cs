using System.Text.Unicode;

namespace Lorvane.Lua;

/// <summary>Converts between Lua values and the bits that a field sends. Unsigned 64-bit values keep theirs.</summary>
internal static class Scalars
{
    public static ulong ToBits(LuaStack stack, int slot, MessageField field) => field.Kind switch
    {
        FieldKind.Double => BitConverter.DoubleToUInt64Bits(stack.Get<double>(slot)),
        FieldKind.Float => BitConverter.SingleToUInt32Bits((float)stack.Get<double>(slot)),
        FieldKind.Bool => stack.Get<bool>(slot) ? 1UL : 0,
        FieldKind.Enum => (ulong)EnumNumber(stack, slot, field.Enum!),
        FieldKind.Int32 or FieldKind.SFixed32 => (ulong)stack.Get<int>(slot),
        FieldKind.UInt32 or FieldKind.Fixed32 => stack.Get<uint>(slot),
        FieldKind.SInt32 => Zig(stack.Get<int>(slot)),
        FieldKind.SInt64 => Zig(stack.Get<long>(slot)),
        _ => (ulong)stack.Get<long>(slot),
    };

    public static void Push(LuaStack stack, FieldKind kind, ulong bits)
    {
        switch (kind)
        {
            case FieldKind.Double:
                stack.Push(BitConverter.UInt64BitsToDouble(bits));
                break;
            case FieldKind.Float:
                stack.Push<double>(BitConverter.UInt32BitsToSingle((uint)bits));
                break;
            case FieldKind.Bool:
                stack.Push(bits != 0);
                break;
            default:
                stack.Push(ToInteger(kind, bits));
                break;
        }
    }

    public static ReadOnlySpan<byte> Checked(ReadOnlySpan<byte> text, MessageField field) =>
        !field.MustBeUtf8 || Utf8.IsValid(text) ? text : throw new LuaException("the string is not UTF-8");

    private static long ToInteger(FieldKind kind, ulong bits) => kind switch
    {
        FieldKind.Int32 or FieldKind.SFixed32 or FieldKind.Enum => (int)bits,
        FieldKind.UInt32 or FieldKind.Fixed32 => (uint)bits,
        FieldKind.SInt32 => Zag((uint)bits),
        FieldKind.SInt64 => Zag(bits),
        _ => (long)bits,
    };

    private static int EnumNumber(LuaStack stack, int slot, EnumType type)
    {
        int? number = stack.TypeAt(slot) == LuaType.Text
            ? type.NumberOf(stack.Get<string>(slot))
            : stack.Get<int>(slot);
        return number is { } known && type.Holds(known)
            ? known
            : throw new LuaException($"{type.Name} has no value '{stack.Get<object>(slot)}'");
    }

    // The sign goes into the lowest bit, which keeps small negative numbers short.
    private static ulong Zig(long value) => (ulong)((value << 1) ^ (value >> 63));

    private static long Zag(ulong bits) => (long)(bits >> 1) ^ -(long)(bits & 1);
}
