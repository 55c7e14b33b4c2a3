namespace Lorvane.Lua;

/// <summary>What scripts can ask of the loaded types: names, kinds, fields, enum values and defaults.</summary>
internal sealed class SchemaLookups(ProtobufModule.Codec codec)
{
    // Made once each: every pushed callback lives as long as the state.
    private LuaFunction? nextType, nextField;

    private Schema Schema => codec.Schema;

    public int Enum(LuaStack stack)
    {
        var type = Schema.Find<EnumType>(stack.Get<string>(1));
        return stack.TypeAt(2) switch
        {
            LuaType.Text => stack.Return(type.NumberOf(stack.Get<string>(2))),
            LuaType.Number => stack.Return(type.NameOf(stack.Get<int>(2))),
            _ => throw stack.Mismatch(2, "name or number"),
        };
    }

    /// <summary>The full name, the short name and the kind of a type, or nothing.</summary>
    public int Type(LuaStack stack) =>
        Schema.TryFind<SchemaType>(stack.Get<string>(1)) is { } type ? PushType(stack, type) : 0;

    /// <summary>The three values of a generic <c>for</c> that goes through the types in the order of their names.</summary>
    public int Types(LuaStack stack)
    {
        PushIterator(stack, ref nextType, "pb.types", NextType);
        stack.PushNil();
        stack.PushNil();
        return 3;
    }

    /// <summary>A field's name, number, type, default, label and oneof, or nothing.</summary>
    public int Field(LuaStack stack)
    {
        var type = Schema.Find<MessageType>(stack.Get<string>(1));
        MessageField? field = stack.TypeAt(2) switch
        {
            LuaType.Text => type.FieldNamed(stack.Get<string>(2)),
            LuaType.Number => type.FieldNumbered(stack.Get<int>(2)),
            _ => throw stack.Mismatch(2, "name or number"),
        };
        return field is null ? 0 : PushField(stack, field);
    }

    /// <summary>The three values of a generic <c>for</c> that goes through a message's fields by number.</summary>
    public int Fields(LuaStack stack)
    {
        Schema.Find<MessageType>(stack.Get<string>(1));
        PushIterator(stack, ref nextField, "pb.fields", NextField);
        stack.PushCopy(1);
        stack.PushNil();
        return 3;
    }

    /// <summary>The table of a message's defaults; with true, forgets it, so that the next one is made anew.</summary>
    public int Defaults(LuaStack stack)
    {
        var type = Schema.Find<MessageType>(stack.Get<string>(1));
        if (!stack.IsTruthy(2))
        {
            BlankMessage.PushDefaults(stack, type, codec.Options);
            return 1;
        }

        type.Defaults?.Dispose();
        type.Defaults = null;
        return 0;
    }

    private static void PushIterator(LuaStack stack, ref LuaFunction? iterator, string name, LuaCallback next)
    {
        if (iterator is not null)
        {
            stack.Push(iterator);
            return;
        }

        stack.PushFunction(name, next);
        iterator = stack.Get<LuaFunction>(-1);
    }

    private static int PushType(LuaStack stack, SchemaType type)
    {
        stack.PushText("." + type.Name);
        stack.PushText(type.Declaration.Message?.Name ?? type.Declaration.Enum!.Name);
        stack.PushText(type is EnumType ? "enum" : ((MessageType)type).IsMapEntry ? "map" : "message");
        return 3;
    }

    private int PushField(LuaStack stack, MessageField field)
    {
        stack.Reserve(6);
        stack.PushText(field.Name);
        stack.Push(field.Number);
        stack.PushText(field.TypeName);
        if (field.Default.IsDeclared)
            Scalars.PushDefault(stack, field, codec.Options);
        else
            stack.PushNil();
        stack.PushText(field.IsPacked ? "packed" : field.IsRepeated ? "repeated" : field.IsRequired ? "required"
            : "optional");
        if (field.OneofName is null)
            stack.PushNil();
        else
            stack.PushText(field.OneofName);
        return 6;
    }

    // Finds the name after the one given, so that loading or clearing while going through costs no snapshot.
    private int NextType(LuaStack stack)
    {
        string[] names = Schema.SortedNames;
        int next = 0;
        if (!stack.IsNil(2))
        {
            int at = Array.BinarySearch(names, stack.Get<string>(2).TrimStart('.'), StringComparer.Ordinal);
            next = at >= 0 ? at + 1 : ~at;
        }

        return next < names.Length ? PushType(stack, Schema.TryFind<SchemaType>(names[next])!) : 0;
    }

    private int NextField(LuaStack stack)
    {
        if (Schema.TryFind<MessageType>(stack.Get<string>(1)) is not { } type)
            return 0;
        int next = stack.IsNil(2) ? 0
            : type.FieldNamed(stack.Get<string>(2)) is { } previous ? type.IndexOf(previous) + 1
            : type.Fields.Length;
        return next < type.Fields.Length ? PushField(stack, type.Fields[next]) : 0;
    }
}
