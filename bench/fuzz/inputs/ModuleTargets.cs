/*
 * Both targets hand damaged bytes to a Lua module and leave the judging to a script, whose failed
 * assert reaches the caller as an error from Apply. Each keeps one compiled function for its whole
 * life, so Make only picks and damages a sample and Run only passes the bytes on. An input that
 * the module turns down is a normal outcome; what counts is that accepted input encodes to the
 * same result again. ProtobufTarget must first run its script with the schema, because that run
 * gives both the check and the encoded message that the mutators start from.
 */
using System.Globalization;
using System.Text;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Bench;

/// <summary>Decodes JSON. What decodes and encodes must then come back the same.</summary>
internal sealed class JsonTarget : IFuzzTarget
{
    /// <summary>
    /// The id is 2^53 + 1, the first whole number that a double cannot hold, so a detour through
    /// floating point would show. One sample spells its characters as escapes, surrogate pair
    /// included, and the other has one as plain UTF-8.
    /// </summary>
    private readonly Mutator mutator = new(
        """{"id":9007199254740993,"price":-1.5e3,"tags":["a","\u706f\ud83d\ude00\n"],"on":true,"none":null}""",
        """[[[1,2],{"a":{"b":[]}}],{},"灯",0.1,false]""");

    /// <summary>
    /// A refusal passes only if it comes with a message, and an encoder that gives up is accepted
    /// too. The comparison is between two encodings, not with the input, whose spacing and number
    /// spelling may rightly differ. Keys are sorted because Lua tables have no fixed order, which
    /// would make equal values give different texts.
    /// </summary>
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

/// <summary>
/// Takes an input as a message under each set of options, or as a schema's text, or as a descriptor set, then as hex
/// text and raw wire values. What decodes must encode, and come back the same.
/// </summary>
internal sealed class ProtobufTarget : IFuzzTarget
{
    /// <summary>
    /// The script looks up its message by the name Hero, so that name has to stay. Hero holds
    /// itself both through a map and as a field, which lets damaged messages nest.
    /// </summary>
    private const string Schema = """
        syntax = "proto3";
        message Hero {
          enum Kind { NONE = 0; MAGE = 1; }
          int64 id = 1; string name = 2; repeated sint32 marks = 3; map<string, Hero> friends = 4; Hero pet = 5;
          oneof gift { bytes box = 6; double gold = 7; }
          Kind kind = 8; repeated fixed64 times = 9; optional bool on = 10; float speed = 11;
          map<uint64, Kind> kinds = 12;
        }
        """;

    /// <summary>
    /// Serves only as a sample to damage. It brings in proto2 syntax that the other schema lacks:
    /// required fields, groups, extensions and defaults. It also declares a Hero, so loading it can
    /// change the type that the script relies on.
    /// </summary>
    private const string OlderSchema = """
        syntax = "proto2";
        message Hero {
          required uint32 id = 1 [default = 7]; optional string name = 2 [default = "a\n"];
          repeated group Mark = 3 { optional float at = 4 [default = -1.5]; }
          extensions 100 to 199;
        }
        extend Hero { optional sint64 rank = 100 [default = -3]; repeated Hero team = 101; }
        """;

    /// <summary>
    /// Settings follow from the input's length, so the same bytes meet the same ones again. Length
    /// 13 gives 13 % 5 + 1 = 4, the hexstring options; 13 % 3 = 1, no hooks; and 13 % 6 + 1 = 2,
    /// the format "z s". Options outlive a call, hence the reset before new ones are set. In raw,
    /// pcall's flag comes first and the position after the data last, so the values lie from 2 to n
    /// - 1; same() lets NaN equal itself.
    /// </summary>
    private const string Script = """
        local pb, schema = require "pb", ...
        pb.loadproto(schema)
        local hero = pb.encode("Hero", { id = -1, name = "灯", marks = { 1, -300 }, gold = 0.5, kind = 1,
          times = { 7 }, on = false, speed = 2, friends = { pip = { id = 2, box = "\0\1" } },
          pet = { pet = { name = "Ember" } }, kinds = { [-1] = "MAGE", [3] = 5 } })
        local reset = { "enum_as_name", "int64_as_number", "use_default_metatable", "no_encode_default_values",
          "decode_default_array" }
        local choices = { {}, { "enum_as_value" }, { "int64_as_string", "use_default_values" },
          { "int64_as_hexstring", "no_default_values", "no_decode_default_array" }, { "encode_default_values" } }
        local formats = { "v", "z s", "t v s", "u i q f d", "b b t", "s s s" }
        local function same(a, b) return a == b or a ~= a and b ~= b end

        local function choose(input)
          for _, option in ipairs(reset) do pb.option(option) end
          for _, option in ipairs(choices[#input % #choices + 1]) do pb.option(option) end
          local hook = #input % 3 == 0 and function(message) return message end or nil
          pb.hook("Hero", hook)
          pb.encode_hook("Hero", hook)
        end

        -- Whatever decodes, under any options, encodes, decodes again alike, and decodes alike into a table.
        local function roundTrip(bytes)
          local decoded, value = pcall(pb.decode, "Hero", bytes)
          if not decoded then return end
          local again = pb.encode("Hero", value)
          assert(pb.encode("Hero", pb.decode("Hero", again)) == again, "it changed on the way")
          assert(pb.encode("Hero", pb.decode("Hero", bytes, {})) == again, "decoding into a table differs")
        end

        local function look()
          for name, _, kind in pb.types() do
            assert(pb.type(name) == name)
            if kind ~= "enum" then
              for field, number in pb.fields(name) do assert(pb.field(name, number) == field) end
              pb.defaults(name)
              pcall(pb.decode, name, hero)
            end
          end
        end

        local function raw(input)
          assert(pb.fromhex(pb.tohex(input)) == input)
          pcall(pb.fromhex, input)
          local format = formats[#input % #formats + 1]
          local values = table.pack(pcall(pb.unpack, input, format))
          if not values[1] then return end
          local again = table.pack(pb.unpack(pb.pack(format, table.unpack(values, 2, values.n - 1)), format))
          for i = 2, values.n - 1 do assert(same(again[i - 1], values[i]), "a raw value changed") end
        end

        return function() return hero end, function(input)
          choose(input)
          roundTrip(input)
          raw(input)
          local load = input:find "message" and pb.loadproto or pb.load
          local called, loaded, at, problem = pcall(load, input)
          assert(called or load == pb.loadproto, loaded)
          assert(load == pb.loadproto or loaded == true
            or math.type(at) == "integer" and at >= 0 and at <= #input and type(problem) == "string")
          if called and loaded then
            look()
            pcall(roundTrip, hero)
            pb.clear()
            pb.loadproto(schema)
          end
          if #input % 7 == 0 then
            local old = pb.state(nil)
            pb.loadproto(schema)
            roundTrip(hero)
            pb.state(old)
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
        // The Lua environment has to be running before the target is built.
        LuaState lua = XLuaManager.Instance.GetLuaEnv()!;
        // Running the chunk loads the schema and returns two functions in a fixed order: the one
        // that gives the hero's bytes, then the check.
        object?[] functions = lua.Compile(Encoding.UTF8.GetBytes(Script), "pb").Apply(Schema);
        byte[] hero = ((LuaFunction)functions[0]!).Evaluate<byte[]>()!;
        var messages = new Mutator(hero);
        // Bytes 10 and 46 become "0A 2E", so that pb.fromhex meets text that is mostly valid hex.
        var hex = new Mutator(string.Join(' ', hero.Select(one => one.ToString("X2", CultureInfo.InvariantCulture))));
        // The message mutator fills two of the five places, so it is drawn more often than any
        // other.
        mutators = [messages, messages, new Mutator(Schema, OlderSchema), new Mutator(DescriptorSet), hex];
        check = (LuaFunction)functions[1]!;
    }

    public byte[] Make(int number, Random random) => random.Pick(mutators).Next(random);

    /// <summary>
    /// Input containing "message" is loaded as schema text and the rest as a descriptor set. After
    /// a successful load the script clears the types and loads its own schema again, since the next
    /// input needs the usual Hero. When the length divides by 7, it also repeats the round trip in
    /// a fresh state and then puts the old one back.
    /// </summary>
    public void Run(byte[] input) => check.Apply([input]);
}
