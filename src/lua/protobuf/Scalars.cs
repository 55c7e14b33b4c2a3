using System.Globalization;
using System.Text.Unicode;

namespace Lorvane.Lua;

/// <summary>Converts between Lua values and the bits that a field sends. Unsigned 64-bit values keep theirs.</summary>
internal static class Scalars
{
    /// <summary>What marks a 64-bit integer that decodes as text, so that it cannot be taken for other text.</summary>
    public const char IntegerMark = '#';

    public static ulong ToBits(LuaStack stack, int slot, MessageField field) => field.Kind switch
    {
        FieldKind.Double => BitConverter.DoubleToUInt64Bits(stack.Get<double>(slot)),
        FieldKind.Float => BitConverter.SingleToUInt32Bits((float)stack.Get<double>(slot)),
        FieldKind.Bool => stack.Get<bool>(slot) ? 1UL : 0,
        FieldKind.Enum => (ulong)EnumNumber(stack, slot, field.Enum!),
        FieldKind.Int32 or FieldKind.SFixed32 => (ulong)stack.Get<int>(slot),
        FieldKind.UInt32 or FieldKind.Fixed32 => stack.Get<uint>(slot),
        FieldKind.SInt32 => Zig(stack.Get<int>(slot)),
        FieldKind.SInt64 => Zig((long)Wide(stack, slot)),
        _ => Wide(stack, slot),
    };

    /// <summary>Pushes a decoded value, as the options say.</summary>
    public static void Push(LuaStack stack, MessageField field, ulong bits, CodecOptions options)
    {
        switch (field.Kind)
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
                PushInteger(stack, field, ToInteger(field.Kind, bits), options);
                break;
        }
    }

    /// <summary>Pushes what an absent field reads as, in the form that a decoded value of it would take.</summary>
    public static void PushDefault(LuaStack stack, MessageField field, CodecOptions options)
    {
        if (field.Default.TryGetInteger(out long whole) && field.Kind is not FieldKind.Bool)
            PushInteger(stack, field, whole, options);
        else
            field.Default.Push(stack);
    }

    public static ReadOnlySpan<byte> Checked(ReadOnlySpan<byte> text, MessageField field) =>
        !field.MustBeUtf8 || Utf8.IsValid(text) ? text : throw new LuaException("the string is not UTF-8");

    /// <summary>The text of a 64-bit integer: its mark, then its decimal digits or "0x" and its hexadecimal bits.</summary>
    public static string Format(long value, bool unsigned, Int64Form form) => form == Int64Form.Hexadecimal
        ? string.Create(CultureInfo.InvariantCulture, $"{IntegerMark}0x{value:x}")
        : unsigned
        ? string.Create(CultureInfo.InvariantCulture, $"{IntegerMark}{(ulong)value}")
        : string.Create(CultureInfo.InvariantCulture, $"{IntegerMark}{value}");

    /// <summary>Reads what <see cref="Format"/> writes, with or without the mark; null for other text.</summary>
    public static ulong? Parse(ReadOnlySpan<char> text)
    {
        text = text.StartsWith(IntegerMark) ? text[1..] : text;
        bool negative = text.StartsWith('-');
        ReadOnlySpan<char> digits = negative ? text[1..] : text;
        bool read = digits.StartsWith("0x", StringComparison.OrdinalIgnoreCase)
            ? ulong.TryParse(digits[2..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong bits)
            : ulong.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out bits);
        if (!read)
            return null;
        if (!negative)
            return bits;
        return bits <= 1UL << 63 ? (ulong)-(long)bits : null;
    }

    private static void PushInteger(LuaStack stack, MessageField field, long value, CodecOptions options)
    {
        if (field.Kind == FieldKind.Enum && options.EnumAsName && field.Enum!.KeyOf((int)value) is { } name)
            stack.PushBytes(name);
        else if (field.Is64Bit && options.Int64 != Int64Form.Number)
            stack.PushText(Format(value, field.IsUnsigned, options.Int64));
        else
            stack.Push(value);
    }

    // A 64-bit field takes an integer, or the text of one, which is how it may have been decoded.
    private static ulong Wide(LuaStack stack, int slot)
    {
        if (stack.TypeAt(slot) != LuaType.Text)
            return (ulong)stack.Get<long>(slot);
        return Parse(stack.Get<string>(slot)) ?? throw stack.Mismatch(slot, "integer");
    }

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
