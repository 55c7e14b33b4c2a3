namespace Lorvane.Lua;

/// <summary>The built-in module "pb", which turns Lua tables into protocol buffers and back.</summary>
public static class ProtobufModule
{
    private const string Name = "pb";
    private const int MaxDepth = 100;

    /// <summary>Costs nothing until a script requires the module; only then are its libraries loaded.</summary>
    public static void AddTo(LuaState state) => state.AddModule(Name, Open);

    internal static void CheckDepth(int depth)
    {
        if (depth > MaxDepth)
            throw new LuaException($"messages are nested more than {MaxDepth} deep");
    }

    private static int Open(LuaStack stack)
    {
        var schema = new Schema();
        stack.PushLibrary(
            Name,
            ("load", call => Load(call, schema, Descriptors.Read(call.GetBytes(1)))),
            ("loadproto", call => Load(call, schema, Descriptors.Parse(call.Get<string>(1)))),
            ("encode", call => Encode(call, schema.Find<MessageType>(call.Get<string>(1)))),
            ("decode", call => Decode(call, schema.Find<MessageType>(call.Get<string>(1)))),
            ("enum", call => Translate(call, schema.Find<EnumType>(call.Get<string>(1)))),
            ("clear", _ => Clear(schema)));
        return 1;
    }

    private static int Load(LuaStack stack, Schema schema, List<Declaration> declarations)
    {
        schema.Add(declarations);
        return stack.Return(true);
    }

    private static int Encode(LuaStack stack, MessageType type)
    {
        if (stack.TypeAt(2) != LuaType.Table)
            throw stack.Mismatch(2, "table");
        stack.PushBytes(MessageEncoder.Encode(stack, type, 2));
        return 1;
    }

    private static int Decode(LuaStack stack, MessageType type)
    {
        MessageDecoder.Push(stack, type, stack.GetBytes(2));
        return 1;
    }

    private static int Translate(LuaStack stack, EnumType type) => stack.TypeAt(2) switch
    {
        LuaType.Text => stack.Return(type.NumberOf(stack.Get<string>(2))),
        LuaType.Number => stack.Return(type.NameOf(stack.Get<int>(2))),
        _ => throw stack.Mismatch(2, "name or number"),
    };

    private static int Clear(Schema schema)
    {
        schema.Clear();
        return 0;
    }
}
