namespace Lorvane.Lua;

/// <summary>
/// Hands decoded messages to the hooks of their types, innermost first, once the whole message is read: a later part
/// of the bytes may yet be merged into any of them.
/// </summary>
internal readonly struct MessageHooks(LuaStack stack)
{
    /// <summary>Replaces the value on top with what the hook makes of it.</summary>
    public static void Call(LuaStack stack, LuaFunction hook)
    {
        stack.Reserve(3);
        hook.PushOnto(stack);
        stack.PushCopy(-2);
        Frame.CallWithin(stack, arguments: 1, results: 1);
        stack.Remove(-2);
    }

    /// <summary>Replaces the message on top, and those inside it, with what their hooks make of them.</summary>
    public void Apply(MessageType type) => Visit(type, depth: 1);

    private void Visit(MessageType type, int depth)
    {
        int table = stack.Top;
        // A table given to decode into may hold anything where a message would be.
        if (stack.TypeAt(table) != LuaType.Table)
            return;
        ProtobufModule.CheckDepth(depth);
        stack.Reserve(8);
        foreach (MessageField field in type.Fields)
        {
            if (field.Message is not { ReachesHook: true } inner)
                continue;
            if (!field.PushFrom(stack, table) || stack.TypeAt(-1) != LuaType.Table)
            {
                stack.Pop();
                continue;
            }

            if (field.IsMap)
                VisitMap(inner.Fields[1].Message, depth);
            else if (field.IsRepeated)
                VisitList(inner, depth);
            else
                Visit(inner, depth + 1);

            stack.PushBytes(field.Key);
            stack.Insert(-2);
            stack.RawSet(table);
        }

        if (type.Hook is { } hook)
            Call(stack, hook);
    }

    private void VisitList(MessageType type, int depth)
    {
        int list = stack.Top;
        for (long index = 1, length = stack.RawLength(list); index <= length; index++)
        {
            stack.RawGet(list, index);
            Visit(type, depth + 1);
            stack.RawSet(list, index);
        }
    }

    private void VisitMap(MessageType? type, int depth)
    {
        if (type is null)
            return;
        int map = stack.Top;
        foreach (TableKey key in TableKey.Sorted(stack, map))
        {
            key.Push(stack);
            stack.PushCopy(-1);
            stack.RawGet(map);
            Visit(type, depth + 1);
            stack.RawSet(map);
        }
    }
}
