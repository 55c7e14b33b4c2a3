/*
 * Encodes a Lua table as protobuf bytes by walking the type's fields rather than the table's keys.
 * Encode makes one encoder for each call; WriteMessage runs the encode hook if there is one, and
 * WriteFields then writes each field that is present, coming back to WriteMessage for nested
 * messages. Fields go out in the order of the type and map keys in sorted order, which keeps the
 * output the same for the same table. Keys that match no field, and two members of one oneof, are
 * errors.
 */
namespace Lorvane.Lua;

/// <summary>Writes a Lua table as a message. The same table always gives the same bytes.</summary>
internal sealed class MessageEncoder(LuaStack stack, ValuePath path, CodecOptions options)
{
    private readonly WireWriter writer = new();
    private int depth;

    public static ReadOnlySpan<byte> Encode(LuaStack stack, MessageType type, int table, CodecOptions options)
    {
        var path = new ValuePath(stack, type.Name);
        var encoder = new MessageEncoder(stack, path, options);
        try
        {
            encoder.WriteMessage(type, table);
            return encoder.writer.Written;
        }
        catch (LuaException error)
        {
            throw path.Locate(error);
        }
    }

    // A hook may give another table to encode in place of the one in the slot.
    private void WriteMessage(MessageType type, int table)
    {
        if (type.EncodeHook is not { } hook)
        {
            // Without a hook the value is read where it lies, with no copy pushed.
            WriteFields(type, table);
            return;
        }

        stack.Reserve(4);
        stack.PushCopy(table);
        MessageHooks.Call(stack, hook);
        if (stack.TypeAt(-1) != LuaType.Table)
            throw new LuaException($"the encode hook of {type.Name} gave a {stack.Describe(-1)}, not a table");
        // Goes to WriteFields and not back to WriteMessage, so the hook is not run again on its
        // own result.
        WriteFields(type, stack.Top);
        stack.Pop();
    }

    private void WriteFields(MessageType type, int table)
    {
        ProtobufModule.CheckDepth(++depth);
        stack.Reserve(8);
        // Counts the table's keys, less one for each that is accounted for. With {id = 1, nmae =
        // "x"} the count is 2, writing id leaves 1, and the search for the stranger begins. When
        // it reaches zero, that sorted search is skipped.
        int unwritten = TableShape.Of(stack, table).Count;
        foreach (MessageField field in type.Fields)
        {
            path.EnterField(field.Name);
            if (field.PushFrom(stack, table))
            {
                field.CheckResolved();
                RefuseRivals(field, table);
                WriteField(field, stack.Top);
                unwritten--;
            }
            else if (field.IsRequired)
            {
                throw new LuaException("the field is required");
            }

            // PushFrom leaves one value on the stack even when the field is absent, so both cases
            // pop.
            stack.Pop();
            path.Leave();
        }

        // A decoded oneof names its member under its own name, which the member says already.
        foreach (byte[] oneof in unwritten > 0 ? type.OneofKeys : [])
        {
            stack.PushBytes(oneof);
            if (stack.RawGet(table) != LuaType.Nil)
                unwritten--;
            stack.Pop();
        }

        if (unwritten > 0)
            RefuseStrangers(type, table);
        depth--;
    }

    private void WriteField(MessageField field, int slot)
    {
        // A map is a repeated field too, so it has to be tested for first.
        if (field.IsMap)
            WriteMap(field, slot);
        else if (field.IsRepeated)
            WriteList(field, slot, TableShape.Of(stack, slot).ListLength());
        else
            WriteValue(field, slot, omitZero: field.WhenAbsent == Absence.Zero && !options.EncodeDefaults);
    }

    /// <summary>
    /// The list must be on top of the stack, because each item is expected at list + 1.
    /// </summary>
    private void WriteList(MessageField field, int list, int length)
    {
        // A packed list has one tag and one length, then bare numbers: 1, 2, 3 as varints are the
        // bytes 01 02 03. An empty list writes nothing at all.
        int? packed = field.IsPacked && length > 0 ? BeginDelimited(field) : null;
        for (int index = 1; index <= length; index++)
        {
            path.EnterItem(index);
            stack.RawGet(list, index);
            // Zeros are written here, since leaving one out would shift the items after it.
            if (packed is null)
                WriteValue(field, list + 1);
            else
                writer.WriteNumber(field.Wire, Scalars.ToBits(stack, list + 1, field));
            stack.Pop();
            path.Leave();
        }

        if (packed is { } start)
            writer.EndDelimited(start);
    }

    /// <summary>
    /// The map must be on top of the stack: each key lies at map + 1 and its value at map + 2.
    /// </summary>
    private void WriteMap(MessageField field, int map)
    {
        MessageField[] entry = field.Message!.Fields;
        foreach (TableKey key in TableKey.Sorted(stack, map))
        {
            key.Push(stack);
            // RawGet uses up the copy and leaves the value in its place, so the key itself stays
            // for writing.
            stack.PushCopy(-1);
            stack.RawGet(map);
            path.EnterKey(map + 1);
            int start = BeginDelimited(field);
            // Each entry is a small message of key and value. Both are written even when zero or
            // empty.
            WriteValue(entry[0], map + 1);
            WriteValue(entry[1], map + 2);
            writer.EndDelimited(start);
            path.Leave();
            stack.Pop(2);
        }
    }

    /// <summary>
    /// omitZero affects only strings, bytes and numbers; a message that is present is written even
    /// if it is empty.
    /// </summary>
    private void WriteValue(MessageField field, int slot, bool omitZero = false)
    {
        switch (field.Kind)
        {
            case FieldKind.Message:
                int start = BeginDelimited(field);
                WriteMessage(field.Message!, slot);
                writer.EndDelimited(start);
                break;
            case FieldKind.Group:
                writer.WriteTag(field.Number, WireType.StartGroup);
                WriteMessage(field.Message!, slot);
                writer.WriteTag(field.Number, WireType.EndGroup);
                break;
            case FieldKind.String or FieldKind.Bytes:
                ReadOnlySpan<byte> bytes = Scalars.Checked(stack.GetBytes(slot), field);
                if (omitZero && bytes.IsEmpty)
                    return;
                writer.WriteTag(field.Number, field.Wire);
                writer.WriteDelimited(bytes);
                break;
            default:
                ulong bits = Scalars.ToBits(stack, slot, field);
                // The test is on the bits, so a negative zero, whose sign bit is set, is still
                // written.
                if (omitZero && bits == 0)
                    return;
                writer.WriteTag(field.Number, field.Wire);
                writer.WriteNumber(field.Wire, bits);
                break;
        }
    }

    /// <summary>
    /// The length is not known until the body is written, so the caller must hand the result to
    /// EndDelimited afterwards, innermost first.
    /// </summary>
    private int BeginDelimited(MessageField field)
    {
        writer.WriteTag(field.Number, WireType.Delimited);
        return writer.BeginDelimited();
    }

    /// <summary>
    /// Does nothing for a field outside a oneof, whose list of members is empty.
    /// </summary>
    private void RefuseRivals(MessageField field, int table)
    {
        foreach (MessageField rival in field.OneofMembers)
        {
            if (rival == field)
                continue;
            if (rival.PushFrom(stack, table))
                throw new LuaException($"'{rival.Name}' of the same oneof is set too");
            stack.Pop();
        }
    }

    // A misspelt field would otherwise be dropped without a word.
    private void RefuseStrangers(MessageType type, int table)
    {
        foreach (TableKey key in TableKey.Sorted(stack, table))
        {
            bool known = Array.Exists(type.Fields, field => field.Key.AsSpan().SequenceEqual(key.Text))
                || Array.Exists(type.OneofKeys, oneof => oneof.AsSpan().SequenceEqual(key.Text));
            if (!known)
                throw new LuaException($"no field '{key}'");
        }
    }
}
