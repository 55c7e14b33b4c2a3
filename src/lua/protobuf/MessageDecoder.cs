/*
 * Decodes protobuf wire bytes into Lua tables, built directly on the Lua stack. Push prepares a
 * blank table or fills out a given one, then ReadFields loops over the tags and sends each known
 * field to ReadSingle or ReadRepeated; a nested message comes back into ReadFields through Merge.
 * One decoder serves one decode, so the memory estimate, the depth and the required-field flag are
 * shared by the whole recursion. Required fields are checked once nothing more can be merged into
 * a message, and hooks run last, over the finished table.
 */
namespace Lorvane.Lua;

/// <summary>Builds a Lua table from a message's bytes. Each method works on the table on top of the stack.</summary>
internal sealed class MessageDecoder(LuaStack stack, ValuePath path, CodecOptions options)
{
    // Two bytes can ask for a table full of fields, so the length of the input says little about the memory it takes.
    // The costs are roughly what Lua allocates.
    private const int MaxMemory = 128 << 20;
    private const int TableCost = 64;
    private const int FieldCost = 40;
    private const int ItemCost = 24;

    /// <summary>
    /// The running estimate for the whole decode. It only grows, even when a value is later
    /// replaced.
    /// </summary>
    private long memory;
    private bool intoGiven;
    private int depth;
    /// <summary>
    /// Set once a type with required fields is met. While it is false, CheckRequired returns at
    /// once and the walk over the tables is saved.
    /// </summary>
    private bool metRequiredFields;

    /// <summary>Pushes the message, decoded into a new table or into the one at <paramref name="into"/>.</summary>
    public static void Push(
        LuaStack stack, Schema schema, MessageType type, ReadOnlySpan<byte> bytes, CodecOptions options, int into = 0)
    {
        var path = new ValuePath(stack, type.Name);
        var decoder = new MessageDecoder(stack, path, options);
        var reader = new WireReader(bytes);
        try
        {
            if (into == 0)
            {
                decoder.PushBlank(type);
            }
            else
            {
                // The given table's contents are unknown, so the required check is switched on
                // whatever the type says.
                stack.PushCopy(into);
                (decoder.metRequiredFields, decoder.intoGiven) = (true, true);
                BlankMessage.Fill(stack, type, options, keep: true);
            }

            decoder.ReadFields(ref reader, type, group: null);
            decoder.CheckRequired(type);
        }
        catch (LuaException error)
        {
            // A throw skips the calls to Leave, so the path still points at the field that failed.
            throw path.Locate(error);
        }

        if (schema.HasHooks)
        {
            schema.PrepareHooks();
            if (type.ReachesHook)
                new MessageHooks(stack).Apply(type);
        }
    }

    private void ReadFields(ref WireReader reader, MessageType type, int? group)
    {
        // The count goes down again only on a normal return; a throw ends the whole decode, so it
        // need not be restored.
        ProtobufModule.CheckDepth(++depth);
        stack.Reserve(16);
        int table = stack.Top;
        while (reader.TryReadTag(group, out Tag tag))
        {
            // A value in the wrong layout counts as an unknown field: the sender's schema may have changed.
            if (type.FieldNumbered(tag.Number) is not { } field
                || (tag.Wire != field.Wire && !(tag.Wire == WireType.Delimited && field.CanBePacked)
                    && field.Missing is null))
            {
                reader.Skip(tag, depth);
                continue;
            }

            path.EnterField(field.Name);
            // A field with Missing set gets here whatever its wire type, so this check comes
            // before any byte is read as its value.
            field.CheckResolved();
            if (field.IsRepeated)
                ReadRepeated(ref reader, field, tag);
            else
                ReadSingle(ref reader, field, table);
            // The readers may return with a key, a list or a dropped value still above the table.
            // The next field needs the table back on top.
            stack.SetTop(table);
            path.Leave();
        }

        depth--;
    }

    private void ReadSingle(ref WireReader reader, MessageField field, int table)
    {
        // The key waits at table + 1 for the RawSet below. In the merge case it is not used, since
        // the nested table is changed in place.
        stack.PushBytes(field.Key);
        // A message that comes twice is merged; of anything else the last one counts.
        if (field.Message is not null && field.PushFrom(stack, table))
        {
            // What a script's own table holds there has not been made blank.
            if (intoGiven && stack.TypeAt(-1) == LuaType.Table)
                BlankMessage.Fill(stack, field.Message, options, keep: true);
            Merge(ref reader, field);
            return;
        }

        // Drops what PushFrom left when the message was absent, so that only the key is above the
        // table.
        stack.SetTop(table + 1);
        // A refused enum number leaves the field, and the other members of its oneof, as they
        // were.
        if (!TryPushValue(ref reader, field))
            return;
        stack.RawSet(table);
        if (field.OneofKey is null)
            return;
        // The last member on the wire wins, so the others are set to nil before the oneof's own
        // key is given the name of this one.
        foreach (MessageField rival in field.OneofMembers)
        {
            if (rival == field)
                continue;
            stack.PushBytes(rival.Key);
            stack.PushNil();
            stack.RawSet(table);
        }

        stack.PushBytes(field.OneofKey);
        stack.PushBytes(field.Key);
        stack.RawSet(table);
    }

    private void ReadRepeated(ref WireReader reader, MessageField field, Tag tag)
    {
        int table = stack.Top;
        if (!field.PushFrom(stack, table))
        {
            stack.Pop();
            stack.PushBytes(field.Key);
            stack.PushTable();
            stack.RawSet(table);
            field.PushFrom(stack, table);
        }

        if (field.IsMap)
        {
            ReadEntry(new WireReader(reader.ReadDelimited()), field.Message!.Fields[0], field.Message.Fields[1]);
            return;
        }

        // Counting from the present length lets a field sent in several runs go on growing: after
        // three items, the next goes to index 4.
        long length = stack.RawLength(-1);
        if (tag.Wire == field.Wire)
        {
            Append(ref reader, field, ref length);
            return;
        }

        // ReadFields lets a different wire type through for packed numbers, which are one
        // delimited run of values without tags.
        var packed = new WireReader(reader.ReadDelimited());
        while (!packed.AtEnd)
            Append(ref packed, field, ref length);
    }

    private void Append(ref WireReader reader, MessageField field, ref long length)
    {
        Spend(ItemCost);
        // The path names the index the item would take, counted from 1 as in Lua.
        path.EnterItem(length + 1);
        if (TryPushValue(ref reader, field))
        {
            // List items are never merged with later ones, so this one is already complete and can
            // be checked here.
            CheckRequired(field.Message);
            stack.RawSet(-2, ++length);
        }

        path.Leave();
    }

    private void ReadEntry(WireReader reader, MessageField key, MessageField value)
    {
        Spend(FieldCost);
        // Either half of an entry may be missing from the bytes, so both start as defaults. From
        // here the stack holds the map, the key and the value, in that order.
        Scalars.PushDefault(stack, key, options);
        if (value.Message is null)
            Scalars.PushDefault(stack, value, options);
        else
            PushBlank(value.Message);

        while (reader.TryReadTag(group: null, out Tag tag))
        {
            if (tag == new Tag(key.Number, key.Wire) && TryPushValue(ref reader, key))
            {
                // The stack is old key, value, new key. Removing the first and moving the last
                // down one gives new key, value again.
                stack.Remove(-3);
                stack.Insert(-2);
            }
            else if (tag != new Tag(value.Number, value.Wire))
            {
                reader.Skip(tag, depth);
            }
            else if (value.Message is not null)
            {
                Merge(ref reader, value);
            }
            else if (TryPushValue(ref reader, value))
            {
                stack.Remove(-2);
            }
            else
            {
                // An enum number that is not held drops the whole entry; ReadFields clears the key
                // and value left behind.
                return;
            }
        }

        CheckRequired(value.Message);
        // A key that comes twice keeps its later value.
        stack.RawSet(-3);
    }

    /// <summary>False for a number that the field's enum does not hold, which counts as an unknown field.</summary>
    private bool TryPushValue(ref WireReader reader, MessageField field)
    {
        if (field.Message is not null)
        {
            PushBlank(field.Message);
            Merge(ref reader, field);
        }
        else if (field.Wire == WireType.Delimited)
        {
            stack.PushBytes(Scalars.Checked(reader.ReadDelimited(), field));
        }
        else
        {
            ulong bits = reader.ReadNumber(field.Wire);
            // The cast keeps the low 32 bits, so a negative number sent as a ten-byte varint comes
            // out right. Fields without an enum give null here and pass.
            if (field.Enum?.Holds((int)bits) == false)
                return false;
            Scalars.Push(stack, field, bits, options);
        }

        return true;
    }

    private void Merge(ref WireReader reader, MessageField field)
    {
        // A group has no length and ends at a tag with its own number, so it is read from the same
        // reader. Other messages get a reader held to their own bytes.
        if (field.Kind == FieldKind.Group)
        {
            ReadFields(ref reader, field.Message!, field.Number);
            return;
        }

        var inner = new WireReader(reader.ReadDelimited());
        ReadFields(ref inner, field.Message!, group: null);
    }

    private void PushBlank(MessageType type)
    {
        // Charged before the table is made. Ten fields, two of them repeated, cost 64 + 400 + 128
        // = 592, though an empty message in a list takes as little as two bytes of input.
        Spend(TableCost + ((long)type.Fields.Length * FieldCost) + ((long)type.RepeatedFields * TableCost));
        metRequiredFields |= type.HasRequiredFields;
        BlankMessage.Push(stack, type, options);
    }

    // Not done as each message ends, because a later part of it may yet be merged in.
    private void CheckRequired(MessageType? type)
    {
        if (type is null || !metRequiredFields)
            return;

        stack.Reserve(2);
        foreach (MessageField field in type.Fields)
        {
            // Repeated fields are left out because Append and ReadEntry check their messages as
            // they are read.
            if (field.IsRepeated || (field.Message is null && !field.IsRequired))
                continue;
            path.EnterField(field.Name);
            if (field.PushFrom(stack, stack.Top))
                CheckRequired(field.Message);
            else if (field.IsRequired)
                throw new LuaException("the field is required");
            stack.Pop();
            path.Leave();
        }
    }

    private void Spend(long bytes)
    {
        if ((memory += bytes) > MaxMemory)
            throw new LuaException($"the message would take over {MaxMemory >> 20} MB");
    }
}
