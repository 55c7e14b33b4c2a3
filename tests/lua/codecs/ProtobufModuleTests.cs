/*
 * Runs Lua snippets against the "pb" module and compares the answers with the script helper same.
 * The constructor loads two schemas and defines field and set, which assemble descriptor sets byte
 * by byte for the loading tests. Expected bytes are written as decimal escapes, in which a tag is
 * the field number times 8 plus the wire type: \8 is field 1 as a varint, \18 is field 2 with a
 * length. Options, hooks, defaults and loaded types belong to the Lua state, so a test may change
 * them without affecting the next.
 */
namespace Lorvane.Lua.Tests;

/// <summary>The functions and options of "pb" beyond encoding and decoding, each with the answers scripts rely on.</summary>
public sealed class ProtobufModuleTests : IDisposable
{
    // Descriptor sets written by hand, with what no compiler writes: a field without a name, or a default of "nil".
    private const string Sets = """
        pb.loadproto(read "surface.proto") pb.loadproto(read "plain.proto")
        function field(name, number, kind, default, typeName)
          return pb.pack("ts", 2, 2, (name and pb.pack("ts", 1, 2, name) or "")
            .. pb.pack("tvtvtv", 3, 0, number, 4, 0, 1, 5, 0, kind) .. (typeName and pb.pack("ts", 6, 2, typeName) or "")
            .. (default and pb.pack("ts", 7, 2, default) or ""))
        end
        -- A file of one message, with fields and, after them, whatever else the file declares.
        function set(name, ...)
          local fields, rest = {}, ""
          for _, part in ipairs { ... } do
            if part:byte() == 18 then fields[#fields + 1] = part else rest = rest .. part end
          end
          local message = pb.pack("ts", 4, 2, pb.pack("ts", 1, 2, name) .. table.concat(fields))
          return pb.pack("ts", 1, 2, pb.pack("ts", 1, 2, name .. ".proto") .. message .. rest)
        end
        """;

    /// <summary>
    /// Each test case gets its own instance from xUnit and with it a state without earlier options,
    /// hooks or types.
    /// </summary>
    private readonly CodecScript script = new();

    /// <summary>
    /// Runs after CodecScript has loaded its support script and leaves field and set as globals for
    /// later snippets. The set function sorts its parts by their first byte: 18 is the tag of field
    /// 2 with a length, which marks a message's field, and other parts are appended to the file.
    /// </summary>
    public ProtobufModuleTests() => script.Run(Sets);

    public void Dispose() => script.Dispose();

    /// <summary>
    /// In '\8\1\56\3\66\2\8\2', 8 is id, 56 is field 7 (points) and 66 is field 8 (gift), two bytes
    /// long and holding id 2. The gift comes last, so it takes the oneof and points reads nil. In
    /// the Cart case '\18\2\16\1' sends only a coin for best, so the id of 4 already in the table
    /// stays.
    /// </summary>
    [Theory]
    // Enums decode to names; a number that no name covers stays a number.
    [InlineData("pb.decode('plain.Pet', '\\16\\1').mood", "'GLAD'")]
    [InlineData("pb.decode('plain.Pet', '\\16\\9').mood", "9")]
    [InlineData("pb.decode('plain.Pet', '').mood", "'CALM'")]
    [InlineData("pb.decode('shop.Offer', '\\8\\1').coin", "'GEM'")]
    [InlineData("pb.decode('shop.Offer', pb.encode('shop.Offer', {id = 1, coin = 'GOLD'})).coin", "'GOLD'")]
    [InlineData("pb.decode('shop.Offer', pb.encode('shop.Offer', {id = 1, coin = 1})).coin", "'GOLD'")]
    // A oneof names the member that is set, and the last one sent wins.
    [InlineData("pb.decode('shop.Offer', '\\8\\1\\56\\3').reward", "'points'")]
    [InlineData("pb.decode('shop.Offer', '\\8\\1\\56\\3\\66\\2\\8\\2').reward", "'gift'")]
    [InlineData("pb.decode('shop.Offer', '\\8\\1\\56\\3\\66\\2\\8\\2').points", "nil")]
    [InlineData("pb.decode('shop.Offer', '\\8\\1').reward", "nil")]
    // A decoded oneof encodes again, its name and all.
    [InlineData("pb.encode('shop.Offer', pb.decode('shop.Offer', '\\8\\1\\56\\3'))", "'\\8\\1\\56\\3'")]
    [InlineData("pb.encode('shop.Offer', {id = 1, reward = 'points', points = 3})", "'\\8\\1\\56\\3'")]
    // Decoding into a table fills and returns that table; scalars are replaced, lists grow, messages merge.
    [InlineData("(function() local t = {x = 1} return rawequal(pb.decode('plain.Pet', '', t), t) and t.x end)()", "1")]
    [InlineData("pb.decode('plain.Pet', '\\10\\1b\\32\\2', {name = 'a', marks = {1}})", "{name = 'b', mood = 'CALM', born = 0, marks = {1, 2}}")]
    [InlineData("pb.decode('shop.Cart', '\\18\\2\\16\\1', {best = {id = 4}}).best", "{id = 4, coin = 'GOLD', tags = {}, bundle = {}, packed = {}, coins = {}}")]
    public void Decoding_gives_names_and_fills_the_table_given(string actual, string expected) =>
        script.Run($"same({actual}, {expected})");

    /// <summary>
    /// The number is the third argument, after the type and the bytes, and must be refused even
    /// though the bytes are empty.
    /// </summary>
    [Fact]
    public void A_table_given_to_decode_into_must_be_a_table() =>
        Assert.Contains("bad argument #3 (table or nil expected, got number)", script.Failure("pb.decode('plain.Pet', '', 1)"));

    /// <summary>
    /// For cut bytes the position is how far reading got: '\10\100a' promises 100 bytes after the
    /// first two, so it breaks at 2. A set that reads well gives its whole length: a field without
    /// a name takes 8 bytes, the message 13, the file 22 and the set 24. A one-letter name adds 3
    /// and makes 27. The old A is loaded first, so that its survival can be checked after each
    /// call.
    /// </summary>
    [Theory]
    // True, or false, the byte at which the set broke and why; what was loaded before stays.
    [InlineData("pb.load(set('A', field('a', 1, 5)))", "true")]
    [InlineData("pb.load('\\10\\100a')", "false, 2, 'not a descriptor set (the bytes are cut short)'")]
    [InlineData("pb.load('\\10\\4\\34\\2\\10\\200')", "false, 6, 'not a descriptor set (the bytes are cut short)'")]
    // A set that reads well but declares what cannot be used gives its length.
    [InlineData("pb.load(set('A', field(nil, 1, 5)))", "false, 24, 'A.1: the field has no name'")]
    [InlineData("pb.load(set('A', field('a', 1, 14)))", "false, 27, 'A.a: the field has no type'")]
    [InlineData("pb.load(set('A', pb.pack('ts', 7, 2, pb.pack('tvtvtvts', 3, 0, 100, 4, 0, 1, 5, 0, 5, 2, 2, '.A'))))", "false, 28, 'an extension of .A has no name'")]
    public void Load_answers_whether_the_set_loaded_and_where_it_broke(string call, string expected) => script.Run($$"""
        pb.load(set('A', field('old', 1, 5)))
        same({ {{call}} }, { {{expected}} })
        assert(pb.type('A') and pb.type('shop.Offer') and pb.type('plain.Pet'))
        """);

    /// <summary>
    /// The third argument of field is the type number: 5 is int32, 8 bool, 1 double, 14 enum and 9
    /// string. Only for the string is "nil" a real default; the others fall back to 0, false, 0.0
    /// and the enum's first name, X, although its number is 3. The enum is loaded first because
    /// field d refers to it as .E.
    /// </summary>
    [Fact]
    public void A_default_that_is_not_a_value_of_its_field_counts_as_none() => script.Run("""
        local fields = { field("a", 1, 5, "nil"), field("b", 2, 8, "nil"), field("c", 3, 1, "nil"),
          field("d", 4, 14, "nil", ".E"), field("e", 5, 5, "7"), field("f", 6, 9, "nil") }
        pb.loadproto "enum E { X = 3; Y = 4; }"
        same({ pb.load(set("A", table.unpack(fields))) }, { true })
        local a = pb.decode("A", "")
        same({ a.a, a.b, a.c, a.d, a.e, a.f }, { 0, false, 0.0, "X", 7, "nil" })
        same({ (select(4, pb.field("A", "a"))), (select(4, pb.field("A", "e"))) }, { nil, 7 })
        """);

    [Fact]
    public void Loadfile_reads_a_set_from_a_file_and_answers_like_load()
    {
        // The directory is new and unique, so parallel runs cannot meet in the same file.
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The path is stored as a global, which the next snippet can read because both run in
            // the same state.
            script.Run($"path = '{folder}/a.pb'");
            // The set is written in binary mode so that no byte is translated. A file that cannot
            // be read gives position 0 and a message naming it, where a damaged set would give the
            // position of the damage.
            script.Run("""
                local file = assert(io.open(path, "wb")) file:write(set("A", field("a", 1, 5))) file:close()
                same({ pb.loadfile(path) }, { true })
                same(pb.decode("A", "\8\7"), { a = 7 })
                local loaded, at, problem = pb.loadfile(path .. ".missing")
                assert(loaded == false and at == 0 and problem:find("a.pb.missing", 1, true), problem)
                """);
        }
        finally
        {
            // Runs even when an assertion in the script throws, so a failing test leaves no
            // directory behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A field whose type is missing does no harm until it is used: n alone encodes and decodes,
    /// while toy raises an error naming field and type. Loading an unrelated package keeps the same
    /// defaults table, which rawequal shows. Loading Toy makes the field work, and clearing it
    /// brings the error back, even for an empty toy sent as '\10\0'.
    /// </summary>
    [Fact]
    public void Types_may_be_loaded_after_the_fields_that_name_them() => script.Run("""
        pb.loadproto "syntax = 'proto3'; package late; message Box { Toy toy = 1; int32 n = 2; }"
        same(pb.decode("late.Box", "\16\1"), { n = 1 })
        same(pb.encode("late.Box", { n = 1 }), "\16\1")
        local _, problem = pcall(pb.encode, "late.Box", { toy = {} })
        assert(problem:find "late.Box.toy: unknown type 'Toy'", problem)
        -- A load that cannot supply the type leaves the types there as they were.
        local defaults = pb.defaults("late.Box")
        pb.loadproto "syntax = 'proto3'; package other; message Thing { int32 n = 1; }"
        assert(rawequal(pb.defaults("late.Box"), defaults))
        pb.loadproto "syntax = 'proto3'; package late; message Toy { string name = 1; }"
        same(pb.decode("late.Box", pb.encode("late.Box", { toy = { name = "ball" } })).toy, { name = "ball" })
        pb.clear "late.Toy"
        _, problem = pcall(pb.decode, "late.Box", "\10\0")
        assert(problem:find "late.Box.toy: unknown type 'Toy'", problem)
        """);

    /// <summary>
    /// Tags of high field numbers take two bytes. '\160\6' is 32 + 6 * 128 = 800, which is field
    /// 100 as a varint, so it is rank; '\168\6' is 808 and therefore field 101, coins, where 2
    /// stands for GEM.
    /// </summary>
    [Theory]
    [InlineData("pb.encode('shop.Offer', {id = 1, rank = 3, coins = {'GEM'}})", "'\\8\\1\\160\\6\\3\\168\\6\\2'")]
    [InlineData("pb.decode('shop.Offer', '\\8\\1\\160\\6\\3\\168\\6\\2')", "{id = 1, rank = 3, coins = {'GEM'}, tags = {}, bundle = {}, packed = {}}")]
    [InlineData("pb.field('shop.Offer', 'rank')", "'rank', 100, 'int32', nil, 'optional'")]
    public void Extensions_load_encode_and_decode_under_their_names(string actual, string expected) =>
        script.Run($"same({{ {actual} }}, {{ {expected} }})");

    /// <summary>
    /// '\178\9' is 50 + 9 * 128 = 1202, field 150 with a length, so it is label. The clashing
    /// extension uses a free number, 151, but the name id already belongs to a field. Since it is
    /// refused as a whole, label must still encode as before.
    /// </summary>
    [Fact]
    public void An_extension_loaded_later_joins_its_message_and_a_clash_changes_nothing() => script.Run("""
        pb.loadproto "syntax = 'proto2'; package shop; extend Offer { optional string label = 150; }"
        same(pb.decode("shop.Offer", "\8\1\178\9\1x").label, "x")
        same(pb.decode("shop.Offer", "\8\1\160\6\3").rank, 3)
        assert(not pcall(pb.loadproto, "syntax = 'proto2'; package shop; extend Offer { optional int32 id = 151; }"))
        same(pb.encode("shop.Offer", { id = 1, label = "x" }), "\8\1\178\9\1x")
        """);

    /// <summary>
    /// A name may be given with or without its leading dot, no name clears everything, and an
    /// unknown name is ignored. Clearing an enum leaves the message that uses it in place, and its
    /// other fields can still be decoded.
    /// </summary>
    [Theory]
    [InlineData("pb.clear('shop.Cart') return pb.type('shop.Cart'), pb.type('shop.Offer') ~= nil", "nil, true")]
    [InlineData("pb.clear('.plain.Mood') return pb.type('plain.Mood'), pb.decode('plain.Pet', '\\10\\1a').name", "nil, 'a'")]
    [InlineData("pb.clear() return pb.type('shop.Offer'), pb.type('plain.Pet')", "nil, nil")]
    [InlineData("pb.clear('no.Such') return pb.type('shop.Offer') ~= nil", "true")]
    public void Clear_forgets_one_type_or_all(string code, string expected) =>
        script.Run($"same({{ (function() {code} end)() }}, {{ {expected} }})");

    /// <summary>
    /// Lookups that find nothing give no values at all, hence the empty expectations. A field can
    /// be found by name or by number, and its answer runs name, number, type, default, label and,
    /// for a member, the oneof. BundleEntry is the message protobuf derives from a map field, and
    /// is reported as 'map'. Enums are looked up in both directions.
    /// </summary>
    [Theory]
    [InlineData("pb.type('shop.Offer')", "'.shop.Offer', 'Offer', 'message'")]
    [InlineData("pb.type('.shop.Coin')", "'.shop.Coin', 'Coin', 'enum'")]
    [InlineData("pb.type('shop.Offer.BundleEntry')", "'.shop.Offer.BundleEntry', 'BundleEntry', 'map'")]
    [InlineData("pb.type('shop.Nothing')", "")]
    [InlineData("pb.field('shop.Offer', 'coin')", "'coin', 2, '.shop.Coin', 'GEM', 'optional'")]
    [InlineData("pb.field('shop.Offer', 1)", "'id', 1, 'int32', nil, 'required'")]
    [InlineData("pb.field('shop.Offer', 'tags')", "'tags', 5, 'int32', nil, 'repeated'")]
    [InlineData("pb.field('shop.Offer', 'packed')", "'packed', 10, 'sint32', nil, 'packed'")]
    [InlineData("pb.field('shop.Offer', 'gift')", "'gift', 8, '.shop.Offer', nil, 'optional', 'reward'")]
    [InlineData("pb.field('shop.Offer', 'price')", "'price', 3, 'int64', -5, 'optional'")]
    [InlineData("pb.field('plain.Pet', 'mood')", "'mood', 2, '.plain.Mood', nil, 'optional'")]
    [InlineData("pb.field('shop.Offer', 'nothing')", "")]
    [InlineData("pb.field('shop.Offer', 99)", "")]
    [InlineData("pb.enum('shop.Coin', 'GEM'), pb.enum('shop.Coin', 1), pb.enum('shop.Coin', 3)", "2, 'GOLD', nil")]
    public void Types_and_fields_can_be_looked_up(string call, string expected) =>
        script.Run($"same({{ {call} }}, {{ {expected} }})");

    /// <summary>
    /// Types are expected in order of full name and fields in order of number, so the lists are
    /// compared as they come, without sorting. An unknown message raises the error when pb.fields
    /// is called, before any loop begins.
    /// </summary>
    [Fact]
    public void Types_and_fields_can_be_gone_through() => script.Run("""
        local names = {}
        for name, short, kind in pb.types() do names[#names + 1] = name .. " " .. short .. " " .. kind end
        same(names, { ".plain.Mood Mood enum", ".plain.Pet Pet message", ".shop.Cart Cart message",
          ".shop.Coin Coin enum", ".shop.Offer Offer message", ".shop.Offer.BundleEntry BundleEntry map" })
        local fields = {}
        for name, number, kind, default, label, oneof in pb.fields("plain.Pet") do
          fields[#fields + 1] = table.concat({ name, number, kind, tostring(default), label, tostring(oneof) }, " ")
        end
        same(fields, { "name 1 string nil optional nil", "mood 2 .plain.Mood nil optional nil",
          "born 3 int64 nil optional nil", "marks 4 int32 nil packed nil", "age 5 int32 nil optional nil" })
        local _, problem = pcall(pb.fields, "plain.None")
        assert(problem:find "no message 'plain.None' is loaded", problem)
        """);

    /// <summary>
    /// The table is built once per message, and decoded messages read from it, so changing note
    /// shows up in the next decode. Passing true discards it: the next decode sees the schema's
    /// default again, and pb.defaults returns a different table. Required fields, lists and oneof
    /// members have no entry in it.
    /// </summary>
    [Fact]
    public void Defaults_give_what_absent_fields_read_as_until_cleared() => script.Run("""
        local defaults = pb.defaults("shop.Offer")
        same(defaults, { coin = "GEM", price = -5, stock = 0, note = "none", rank = 0 })
        assert(rawequal(pb.defaults("shop.Offer"), defaults))
        same(pb.defaults("plain.Pet"), { name = "", mood = "CALM", born = 0 })
        defaults.note = "changed"
        same(pb.decode("shop.Offer", "\8\1").note, "changed")
        pb.defaults("shop.Offer", true)
        same(pb.decode("shop.Offer", "\8\1").note, "none")
        assert(not rawequal(pb.defaults("shop.Offer"), defaults))
        """);

    /// <summary>
    /// Options are applied from left to right, and a later one overrides its opposite. The third
    /// value of each offer tells where the default lives: rawget gives nil when price is read
    /// through the metatable, and -5 when use_default_values has copied it into the message. Long
    /// integers as text carry a leading '#', and the hexadecimal form shows two's complement, so -5
    /// is 0xfffffffffffffffb.
    /// </summary>
    [Theory]
    [InlineData("", "{name = '', mood = 'CALM', born = 0, marks = {}}", "'GEM', -5, nil")]
    [InlineData("enum_as_value", "{name = '', mood = 0, born = 0, marks = {}}", "2, -5, nil")]
    [InlineData("enum_as_value enum_as_name", "{name = '', mood = 'CALM', born = 0, marks = {}}", "'GEM', -5, nil")]
    [InlineData("int64_as_string", "{name = '', mood = 'CALM', born = '#0', marks = {}}", "'GEM', '#-5', nil")]
    [InlineData("int64_as_hexstring", "{name = '', mood = 'CALM', born = '#0x0', marks = {}}", "'GEM', '#0xfffffffffffffffb', nil")]
    [InlineData("int64_as_string int64_as_number", "{name = '', mood = 'CALM', born = 0, marks = {}}", "'GEM', -5, nil")]
    [InlineData("use_default_values", "{name = '', mood = 'CALM', born = 0, marks = {}}", "'GEM', -5, -5")]
    [InlineData("no_default_values", "{marks = {}}", "nil, nil, nil")]
    [InlineData("no_default_values use_default_metatable", "{name = '', mood = 'CALM', born = 0, marks = {}}", "'GEM', -5, nil")]
    [InlineData("no_decode_default_array", "{name = '', mood = 'CALM', born = 0}", "'GEM', -5, nil")]
    [InlineData("no_decode_default_array decode_default_array", "{name = '', mood = 'CALM', born = 0, marks = {}}", "'GEM', -5, nil")]
    public void Options_choose_how_absent_fields_enums_and_long_integers_decode(
        string options, string pet, string offer) => script.Run($$"""
        for option in ("{{options}}"):gmatch "%S+" do pb.option(option) end
        same(pb.decode("plain.Pet", ""), {{pet}})
        local o = pb.decode("shop.Offer", "\8\1")
        same({ o.coin, o.price, rawget(o, "price") }, { {{offer}} })
        """);

    /// <summary>
    /// The two fields hold the same 64 bits, but price is signed and stock is not, so decimal text
    /// gives -1 for one and 2^64 - 1 for the other. Hexadecimal text is the same for both, and as a
    /// Lua integer stock wraps to -1. Encoding accepts each of these forms, a sign before 0x
    /// included, and refuses a '#' text that is not a number.
    /// </summary>
    [Theory]
    [InlineData("int64_as_string", "'#-1', '#18446744073709551615'")]
    [InlineData("int64_as_hexstring", "'#0xffffffffffffffff', '#0xffffffffffffffff'")]
    [InlineData("int64_as_number", "-1, -1")]
    public void Long_integers_decoded_as_text_encode_back(string option, string expected) => script.Run($$"""
        pb.option "{{option}}"
        local bytes = pb.encode("shop.Offer", { id = 1, price = -1, stock = -1 })
        local offer = pb.decode("shop.Offer", bytes)
        same({ offer.price, offer.stock }, { {{expected}} })
        same(pb.encode("shop.Offer", offer), bytes)
        same(pb.encode("shop.Offer", { id = 1, price = "#-0x1", stock = "#18446744073709551615" }), bytes)
        assert(not pcall(pb.encode, "shop.Offer", { id = 1, price = "#12a" }))
        """);

    /// <summary>
    /// For Pet, CALM is number 0 and is left out unless the option asks for it; the empty list
    /// writes nothing either way. The coin of the offer is written in all three cases although GEM
    /// is its default.
    /// </summary>
    [Theory]
    [InlineData("", "''")]
    [InlineData("encode_default_values", "'\\16\\0'")]
    [InlineData("encode_default_values no_encode_default_values", "''")]
    public void Options_choose_whether_default_values_are_encoded(string option, string expected) => script.Run($$"""
        for option in ("{{option}}"):gmatch "%S+" do pb.option(option) end
        same(pb.encode("plain.Pet", { mood = "CALM", marks = {} }), {{expected}})
        same(pb.encode("shop.Offer", { id = 1, coin = "GEM" }), "\8\1\16\2")
        """);

    /// <summary>
    /// The whole list is compared, so adding, renaming or reordering an option means changing this
    /// text too.
    /// </summary>
    [Fact]
    public void An_unknown_option_is_an_error_that_lists_the_known_ones() => Assert.Contains(
        "pb.option: unknown option 'enum_as_number'; the options are enum_as_name, enum_as_value, int64_as_number, "
        + "int64_as_string, int64_as_hexstring, use_default_metatable, use_default_values, no_default_values, "
        + "encode_default_values, no_encode_default_values, decode_default_array, no_decode_default_array",
        script.Failure("pb.option 'enum_as_number'"));

    /// <summary>
    /// Calling pb.hook with a type alone reads the hook, while a second argument, even nil,
    /// replaces it and returns the previous one. The order 1, 3, 2, 4 arises because gift 3 lies
    /// inside offer 2 and is finished before it. What a hook returns takes the message's place, so
    /// the outer table shows only what the hook kept. The encode hook runs before the value is
    /// checked, which lets 5 become {id = 5} and '\8\5'; a result that is no table is an error, and
    /// an error raised in the hook reaches the caller.
    /// </summary>
    [Fact]
    public void Hooks_replace_decoded_messages_and_the_values_to_encode() => script.Run("""
        local seen = {}
        same(pb.hook("shop.Offer"), nil)
        local function hook(offer) seen[#seen + 1] = offer.id return { hooked = offer.id, reward = offer.reward } end
        same(pb.hook("shop.Offer", hook), nil)
        assert(rawequal(pb.hook("shop.Offer"), hook))
        local cart = pb.encode("shop.Cart", { offers = { { id = 1 }, { id = 2, gift = { id = 3 } } }, best = { id = 4 } })
        -- Inner messages come first, each once whole; the hook of a gift sees its own message.
        same(pb.decode("shop.Cart", cart), { offers = { { hooked = 1 }, { hooked = 2, reward = "gift" } }, best = { hooked = 4 } })
        same(seen, { 1, 3, 2, 4 })
        same(pb.decode("shop.Offer", "\8\9"), { hooked = 9 })
        assert(rawequal(pb.hook("shop.Offer", nil), hook))
        same(pb.decode("shop.Offer", "\8\9").id, 9)

        pb.encode_hook("shop.Offer", function(value) return type(value) == "number" and { id = value } or value end)
        same(pb.encode("shop.Cart", { offers = { 5, { id = 6 } } }), "\10\2\8\5\10\2\8\6")
        same(pb.encode("shop.Offer", 7), "\8\7")
        pb.encode_hook("shop.Offer", function() return "no" end)
        local _, problem = pcall(pb.encode, "shop.Offer", {})
        assert(problem:find "the encode hook of shop.Offer gave a string, not a table", problem)
        pb.encode_hook("shop.Offer", function() error "refused" end)
        _, problem = pcall(pb.encode, "shop.Offer", {})
        assert(problem:find "refused", problem)
        pb.encode_hook("shop.Offer", nil)
        same(pb.encode("shop.Offer", { id = 1 }), "\8\1")
        """);

    /// <summary>
    /// An explicit nil installs an empty set of types and returns the one before, while a call
    /// without arguments only reads the current one. Hooks travel with the set: Pet is unknown
    /// while the new set is active, and its hook works again once the old one is back. A plain
    /// table is not accepted as a state.
    /// </summary>
    [Fact]
    public void State_swaps_the_whole_set_of_types() => script.Run("""
        pb.hook("plain.Pet", function(pet) pet.hooked = true return pet end)
        local old = pb.state(nil)
        same({ pb.type("plain.Pet") }, {})
        pb.loadproto "syntax = 'proto3'; message Only { int32 a = 1; }"
        assert(rawequal(pb.state(), pb.state()))
        local fresh = pb.state(old)
        assert(rawequal(pb.state(), old))
        same({ pb.type("Only") }, {})
        same(pb.decode("plain.Pet", "").hooked, true)
        pb.state(fresh)
        same(pb.decode("Only", "\8\1"), { a = 1 })
        assert(not pcall(pb.state, {}))
        """);

    /// <summary>
    /// White space between pairs is skipped when reading, and letters may be in either case, while
    /// tohex writes capitals with single spaces. The position in the message counts from 1 and
    /// includes white space: in '0a 1' the digit without a partner is character 4.
    /// </summary>
    [Theory]
    [InlineData("pb.tohex('\\0\\10\\255a')", "'00 0A FF 61'")]
    [InlineData("pb.tohex('')", "''")]
    [InlineData("pb.fromhex('00 0a FF\\n61')", "'\\0\\10\\255a'")]
    [InlineData("pb.fromhex('000aff61')", "'\\0\\10\\255a'")]
    [InlineData("pb.fromhex(pb.tohex('\\1\\2\\3'))", "'\\1\\2\\3'")]
    [InlineData("select(2, pcall(pb.fromhex, '0a 1'))", "'test:1: pb.fromhex: the text is not pairs of hexadecimal digits at 4'")]
    [InlineData("select(2, pcall(pb.fromhex, 'zz'))", "'test:1: pb.fromhex: the text is not pairs of hexadecimal digits at 1'")]
    public void Hexadecimal_text_turns_into_bytes_and_back(string call, string expected) =>
        script.Run($"same({call}, {expected})");

    /// <summary>
    /// 300 is 2 * 128 + 44, so its low byte is 44 + 128 = 172 and the next is 2. Under z, -2
    /// becomes 3 by zigzag, whereas v gives -1 the full ten bytes. The letter t takes two values, a
    /// field number and a wire type, and spaces in a format do not count. Unpack returns the
    /// position after the last byte read as its final value; the second call starts at 2, behind an
    /// added byte, so that position moves by one.
    /// </summary>
    [Theory]
    [InlineData("'v', 300", "'\\172\\2'", "300")]
    [InlineData("'v', -1", "'\\255\\255\\255\\255\\255\\255\\255\\255\\255\\1'", "-1")]
    [InlineData("'z', -2", "'\\3'", "-2")]
    [InlineData("'b', true", "'\\1'", "true")]
    [InlineData("'u', 4294967295", "'\\255\\255\\255\\255'", "4294967295")]
    [InlineData("'i', -2", "'\\254\\255\\255\\255'", "-2")]
    [InlineData("'q', math.mininteger", "'\\0\\0\\0\\0\\0\\0\\0\\128'", "math.mininteger")]
    [InlineData("'f', 0.5", "'\\0\\0\\0\\63'", "0.5")]
    [InlineData("'d', -2.0", "'\\0\\0\\0\\0\\0\\0\\0\\192'", "-2.0")]
    [InlineData("'s', 'abc'", "'\\3abc'", "'abc'")]
    [InlineData("'t', 2, 2", "'\\18'", "2, 2")]
    [InlineData("'t v s', 1, 0, 150, 'x'", "'\\8\\150\\1\\1x'", "1, 0, 150, 'x'")]
    public void Pack_and_unpack_write_and_read_raw_wire_values(string pack, string bytes, string values) =>
        script.Run($$"""
        local packed = pb.pack({{pack}})
        same(packed, {{bytes}})
        local format = (select(1, {{pack}}))
        same({ pb.unpack(packed, format) }, { {{values}}, #packed + 1 })
        same({ pb.unpack("\0" .. packed, format, 2) }, { {{values}}, #packed + 2 })
        """);

    /// <summary>
    /// Argument numbers count the format as the first, so a missing value for 'v' is argument 2.
    /// 2^31 is one more than a signed 32-bit integer can hold. Byte positions count from 1: in
    /// '\5ab' the five promised bytes would start at byte 2, and in '\1\200' the second number
    /// still needs a byte 3. The tag 7 would mean field 0, which does not exist.
    /// </summary>
    [Theory]
    [InlineData("pb.pack('w', 1)", "pb.pack: bad argument #1 ('w' is not a letter of a format; the letters are v, z, b, u, i, q, f, d, s, t)")]
    [InlineData("pb.pack('v')", "pb.pack: bad argument #2 (integer expected, got no value)")]
    [InlineData("pb.pack('i', 2^31)", "pb.pack: bad argument #2")]
    [InlineData("pb.pack('t', 0, 1)", "pb.pack: 0 and 1 are not a field number and a wire type")]
    [InlineData("pb.unpack('\\5ab', 's')", "pb.unpack: 's' at byte 2: the bytes are cut short")]
    [InlineData("pb.unpack('\\1\\200', 'vv')", "pb.unpack: 'v' at byte 3: the bytes are cut short")]
    [InlineData("pb.unpack('ab', 'v', 4)", "pb.unpack: position 4 is outside the 2 bytes")]
    [InlineData("pb.unpack('\\7', 't')", "pb.unpack: 't' at byte 2: 7 is not a field's tag")]
    public void Pack_and_unpack_refuse_what_they_cannot_do(string call, string expected) =>
        Assert.Contains(expected, script.Failure(call));
}
