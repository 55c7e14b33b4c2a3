/*
 * Walks one Lua value depth first and writes it through a Utf8JsonWriter into a growing buffer.
 * Encode starts at WriteValue, which writes scalars and hands tables to WriteTable; that picks
 * WriteArray or WriteObject, and both come back to WriteValue with each child on top of the stack.
 * The list of open tables and the path grow and shrink with the recursion. An instance serves one
 * Encode call, since a second would append to the same buffer.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Lorvane.Lua;

/// <summary>Writes one Lua value as JSON text.</summary>
internal sealed class JsonEncoder : IDisposable
{
    // A few tables that share their children can stand for an endless text.
    private const int MaxBytes = 256 << 20;

    private readonly LuaStack stack;
    private readonly bool sortKeys;
    private readonly ValuePath path;
    private readonly ArrayBufferWriter<byte> output = new();
    private readonly Utf8JsonWriter writer;
    /// <summary>
    /// Addresses of the tables now being written, outermost first; a table may therefore appear
    /// twice side by side, but not inside itself.
    /// </summary>
    private readonly List<nint> openTables = [];

    public JsonEncoder(LuaStack stack, bool pretty, bool sortKeys)
    {
        (this.stack, this.sortKeys) = (stack, sortKeys);
        path = new ValuePath(stack, "value");
        // SkipValidation turns off the writer's structure checks, so the methods below must
        // themselves pair each start with its end and each name with its value.
        writer = new Utf8JsonWriter(output, new JsonWriterOptions
        {
            // The text is data, never part of a web page, so markup and other scripts' letters stay readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Indented = pretty,
            NewLine = "\n",
            SkipValidation = true,
        });
    }

    public required nint ArrayMark { get; init; }

    public required nint ObjectMark { get; init; }

    public ReadOnlySpan<byte> Encode(int slot)
    {
        try
        {
            WriteValue(slot);
        }
        catch (LuaException error)
        {
            // Leave is skipped when a write throws, so the path still points at the value that
            // failed.
            throw path.Locate(error);
        }

        writer.Flush();
        return output.WrittenSpan;
    }

    public void Dispose() => writer.Dispose();

    private void WriteValue(int slot)
    {
        // The writer hands its bytes over in blocks, so this count lags behind the text and the
        // limit is approximate.
        if (output.WrittenCount > MaxBytes)
            throw new LuaException($"the text would be over {MaxBytes >> 20} MB");

        switch (stack.TypeAt(slot))
        {
            case LuaType.Nil:
            case LuaType.LightUserdata when stack.Identity(slot) == JsonModule.Null:
                writer.WriteNullValue();
                break;
            case LuaType.Boolean:
                writer.WriteBooleanValue(stack.IsTruthy(slot));
                break;
            case LuaType.Number when stack.IsInteger(slot):
                writer.WriteNumberValue(stack.Get<long>(slot));
                break;
            case LuaType.Number:
                WriteFloat(stack.Get<double>(slot));
                break;
            case LuaType.Text:
                writer.WriteStringValue(Text(slot));
                break;
            case LuaType.Table:
                WriteTable(stack.Absolute(slot));
                break;
            default:
                throw new LuaException($"a {stack.Describe(slot)} has no JSON form");
        }
    }

    private void WriteFloat(double value)
    {
        if (!double.IsFinite(value))
            throw new LuaException("NaN and infinity have no JSON form");

        // A whole float keeps a fraction, so that it is read back as a float.
        Span<byte> text = stackalloc byte[32];
        // The longest text of a double, such as -2.2250738585072014E-308, takes 24 bytes, so two
        // more still fit. 3.0 formats as 3 and gets its .0 back, while 0.5 and 1E+20 stay as they
        // are.
        value.TryFormat(text, out int length, default, CultureInfo.InvariantCulture);
        if (!text[..length].ContainsAny(".E"u8))
        {
            ".0"u8.CopyTo(text[length..]);
            length += 2;
        }

        // The writer does not indent raw values.
        if (writer.Options.Indented)
            JsonElement.Parse(text[..length]).WriteTo(writer);
        else
            writer.WriteRawValue(text[..length], skipInputValidation: true);
    }

    private void WriteTable(int table)
    {
        if (openTables.Contains(stack.Identity(table)))
            throw new LuaException("the table contains itself");
        // This table is not in the list yet, so 128 nested tables pass and the next is refused.
        if (openTables.Count == JsonModule.MaxDepth)
            throw new LuaException($"tables are nested more than {JsonModule.MaxDepth} deep");
        openTables.Add(stack.Identity(table));
        // Each level leaves its item, or a key and value, on the stack while the child is written,
        // so deep nesting would outgrow a callback's free slots.
        stack.Reserve(4);

        nint? mark = null;
        if (stack.TryPushMetatable(table))
        {
            mark = stack.Identity(-1);
            stack.Pop();
        }

        var shape = TableShape.Of(stack, table);
        // A mark outranks the keys. Without one, or with some other metatable, only a non-empty
        // list becomes an array, so a plain empty table is written as {}.
        if (mark == ArrayMark || (mark != ObjectMark && shape is { IsList: true, Count: > 0 }))
            WriteArray(table, shape.ListLength());
        else
            WriteObject(table, shape);
        openTables.RemoveAt(openTables.Count - 1);
    }

    private void WriteArray(int table, int length)
    {
        writer.WriteStartArray();
        for (int index = 1; index <= length; index++)
        {
            path.EnterItem(index);
            stack.RawGet(table, index);
            WriteValue(-1);
            stack.Pop();
            path.Leave();
        }

        writer.WriteEndArray();
    }

    private void WriteObject(int table, TableShape shape)
    {
        writer.WriteStartObject();
        if (sortKeys)
        {
            foreach (TableKey key in TableKey.Sorted(stack, table))
            {
                key.Push(stack);
                // RawGet uses up the key on top, so it gets a copy; key and value then lie at -2
                // and -1, as Next leaves them.
                stack.PushCopy(-1);
                stack.RawGet(table);
                WriteMember();
                stack.Pop(2);
            }
        }
        else
        {
            // Nothing below allocates in Lua, so no finalizer can disturb the walk.
            for (stack.PushNil(); stack.Next(table); stack.Pop())
                WriteMember();
        }

        // Lua keeps 1 and '1' apart, but as JSON names they would be the same. Boolean keys were
        // already refused by WriteMember.
        if (!shape.IsRecord)
            RefuseTwinKeys(table);
        writer.WriteEndObject();
    }

    private void WriteMember()
    {
        // Reading a number key as a string would convert it in its slot and upset Next, so
        // TableKey formats those.
        if (stack.TypeAt(-2) == LuaType.Text)
            writer.WritePropertyName(Text(-2));
        else if (TableKey.At(stack, -2) is { Type: LuaType.Number } key)
            writer.WritePropertyName(key.ToString());
        else
            throw new LuaException("a boolean cannot be a key");

        path.EnterKey(-2);
        WriteValue(-1);
        path.Leave();
    }

    private void RefuseTwinKeys(int table)
    {
        HashSet<string> names = [];
        for (stack.PushNil(); stack.Next(table); stack.Pop())
        {
            if (TableKey.At(stack, -2).ToString() is var name && !names.Add(name))
                throw new LuaException($"both {name} and '{name}' are keys");
        }
    }

    private ReadOnlySpan<byte> Text(int slot)
    {
        ReadOnlySpan<byte> text = stack.GetBytes(slot);
        return Utf8.IsValid(text) ? text : throw new LuaException("the string is not UTF-8");
    }
}
