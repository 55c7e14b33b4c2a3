/*
 * Registers a Lua library whose functions share two empty tables, held by the instance made when
 * the module is opened. Mark sets one of them as a table's metatable, and Encode passes their
 * addresses to JsonEncoder, which compares them to choose between array and object. Decode hands
 * the array mark to JsonDecoder.
 */
namespace Lorvane.Lua;

/// <summary>The built-in module "rapidjson", which turns Lua values into JSON and back.</summary>
public sealed class JsonModule
{
    internal const int MaxDepth = 128;

    /// <summary>The light userdata that stands for JSON's null, since a table cannot hold nil.</summary>
    internal const nint Null = 0;

    private const string Name = "rapidjson";

    // The metatables that say what a table is, where its keys leave that open.
    private readonly LuaTable arrayMark;
    private readonly LuaTable objectMark;

    private JsonModule(LuaState state) => (arrayMark, objectMark) = (state.NewTable(), state.NewTable());

    public static void AddTo(LuaState state) => state.AddModule(Name, stack => new JsonModule(state).Open(stack));

    private int Open(LuaStack stack)
    {
        stack.PushLibrary(
            Name,
            ("encode", Encode),
            ("decode", Decode),
            ("array", call => Mark(call, arrayMark)),
            ("object", call => Mark(call, objectMark)));
        // JsonEncoder recognises this token by its address and writes it as null.
        stack.PushToken(Null);
        stack.RawSet(-2, "null");
        return 1;
    }

    private int Encode(LuaStack stack)
    {
        // A missing argument is an error, while an explicit nil encodes as null.
        if (stack.Top == 0)
            throw stack.Mismatch(1, "value");
        // Pads missing options with nil and drops extra arguments, so that slot 2 exists and
        // option values land above it.
        stack.SetTop(2);
        bool Option(string name) => !stack.IsNil(2) && stack.RawGet(2, name) != LuaType.Nil && stack.IsTruthy(-1);

        using var encoder = new JsonEncoder(stack, Option("pretty"), Option("sort_keys"))
        {
            ArrayMark = Identity(stack, arrayMark),
            ObjectMark = Identity(stack, objectMark),
        };
        // Lua copies the bytes here, while the encoder that owns them is still in use.
        stack.PushBytes(encoder.Encode(1));
        return 1;
    }

    private int Decode(LuaStack stack)
    {
        if (JsonDecoder.Push(stack, stack.GetBytes(1), arrayMark) is not { } problem)
            return 1;
        // Bad JSON is not thrown but returned as nil and a message, after clearing whatever is on
        // the stack.
        stack.SetTop(0);
        stack.PushNil();
        stack.PushText(problem);
        return 2;
    }

    private int Mark(LuaStack stack, LuaTable mark)
    {
        if (stack.IsNil(1))
        {
            stack.SetTop(0);
            stack.PushTable();
        }

        if (stack.TypeAt(1) != LuaType.Table)
            throw stack.Mismatch(1, "table");
        // A table may change from one mark to the other, but a foreign metatable is not replaced.
        if (stack.TryPushMetatable(1) && stack.Identity(-1) is var present
            && present != Identity(stack, arrayMark) && present != Identity(stack, objectMark))
        {
            throw new BadValueException(1, "the table already has a metatable");
        }

        stack.SetTop(1);
        stack.Push(mark);
        stack.SetMetatable(1);
        return 1;
    }

    private static nint Identity(LuaStack stack, LuaTable table)
    {
        stack.Push(table);
        nint identity = stack.Identity(-1);
        stack.Pop();
        return identity;
    }
}
