/*
 * Packs and unpacks bare protobuf wire values under a format string, and converts bytes to and
 * from hexadecimal text. Pack takes one argument for each letter, or two for a tag, and writes
 * them through one WireWriter. Unpack runs the same letters through Read and adds the position of
 * the next byte, which can be passed back in to go on from there. No schema is involved, so the
 * caller must know the layout of the bytes.
 */
using System.Globalization;

namespace Lorvane.Lua;

/// <summary>
/// Raw wire values for scripts that frame messages themselves, one letter of a format a value: <c>v</c> varint,
/// <c>z</c> zigzag varint, <c>b</c> boolean varint, <c>u</c> and <c>i</c> unsigned and signed fixed32, <c>q</c>
/// fixed64, <c>f</c> float, <c>d</c> double, <c>s</c> length-delimited bytes, and <c>t</c> a tag, which is two
/// values: a field number and a wire type. Spaces are ignored.
/// </summary>
internal static class RawWire
{
    /// <summary>
    /// Only for the error text. A new letter must be added here and to the switches in both Pack
    /// and Read.
    /// </summary>
    private const string Letters = "v, z, b, u, i, q, f, d, s, t";

    /// <summary>Space-separated pairs of upper-case hexadecimal digits.</summary>
    public static int ToHex(LuaStack stack)
    {
        ReadOnlySpan<byte> bytes = stack.GetBytes(1);
        // An empty input would make the length below -1.
        if (bytes.IsEmpty)
            return stack.Return("");
        // Two digits a byte and a space between bytes: three bytes take 3 * 3 - 1 = 8 characters.
        // Byte i starts at i * 3, with its space just before it.
        char[] text = new char[(bytes.Length * 3) - 1];
        for (int i = 0; i < bytes.Length; i++)
        {
            if (i > 0)
                text[(i * 3) - 1] = ' ';
            bytes[i].TryFormat(text.AsSpan(i * 3, 2), out _, "X2", CultureInfo.InvariantCulture);
        }

        stack.PushText(text);
        return 1;
    }

    /// <summary>Reads pairs of hexadecimal digits of either case, with any white space around the pairs.</summary>
    public static int FromHex(LuaStack stack)
    {
        ReadOnlySpan<byte> text = stack.GetBytes(1);
        var bytes = new List<byte>(text.Length / 2);
        for (int at = 0; at < text.Length; at++)
        {
            // White space is skipped only where a pair may start, so "0a FF" is read but "0 a" is
            // refused. Each byte is taken as a Latin-1 character, so 0x85 and 0xA0 count as white
            // space too.
            if (char.IsWhiteSpace((char)text[at]))
                continue;
            // The reported position is that of the pair's first character, counted from 1. A lone
            // digit at the end fails here as well.
            if (at + 1 >= text.Length || Digit(text[at]) is not { } high || Digit(text[at + 1]) is not { } low)
                throw new LuaException($"the text is not pairs of hexadecimal digits at {at + 1}");
            bytes.Add((byte)((high << 4) | low));
            // Steps over the second digit; the loop steps over the first.
            at++;
        }

        stack.PushBytes([.. bytes]);
        return 1;
    }

    public static int Pack(LuaStack stack)
    {
        string format = stack.Get<string>(1);
        var writer = new WireWriter();
        // Argument 1 is the format, so the values start at 2. Packing "ts" with 1, 2 and "hi"
        // gives 0A 02 68 69.
        int argument = 2;
        foreach (char letter in format)
        {
            switch (letter)
            {
                case ' ':
                    continue;
                case 'v':
                    // A negative integer keeps its 64 bits, so -1 takes ten bytes as a varint. The
                    // z letter is the short form for such numbers.
                    writer.WriteNumber(WireType.Varint, (ulong)stack.Get<long>(argument++));
                    break;
                case 'z':
                    long signed = stack.Get<long>(argument++);
                    // Moves the sign to the lowest bit: -1 becomes 1, 1 becomes 2 and -2 becomes
                    // 3.
                    writer.WriteNumber(WireType.Varint, (ulong)((signed << 1) ^ (signed >> 63)));
                    break;
                case 'b':
                    writer.WriteNumber(WireType.Varint, stack.Get<bool>(argument++) ? 1UL : 0);
                    break;
                case 'u':
                    writer.WriteNumber(WireType.Fixed32, stack.Get<uint>(argument++));
                    break;
                case 'i':
                    // Going through uint stops the sign from spreading into the upper half: -1 is
                    // FFFFFFFF.
                    writer.WriteNumber(WireType.Fixed32, (uint)stack.Get<int>(argument++));
                    break;
                case 'q':
                    writer.WriteNumber(WireType.Fixed64, (ulong)stack.Get<long>(argument++));
                    break;
                case 'f':
                    writer.WriteNumber(WireType.Fixed32, BitConverter.SingleToUInt32Bits((float)stack.Get<double>(argument++)));
                    break;
                case 'd':
                    writer.WriteNumber(WireType.Fixed64, BitConverter.DoubleToUInt64Bits(stack.Get<double>(argument++)));
                    break;
                case 's':
                    writer.WriteDelimited(stack.GetBytes(argument++));
                    break;
                case 't':
                    // Takes two arguments, the field number first.
                    int number = stack.Get<int>(argument++), wire = stack.Get<int>(argument++);
                    if (number is < 1 or > Tag.MaxNumber || wire is < 0 or > (int)WireType.Fixed32)
                        throw new LuaException($"{number} and {wire} are not a field number and a wire type");
                    writer.WriteTag(number, (WireType)wire);
                    break;
                default:
                    throw Unknown(letter);
            }
        }

        stack.PushBytes(writer.Written);
        return 1;
    }

    /// <summary>The values that the format reads from a position, from 1, then the position after them.</summary>
    public static int Unpack(LuaStack stack)
    {
        ReadOnlySpan<byte> bytes = stack.GetBytes(1);
        string format = stack.Get<string>(2);
        long start = stack.Get(3, 1L);
        // One past the last byte is allowed, so a position returned at the end of the bytes can be
        // passed in again.
        if (start < 1 || start > bytes.Length + 1)
            throw new LuaException($"position {start} is outside the {bytes.Length} bytes");
        var reader = new WireReader(bytes[(int)(start - 1)..]);
        // A tag pushes two values for its one letter, and the position needs one more slot.
        stack.Reserve(format.Length * 2 + 1);
        int count = 0;
        foreach (char letter in format)
        {
            if (letter == ' ')
                continue;
            try
            {
                count += Read(stack, ref reader, letter);
            }
            catch (LuaException error) when (error is not BadValueException)
            {
                throw new LuaException($"'{letter}' at byte {bytes.Length - reader.Left + 1}: {error.Message}");
            }
        }

        // With ten bytes and six left, four have been read and the next position is 5.
        stack.Push((long)(bytes.Length - reader.Left + 1));
        return count + 1;
    }

    /// <summary>
    /// Pushes the values for one letter and returns how many, which Unpack adds up for Lua.
    /// </summary>
    private static int Read(LuaStack stack, ref WireReader reader, char letter)
    {
        switch (letter)
        {
            case 'v':
                // Values from 2^63 up come out negative, as Lua integers are signed.
                stack.Push((long)reader.ReadNumber(WireType.Varint));
                return 1;
            case 'z':
                ulong bits = reader.ReadNumber(WireType.Varint);
                // Undoes the zigzag: 3 gives 1 ^ -1, which is -2.
                stack.Push((long)(bits >> 1) ^ -(long)(bits & 1));
                return 1;
            case 'b':
                stack.Push(reader.ReadNumber(WireType.Varint) != 0);
                return 1;
            case 'u':
                // Widened without a sign, so FFFFFFFF is 4294967295; the i letter gives -1 for the
                // same bytes.
                stack.Push((long)(uint)reader.ReadNumber(WireType.Fixed32));
                return 1;
            case 'i':
                stack.Push((long)(int)reader.ReadNumber(WireType.Fixed32));
                return 1;
            case 'q':
                stack.Push((long)reader.ReadNumber(WireType.Fixed64));
                return 1;
            case 'f':
                stack.Push((double)BitConverter.UInt32BitsToSingle((uint)reader.ReadNumber(WireType.Fixed32)));
                return 1;
            case 'd':
                stack.Push(BitConverter.UInt64BitsToDouble(reader.ReadNumber(WireType.Fixed64)));
                return 1;
            case 's':
                stack.PushBytes(reader.ReadDelimited());
                return 1;
            case 't':
                ulong tag = reader.ReadNumber(WireType.Varint);
                // The tag is tested at its full 64 bits, so a number too large for a field is
                // refused and not cut short. Tag 10 splits into field 1 and wire type 2.
                if (tag >> 3 is 0 or > Tag.MaxNumber || (tag & 7) > (ulong)WireType.Fixed32)
                    throw new LuaException($"{tag} is not a field's tag");
                stack.Push((long)(tag >> 3));
                stack.Push((long)(tag & 7));
                return 2;
            default:
                throw Unknown(letter);
        }
    }

    private static BadValueException Unknown(char letter) =>
        new(1, $"'{letter}' is not a letter of a format; the letters are {Letters}");

    /// <summary>
    /// Null marks a byte that is no digit, which leaves 0 free to be a proper value.
    /// </summary>
    private static int? Digit(byte letter) => letter switch
    {
        >= (byte)'0' and <= (byte)'9' => letter - '0',
        >= (byte)'a' and <= (byte)'f' => letter - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => letter - 'A' + 10,
        _ => null,
    };
}
