/*
 * Registers the "pb" module and turns its Lua calls into work on schemas, the encoder and the
 * decoder. Open makes one Codec, which the functions that need a schema or options share, so a
 * change made by load, option or state is seen by the calls that follow. The functions read their
 * arguments from slot 1 up, push their results and return how many there are. The raw wire
 * functions use no Codec.
 */
namespace Lorvane.Lua;

/// <summary>The built-in module "pb", which turns Lua tables into protocol buffers and back.</summary>
public static class ProtobufModule
{
    private const string Name = "pb";
    private const int MaxDepth = 100;
    private const int MaxFileBytes = 64 << 20;

    /// <summary>Costs nothing until a script requires the module; only then are its libraries loaded.</summary>
    public static void AddTo(LuaState state) => state.AddModule(Name, Open);

    /// <summary>
    /// Shared by the decoder, the encoder and the hooks, which count the outermost message as 1:
    /// depth 100 passes and 101 throws. The limit matters because they recurse, and .NET cannot
    /// catch a stack overflow.
    /// </summary>
    internal static void CheckDepth(int depth)
    {
        if (depth > MaxDepth)
            throw new LuaException($"messages are nested more than {MaxDepth} deep");
    }

    private static int Open(LuaStack stack)
    {
        var codec = new Codec();
        var lookups = new SchemaLookups(codec);
        stack.PushLibrary(
            Name,
            ("load", call => Load(call, codec, call.GetBytes(1))),
            ("loadfile", call => LoadFile(call, codec, call.Get<string>(1))),
            ("loadproto", call => LoadProto(call, codec, call.Get<string>(1))),
            ("encode", call => Encode(call, codec, codec.Schema.Find<MessageType>(call.Get<string>(1)))),
            ("decode", call => Decode(call, codec, codec.Schema.Find<MessageType>(call.Get<string>(1)))),
            ("clear", call => Clear(call, codec)),
            ("enum", call => lookups.Enum(call)),
            ("type", call => lookups.Type(call)),
            ("types", call => lookups.Types(call)),
            ("field", call => lookups.Field(call)),
            ("fields", call => lookups.Fields(call)),
            ("defaults", call => lookups.Defaults(call)),
            ("hook", call => Hook(call, codec, encoding: false)),
            ("encode_hook", call => Hook(call, codec, encoding: true)),
            ("option", call => Option(call, codec)),
            ("state", call => State(call, codec)),
            ("tohex", RawWire.ToHex),
            ("fromhex", RawWire.FromHex),
            ("pack", RawWire.Pack),
            ("unpack", RawWire.Unpack));
        return 1;
    }

    // A set that cannot be read or used is an answer, not an error, so that a script can tell where it broke.
    private static int Load(LuaStack stack, Codec codec, ReadOnlySpan<byte> descriptorSet)
    {
        int length = descriptorSet.Length;
        try
        {
            codec.Schema.Add(Descriptors.Read(descriptorSet));
            return stack.Return(true);
        }
        catch (LuaException error)
        {
            stack.Push(false);
            // A damaged set gives the place of the damage. Any other failure gives the set's full
            // length, such as 50 for a set of 50 bytes.
            stack.Push(error is DamagedSetException damaged ? damaged.Position : length);
            stack.PushText(error.Message);
            return 3;
        }
    }

    private static int LoadFile(LuaStack stack, Codec codec, string path)
    {
        byte[] bytes;
        try
        {
            using FileStream file = File.OpenRead(path);
            // The size is checked before the array is made, so a huge file costs no memory. A file
            // of exactly the limit is still read.
            bytes = file.Length <= MaxFileBytes
                ? new byte[file.Length]
                : throw new IOException($"it is over {MaxFileBytes >> 20} MB");
            // If the file shrinks after its length was taken, this throws an IOException, which is
            // answered like the others.
            file.ReadExactly(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException)
        {
            // Same three results as a failed Load, with position 0 because no byte of a set was
            // looked at.
            stack.Push(false);
            stack.Push(0);
            stack.PushText($"{path}: {error.Message}");
            return 3;
        }

        return Load(stack, codec, bytes);
    }

    private static int LoadProto(LuaStack stack, Codec codec, string text)
    {
        // Unlike in Load, an error here is thrown to the script and not returned as false.
        codec.Schema.Add(Descriptors.Parse(text));
        return stack.Return(true);
    }

    private static int Encode(LuaStack stack, Codec codec, MessageType type)
    {
        // With an encode hook, any value may be given, since the hook can turn it into a table.
        if (stack.TypeAt(2) != LuaType.Table && type.EncodeHook is null)
            throw stack.Mismatch(2, "table");
        stack.PushBytes(MessageEncoder.Encode(stack, type, 2, codec.Options));
        return 1;
    }

    private static int Decode(LuaStack stack, Codec codec, MessageType type)
    {
        bool given = !stack.IsNil(3);
        if (given && stack.TypeAt(3) != LuaType.Table)
            throw stack.Mismatch(3, "table or nil");
        // Slots count from 1, so 0 can stand for no table given.
        MessageDecoder.Push(stack, codec.Schema, type, stack.GetBytes(2), codec.Options, given ? 3 : 0);
        return 1;
    }

    private static int Clear(LuaStack stack, Codec codec)
    {
        if (stack.IsNil(1))
            codec.Schema.Clear();
        else
            codec.Schema.Remove(stack.Get<string>(1));
        return 0;
    }

    // With no function, gives the hook; with one or nil, puts it in place and gives the one before.
    private static int Hook(LuaStack stack, Codec codec, bool encoding)
    {
        // Taken before anything is pushed. With one argument, the old hook pushed below lands in
        // slot 2, and a later test of that slot would take it for a new hook.
        int arguments = stack.Top;
        var type = codec.Schema.Find<MessageType>(stack.Get<string>(1));
        if (arguments >= 2 && stack.TypeAt(2) is not (LuaType.Function or LuaType.Nil))
            throw stack.Mismatch(2, "function or nil");
        LuaFunction? before = encoding ? type.EncodeHook : type.Hook;
        if (before is null)
            stack.PushNil();
        else
            stack.Push(before);
        // An explicit nil counts as an argument, so it removes the hook, while leaving the
        // argument out only asks for it.
        if (arguments >= 2)
            codec.Schema.SetHook(type, stack.IsNil(2) ? null : stack.Get<LuaFunction>(2), encoding);
        return 1;
    }

    private static int Option(LuaStack stack, Codec codec)
    {
        codec.Options.Choose(stack.Get<string>(1));
        return 0;
    }

    // With nothing, gives the set of types in use; with nil, puts an empty one in its place; with a set, puts that.
    private static int State(LuaStack stack, Codec codec)
    {
        Schema current = codec.Schema;
        // Tests the number of arguments and not for nil, because nil asks for a new set.
        if (stack.Top == 0)
            return stack.Return<object>(current);
        codec.Schema = stack.IsNil(1)
            ? new Schema()
            : Userdata.Box(stack, 1) as Schema ?? throw stack.Mismatch(1, "set of types from pb.state or nil");
        // Gives back the set that was in use, so a script can swap in another and restore this one
        // later. The options are not touched.
        return stack.Return<object>(current);
    }

    /// <summary>What one module works with: the set of types in use, and the options.</summary>
    internal sealed class Codec
    {
        /// <summary>
        /// Can be replaced as a whole by State, while the options object stays the same for the
        /// life of the codec.
        /// </summary>
        public Schema Schema { get; set; } = new();

        public CodecOptions Options { get; } = new();
    }
}
