using System.Text;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Bench;

/// <summary>Decodes JSON. What decodes and encodes must then come back the same.</summary>
internal sealed class JsonTarget : IFuzzTarget
{
    private readonly Mutator mutator = new(
        """{"id":9007199254740993,"price":-1.5e3,"tags":["a","\u706f\ud83d\ude00\n"],"on":true,"none":null}""",
        """[[[1,2],{"a":{"b":[]}}],{},"灯",0.1,false]""");

    private readonly LuaFunction check = XLuaManager.Instance.GetLuaEnv()!.Compile("""
        local json, sorted = require "rapidjson", { sort_keys = true }
        local value, problem = json.decode(...)
        if value == nil then return assert(problem) end
        local encoded, text = pcall(json.encode, value, sorted)
        assert(not encoded or json.encode(json.decode(text), sorted) == text, "it changed on the way")
        """u8, "rapidjson");

    public byte[] Make(int number, Random random) => mutator.Next(random);

    public void Run(byte[] input) => check.Apply([input]);
}

/// <summary>Takes an input as a message, or as a schema's text, or as a descriptor set.</summary>
internal sealed class ProtobufTarget : IFuzzTarget
{
    private const string Schema = """
        syntax = "proto3";
        message Hero {
          enum Kind { NONE = 0; MAGE = 1; }
          int64 id = 1; string name = 2; repeated sint32 marks = 3; map<string, Hero> friends = 4; Hero pet = 5;
          oneof gift { bytes box = 6; double gold = 7; }
          Kind kind = 8; repeated fixed64 times = 9; optional bool on = 10; float speed = 11;
        }
        """;

    private const string OlderSchema = """
        syntax = "proto2";
        message Hero {
          required uint32 id = 1 [default = 7]; optional string name = 2 [default = "a\n"];
          repeated group Mark = 3 { optional float at = 4 [default = -1.5]; }
          extensions 100 to 199;
        }
        """;

    private const string Script = """
        local pb, schema = require "pb", ...
        pb.loadproto(schema)
        local hero = pb.encode("Hero", { id = -1, name = "灯", marks = { 1, -300 }, gold = 0.5, kind = 1,
          times = { 7 }, on = false, speed = 2, friends = { pip = { id = 2, box = "\0\1" } },
          pet = { pet = { name = "Ember" } } })
        local function roundTrip(bytes) return pb.encode("Hero", pb.decode("Hero", bytes)) end
        return function() return hero end, function(input)
          pcall(roundTrip, input)
          local loaded = pcall(input:find "message" and pb.loadproto or pb.load, input)
          if loaded then
            pcall(roundTrip, hero)
            pb.clear()
            pb.loadproto(schema)
          end
        end
        """;

    /// <summary>One file, whose message Hero has an id with a default, and another Hero as its pet.</summary>
    private static readonly byte[] DescriptorSet = Convert.FromHexString(
        "0A2E0A0161" + "22290A044865726F" + "120D0A026964180120012805" + "3A0137"
        + "12120A037065741805200128" + "0B32052E4865726F");

    private readonly Mutator[] mutators;
    private readonly LuaFunction check;

    public ProtobufTarget()
    {
        LuaState lua = XLuaManager.Instance.GetLuaEnv()!;
        object?[] functions = lua.Compile(Encoding.UTF8.GetBytes(Script), "pb").Apply(Schema);
        var messages = new Mutator(((LuaFunction)functions[0]!).Evaluate<byte[]>()!);
        mutators = [messages, messages, new Mutator(Schema, OlderSchema), new Mutator(DescriptorSet)];
        check = (LuaFunction)functions[1]!;
    }

    public byte[] Make(int number, Random random) => random.Pick(mutators).Next(random);

    public void Run(byte[] input) => check.Apply([input]);
}
