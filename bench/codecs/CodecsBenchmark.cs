/*
 * Measures whether the protobuf and JSON modules cost the same for each byte in large inputs as in
 * small ones, and whether repeated schema loads leak memory. A Lua script holds a table of ways;
 * `PerByte` asks one of them for an input of two sizes, times the function it returns and compares
 * the costs per byte. `MeasureReloads` runs a second script in a Lua state of its own and compares
 * the memory held before and after many loads. `DescriptorSet` writes the binary schema that the
 * loading measurements use, padded with unknown fields.
 */
using Lorvane.Lua;

namespace Lorvane.Bench;

/// <summary>What the codecs cost for each byte that scripts hand them, whatever those bytes hold.</summary>
internal sealed class CodecsBenchmark : IBenchmark
{
    /// <summary>
    /// Serves as the usual small input and as the number of warm-up loads in `MeasureReloads`.
    /// </summary>
    private const int Few = 1_000;
    private const int Some = 10_000;
    private const int Many = 100_000;
    private const int Loads = 10_000;

    /// <summary>
    /// The order sets the cycle in `WriteUnknown`. A layout added here needs a branch there if it
    /// is neither delimited, a group nor a plain number.
    /// </summary>
    private static readonly WireType[] Layouts =
        [WireType.Varint, WireType.Fixed64, WireType.Delimited, WireType.StartGroup, WireType.Fixed32];

    // Each way of doing the work makes an input of a given size and returns the function that does it.
    private const string Work = """
        local pb, json = require "pb", require "rapidjson"
        local proto = [[syntax = "proto3";
          message Hero { int64 id = 1; string name = 2; map<string, Hero> friends = 4; repeated Hero team = 5; }
          enum Kind { NONE = 0; MAGE = 1; }
          message Member { int64 id = 1; string name = 2; Kind kind = 3; oneof gift { int32 gold = 4; string box = 5; } }
          message Squad { repeated Member members = 1; }]]
        -- Five unknown fields, one of each layout: a number, eight bytes, a string, a group and four bytes.
        local unknown = "\x80\x7d\1" .. "\x81\x7d" .. ("\0"):rep(8) .. "\x82\x7d\3abc" .. "\x83\x7d\8\1\x84\x7d"
          .. "\x85\x7d\0\0\0\0"
        local function item(i) return { id = i, name = "hero" .. i } end
        local ways = {}

        function ways.load(fields, set)
          return function() pb.load(set) pb.clear() end, #set
        end

        function ways.decode(fields)
          pb.clear() pb.loadproto(proto)
          local bytes = pb.encode("Hero", item(1)) .. unknown:rep(fields // 5)
          return function() pb.decode("Hero", bytes) end, #bytes
        end

        -- Enums decode to names and oneofs name their member, which costs a lookup a field.
        function ways.decodelist(members)
          pb.clear() pb.loadproto(proto)
          local squad = { members = {} }
          for i = 1, members do
            squad.members[i] = { id = i, name = "hero" .. i, kind = i % 2, gold = i % 3 == 0 and i or nil }
          end
          local bytes = pb.encode("Squad", squad)
          return function() pb.decode("Squad", bytes) end, #bytes
        end

        local function encode(hero)
          pb.clear() pb.loadproto(proto)
          return function() pb.encode("Hero", hero) end, #pb.encode("Hero", hero)
        end

        function ways.encode(members)
          local hero = item(0)
          hero.team = {}
          for i = 1, members do hero.team[i] = item(i) end
          return encode(hero)
        end

        function ways.encodemap(friends)
          local hero = item(0)
          hero.friends = {}
          for i = 1, friends do hero.friends["f" .. i] = item(i) end
          return encode(hero)
        end

        local function list(items)
          local value = {}
          for i = 1, items do value[i] = { id = i, name = "hero" .. i, power = i / 4, tags = { true, json.null } } end
          return value
        end

        function ways.jsondecode(items)
          local text = json.encode(list(items))
          return function() json.decode(text) end, #text
        end

        function ways.jsonencode(items)
          local value = list(items)
          return function() json.encode(value, { sort_keys = true }) end, #json.encode(value)
        end

        return ways
        """;

    // Loads and clears a schema the given number of times, and says how many kilobytes Lua holds afterwards.
    private const string Reload = """
        local pb, proto = require "pb", "syntax = 'proto2'; message Hero { optional int32 id = 1 [default = 7]; }"
        return function(times, set)
          for _ = 1, times do
            pb.load(set) pb.decode("Hero", "") pb.clear() pb.loadproto(proto) pb.decode("Hero", "") pb.clear()
          end
          collectgarbage() collectgarbage()
          return collectgarbage "count"
        end
        """;

    public string Name => "codecs";

    public void Run(Report report)
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        ProtobufModule.AddTo(lua);
        JsonModule.AddTo(lua);
        // The chunk returns its table of functions as its first result. All of them share this
        // state and its one `pb` module, so each protobuf way clears the schemas and loads what it
        // needs itself, and the ways can be measured in any order.
        using var ways = (LuaTable)lua.DoString(Work, "codecs")[0]!;

        // A small set costs mostly the fixed price of a load, which would hide any growth behind it.
        PerByte(report, ways, "load", "pb.load, descriptor set with 100,000 unknown fields against 10,000", Some);
        // The script repeats a block of five unknown fields, so 100,000 fields are 20,000 repeats
        // after one small known message.
        PerByte(report, ways, "decode", "pb.decode, message with 100,000 unknown fields against 1,000");
        // Each third member sets `gold` and the others leave the oneof unset, while `kind`
        // alternates between 1 and 0, so the decoder meets members of differing shape.
        PerByte(report, ways, "decodelist", "pb.decode, list of 100,000 messages with enums and oneofs against 1,000");
        PerByte(report, ways, "encode", "pb.encode, list of 100,000 messages against 1,000");
        // In key order, which visits Lua's memory at random: no target.
        PerByte(report, ways, "encodemap", "pb.encode, map of 100,000 messages against 1,000", atMost: null);
        PerByte(report, ways, "jsondecode", "rapidjson.decode, 100,000 objects against 1,000");
        // The timed function sorts keys while the byte count comes from an unsorted encode. Order
        // does not change the length, so the division still holds.
        PerByte(report, ways, "jsonencode", "rapidjson.encode, 100,000 objects against 1,000");

        MeasureReloads(report);
    }

    private static void MeasureReloads(Report report)
    {
        // A fresh state keeps the large inputs of the other measurements out of the Lua figure.
        using var lua = new LuaState(LuaBindings.Catalog);
        ProtobufModule.AddTo(lua);
        using var reload = (LuaFunction)lua.DoString(Reload, "reload")[0]!;
        byte[] set = DescriptorSet(0);
        // The first thousand loads let one-time costs and tables settle, so that what grows
        // afterwards is growth per load. The script collects twice before it counts, since Lua
        // frees objects with finalizers only in a later cycle than the one that finds them dead.
        double before = reload.Evaluate<int, byte[], double>(Few, set);
        // Taken between the two runs and with a forced collection, like the closing figure below,
        // so that the difference shows objects still held and not garbage awaiting collection.
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        double after = reload.Evaluate<int, byte[], double>(Loads, set);
        report.Note("Lua memory, after 1,000 loads and clears of a schema", before, "KB");
        report.AtMost("Lua memory, growth in 10,000 more", after - before, 16, "KB");
        report.AtMost("managed memory, growth in 10,000 more", (GC.GetTotalMemory(true) - managed) / 1024.0, 64, "KB");
    }

    /// <summary>Compares what a byte costs in a large input and in a small one.</summary>
    private static void PerByte(
        Report report, LuaTable ways, string way, string what, int few = Few, double? atMost = 1.5)
    {
        // `way` must be a key of the script's table. The function found there takes a count and a
        // descriptor set, and returns the work to time and the number of bytes it handles.
        var make = ways.Get<LuaFunction>(way)!;
        double Cost(int count)
        {
            // What the count means is up to the way: unknown fields, messages or JSON objects.
            // Only `load` reads the set; Lua drops the extra argument for the others. Building the
            // input stays outside the timing.
            object?[] made = make.Apply(count, DescriptorSet(count));
            using var work = (LuaFunction)made[0]!;
            // The work is timed before another input is made, because making one replaces the
            // schemas it relies on. Lua's integer length arrives boxed as a `long`, hence the
            // exact cast.
            return Measure.Seconds(work.Call) / (long)made[1]!;
        }

        // From 1,000 to 100,000 items, linear work keeps the ratio near 1, while work that grows
        // with the square of the input would bring it near 100. With `few` at 10,000 that would be
        // near 10, still far above the limit of 1.5.
        double small = Cost(few), large = Cost(Many);
        report.Note($"{way}, {few:N0}", small * 1e9, "ns/B");
        report.Note($"{way}, {Many:N0}", large * 1e9, "ns/B");
        // Passing null for the limit reports the ratio without holding it to a target.
        if (atMost is { } limit)
            report.AtMost(what + ", per byte", large / small, limit);
        else
            report.Note(what + ", per byte", large / small, "x");
    }

    /// <summary>A set whose message `Hero` has a field `id`, with unknown fields in the message and in the set.</summary>
    private static byte[] DescriptorSet(int unknownFields)
    {
        var set = new WireWriter();
        set.WriteTag(1, WireType.Delimited);
        // The value returned marks where this field began, and `EndDelimited` needs it to close
        // the field. The message lies inside the file, so it has to be closed first.
        int file = set.BeginDelimited();
        set.WriteTag(1, WireType.Delimited);
        set.WriteDelimited("a.proto"u8);
        set.WriteTag(4, WireType.Delimited);
        int message = set.BeginDelimited();
        set.WriteTag(1, WireType.Delimited);
        set.WriteDelimited("Hero"u8);
        set.WriteRaw(Convert.FromHexString("120D0A026964180120012805" + "3A0137"));
        // These go in before the message is closed and so belong to it; the rest follow the closed
        // file and belong to the set. Of 7 fields, 3 land in the message and 4 in the set; of 0,
        // none are written.
        WriteUnknown(set, unknownFields / 2);
        set.EndDelimited(message);
        set.EndDelimited(file);
        WriteUnknown(set, unknownFields - (unknownFields / 2));
        return set.Written.ToArray();
    }

    // Cycles through the layouts, under a number that no descriptor type declares.
    private static void WriteUnknown(WireWriter writer, int count)
    {
        const int Number = 2000;
        for (int i = 0; i < count; i++)
        {
            // Of 10 fields, each of the five layouts gets two. A group is written empty, its end
            // tag straight after its start tag and under the same number, as the format requires
            // for the two to match.
            WireType wire = Layouts[i % Layouts.Length];
            writer.WriteTag(Number, wire);
            if (wire == WireType.Delimited)
                writer.WriteDelimited("abc"u8);
            else if (wire == WireType.StartGroup)
                writer.WriteTag(Number, WireType.EndGroup);
            else
                writer.WriteNumber(wire, 1);
        }
    }
}
