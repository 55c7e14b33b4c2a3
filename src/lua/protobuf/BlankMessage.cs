namespace Lorvane.Lua;

/// <summary>Makes the table of a message in which nothing was sent, for the decoder to fill, and its defaults.</summary>
internal static class BlankMessage
{
    public static void Push(LuaStack stack, MessageType type, CodecOptions options)
    {
        stack.PushTable(fields: type.Fields.Length);
        Fill(stack, type, options);
    }

    /// <summary>Gives the table on top what a blank message of the type holds; with <paramref name="keep"/>, only
    /// where it holds nothing yet.</summary>
    public static void Fill(LuaStack stack, MessageType type, CodecOptions options, bool keep = false)
    {
        int table = stack.Top;
        foreach (MessageField field in type.Fields)
        {
            bool filled = field.WhenAbsent switch
            {
                Absence.EmptyTable => options.DefaultArrays,
                Absence.Zero => options.Defaults != DefaultForm.None,
                Absence.Default => options.Defaults == DefaultForm.Values,
                _ => false,
            };
            if (!filled)
                continue;
            if (keep)
            {
                bool held = field.PushFrom(stack, table);
                stack.Pop();
                if (held)
                    continue;
            }

            Fill(stack, field, options);
        }

        if (!type.HasDefaults || options.Defaults != DefaultForm.Metatable)
            return;
        if (keep && stack.TryPushMetatable(table))
        {
            stack.Pop();
            return;
        }

        PushMetatable(stack, type, options);
        stack.SetMetatable(table);
    }

    /// <summary>Pushes the table of what the type's fields read as while absent, those that are never nil.</summary>
    public static void PushDefaults(LuaStack stack, MessageType type, CodecOptions options)
    {
        PushMetatable(stack, type, options);
        stack.RawGet(-1, "__index");
        stack.Remove(-2);
    }

    private static void PushMetatable(LuaStack stack, MessageType type, CodecOptions options)
    {
        if (type.Defaults is null || type.DefaultsVersion != options.Version)
        {
            type.Defaults?.Dispose();
            type.Defaults = MakeMetatable(stack, type, options);
            type.DefaultsVersion = options.Version;
        }

        stack.Push(type.Defaults);
    }

    private static LuaTable MakeMetatable(LuaStack stack, MessageType type, CodecOptions options)
    {
        stack.Reserve(4);
        stack.PushTable(fields: 1);
        stack.PushTable(fields: type.Fields.Length);
        foreach (MessageField field in type.Fields.Where(field => field.WhenAbsent is Absence.Zero or Absence.Default))
            Fill(stack, field, options);
        stack.RawSet(-2, "__index");
        var metatable = stack.Get<LuaTable>(-1);
        stack.Pop();
        return metatable;
    }

    private static void Fill(LuaStack stack, MessageField field, CodecOptions options)
    {
        stack.PushBytes(field.Key);
        if (field.IsRepeated)
            stack.PushTable();
        else
            Scalars.PushDefault(stack, field, options);
        stack.RawSet(-3);
    }
}
