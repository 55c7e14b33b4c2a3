/*
 * Turns JSON into Lua values in one forward pass. Push checks the text, reserves stack space and
 * drives the reader; PushValue handles one value and calls itself for those inside objects and
 * arrays. The reader is passed by reference, so each call goes on where the last one stopped.
 * Failures inside the loop surface as exceptions, which Push turns into a message with a line and
 * column that count from 1.
 */
using System.Buffers;
using System.Text.Json;
using System.Text.Unicode;

namespace Lorvane.Lua;

/// <summary>Builds Lua values from JSON text.</summary>
internal static class JsonDecoder
{
    /// <summary>Pushes the text's value, or returns what is wrong with it and leaves the stack untidy.</summary>
    public static string? Push(LuaStack stack, ReadOnlySpan<byte> text, LuaTable arrayMark)
    {
        // PushString passes unescaped bytes on as they are, so invalid ones have to be refused
        // here.
        if (!Utf8.IsValid(text))
            return "the text is not UTF-8";

        // Each open table waits on the stack with a key.
        stack.Reserve((2 * JsonModule.MaxDepth) + 4);
        // The reader's depth limit also bounds the recursion of PushValue and must agree with the
        // slots reserved above.
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = JsonModule.MaxDepth });
        try
        {
            // The reader itself refuses a text without a value, or with more than one.
            while (reader.Read())
                PushValue(stack, ref reader, arrayMark);
            return null;
        }
        catch (JsonException error)
        {
            // The reader's message goes on with advice for C# programmers and a position that counts from 0.
            string reason = error.Message.Split(". ")[0];
            return $"line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}: {reason}";
        }
        catch (Exception error) when (error is OverflowException or InvalidOperationException)
        {
            ReadOnlySpan<byte> before = text[..(int)reader.TokenStartIndex];
            int line = before.Count((byte)'\n') + 1, column = before.Length - before.LastIndexOf((byte)'\n');
            return $"line {line}, column {column}: {error.Message}";
        }
    }

    private static void PushValue(LuaStack stack, ref Utf8JsonReader reader, LuaTable arrayMark)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                stack.PushTable();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                {
                    PushString(stack, ref reader);
                    // Truncated text makes the reader throw instead of returning false, so the
                    // result needs no check.
                    reader.Read();
                    PushValue(stack, ref reader, arrayMark);
                    // The value is on top, the key below it and the table third, hence -3.
                    stack.RawSet(-3);
                }

                break;
            case JsonTokenType.StartArray:
                stack.PushTable();
                // The metatable tells an array from an object; without it [] and {} would both be
                // plain empty tables.
                stack.Push(arrayMark);
                stack.SetMetatable(-2);
                for (long index = 1; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
                {
                    PushValue(stack, ref reader, arrayMark);
                    stack.RawSet(-2, index);
                }

                break;
            case JsonTokenType.String:
                PushString(stack, ref reader);
                break;
            case JsonTokenType.Number when reader.TryGetInt64(out long whole):
                stack.Push(whole);
                break;
            // Fractions such as 1.5 and whole numbers beyond 64 bits, such as 9223372036854775808,
            // come here and become doubles.
            case JsonTokenType.Number:
                stack.Push(reader.TryGetDouble(out double number) && double.IsFinite(number)
                    ? number
                    : throw new OverflowException("the number is too large"));
                break;
            case JsonTokenType.Null:
                // Storing nil in a Lua table would drop the key or leave a hole in the array, so a
                // token stands for null.
                stack.PushToken(JsonModule.Null);
                break;
            default:
                // Only true and false are left, because the loops above consume names and closing
                // brackets.
                stack.Push(reader.GetBoolean());
                break;
        }
    }

    private static void PushString(LuaStack stack, ref Utf8JsonReader reader)
    {
        if (!reader.ValueIsEscaped)
        {
            stack.PushBytes(reader.ValueSpan);
            return;
        }

        byte[] buffer = ArrayPool<byte>.Shared.Rent(reader.ValueSpan.Length);
        stack.PushBytes(buffer.AsSpan(0, reader.CopyString(buffer)));
        ArrayPool<byte>.Shared.Return(buffer);
    }
}
