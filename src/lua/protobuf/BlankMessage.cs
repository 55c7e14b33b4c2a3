namespace Lorvane.Lua;

/// <summary>Makes the table of a message in which nothing was sent, for the decoder to fill.</summary>
internal static class BlankMessage
{
    public static void Push(LuaStack stack, MessageType type)
    {
        stack.PushTable(fields: type.Fields.Length);
        foreach (MessageField field in type.Fields)
        {
            if (field.WhenAbsent is Absence.Zero or Absence.EmptyTable)
                Fill(stack, field);
        }

        if (type.HasDefaults)
        {
            stack.Push(type.Defaults ??= MakeMetatable(stack, type));
            stack.SetMetatable(-2);
        }
    }

    private static LuaTable MakeMetatable(LuaStack stack, MessageType type)
    {
        stack.PushTable(fields: 1);
        stack.PushTable();
        foreach (MessageField field in type.Fields.Where(field => field.WhenAbsent == Absence.Default))
            Fill(stack, field);
        stack.RawSet(-2, "__index");
        var metatable = stack.Get<LuaTable>(-1);
        stack.Pop();
        return metatable;
    }

    private static void Fill(LuaStack stack, MessageField field)
    {
        stack.PushBytes(field.Key);
        if (field.IsRepeated)
            stack.PushTable();
        else
            field.Default.Push(stack);
        stack.RawSet(-3);
    }
}
