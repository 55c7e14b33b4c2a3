/*
 * Runs Lua code against the pb module and compares the results with protoc's output, hand-written
 * wire bytes and expected error texts. The constructor loads both schema files, then a case runs
 * its Lua through the script object, whose globals carry over from one Run to the next. The last
 * test leaves that object aside and starts Lua states in a separate load context, to see which
 * assemblies are requested.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace Lorvane.Lua.Tests;

public sealed class ProtobufTests : IDisposable
{
    private const string FromText = "pb.loadproto(read 'modern.proto') pb.loadproto(read 'classic.proto')";
    /// <summary>
    /// A Lua expression, not a result: it is spliced into scripts, where protoc then compiles the
    /// schemas. The imported files go into the set too, so that it can stand alone after
    /// pb.clear().
    /// </summary>
    private const string DescriptorSet = "protoc('--include_imports -o /dev/stdout', '')";

    private readonly CodecScript script = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so a case that clears or replaces schemas need
    /// not restore them.
    /// </summary>
    public ProtobufTests() => script.Run(FromText);

    public void Dispose() => script.Dispose();

    /// <summary>
    /// The clear drops what the constructor loaded, so only the given load can supply the types.
    /// Byte equality alone would not show that decoding works, hence the three checks in agree. Lua
    /// integers are signed, so the largest u64 is written as -1. The name of 20000 bytes needs a
    /// three-byte length, as do the messages around it. At the end "\8\1" sets only field 1: the
    /// other members read as defaults, yet encoding the value again must not write them.
    /// </summary>
    [Theory]
    [InlineData(FromText)]
    [InlineData($"pb.load({DescriptorSet})")]
    public void Every_kind_of_field_agrees_with_protoc_both_ways(string load) => script.Run($$"""
        pb.clear() {{load}}
        local function agree(name, file, value)
          local theirs, ours = protoc("--encode=" .. name, read(file)), pb.encode(name, value)
          same(pb.decode(name, theirs), value)
          same(protoc("--decode=" .. name, ours), protoc("--decode=" .. name, theirs))
          same(ours, theirs)
        end
        local function item(id, name, ...) return { id = id, name = name, marks = { ... } } end

        local inner = pb.decode("game.All", "")
        inner.f64, inner.thing, inner.choice = -0.0, item(0, ""), "thing"
        agree("game.All", "modern.txtpb", {
          f64 = -1.5e300, f32 = 0.25, i32 = -2147483648, i64 = math.mininteger, u32 = 4294967295, u64 = -1,
          s32 = -2147483648, s64 = math.maxinteger, x32 = 4294967295, x64 = 1 << 63, sx32 = -3, sx64 = -4,
          flag = true, text = "語", data = "\0\255", colour = "DEBT",
          item = item(1, "one"), items = { item(0, ""), item(0, "", 1, 300) },
          packed = { 0, -1, 64 }, loose = { -1, 0 }, reals = { math.huge, 0.1 }, words = { "", "b" },
          colours = { "RED", 9 }, scores = { [""] = 0, b = 2 }, owned = { [-5] = item(5, "") },
          sides = { [false] = "RED", [true] = "NONE" }, number = 0, choice = "number", maybe = 0, zero = 0,
          at = { seconds = 12, nanos = 0 },
          next = inner,
        })
        agree("game.old.Save", "classic.txtpb", {
          id = 0, lives = -16, title = "", best = "LOW", loose = { 1, 2 }, ranks = { "HIGH", "LOW" },
          home = { x = 1 }, step = { { y = 2 }, { y = 3 } }, history = { "WON" },
          backup = { id = 4, loose = {}, ranks = {}, step = {}, history = {} },
        })

        local long = ("x"):rep(20000)
        same(pb.encode("game.All", { next = { item = { name = long } } }),
          protoc("--encode=game.All", "next { item { name: '" .. long .. "' } }"))

        local s = pb.decode("game.old.Save", "\8\1")
        same({ s.lives, s.gold, s.speed, s.limit, s.sound, s.title, s.salt, s.rank, s.best, s.home },
          { -16, -1, string.unpack("f", string.pack("f", 0.1)), -math.huge, true, 'a "語"\n', "\0\255\\a\n", "LOW", "HIGH" })
        same(pb.encode("game.old.Save", s), "\8\1")
        """);

    /// <summary>
    /// A tag is the field number times 8 plus the layout: 98 is field 12, length-delimited. Its
    /// packed 3, 4, 7 gives LOW and HIGH, and the 4, which the enum lacks, is dropped. A map entry
    /// with such a value is dropped whole, while one without a value reads as LOST. The first
    /// backup lacks its required id, which is accepted because a later piece supplies it: required
    /// fields count only after merging.
    /// </summary>
    [Theory]
    // Unknown fields of every layout, a known one in the wrong layout, and numbers that a proto2 enum lacks.
    [InlineData(@"pb.decode('game.Narrow', '\8\1\21abcd\17abcdefgh\18\1a\11\11\12\12\24\5\26\1a')", "{i32 = 5}")]
    [InlineData(@"pb.decode('game.old.Save', '\8\1\98\3\3\4\7').ranks", "{'LOW', 'HIGH'}")]
    [InlineData(@"pb.decode('game.old.Save', '\8\1\x82\1\4\8\1\16\4\x82\1\2\8\2').history", "{[2] = 'LOST'}")]
    // Lists are read packed or not, messages merge, and of a oneof the last member counts.
    [InlineData(@"pb.decode('game.All.Item', '\24\1\26\2\2\3\24\4').marks", "{1, 2, 3, 4}")]
    [InlineData("both('game.All', {item = {id = 1}}, {item = {name = 'a'}}).item", "{id = 1, name = 'a', marks = {}}")]
    [InlineData("both('game.All', {thing = {}}, {number = 1}).thing", "nil")]
    [InlineData(@"pb.decode('game.old.Save', '\8\1\122\0\122\2\8\2').backup.id", "2")]
    [InlineData("both('.game.All', {colour = 'RED'}, {}).colour", "'RED'")]
    [InlineData("{pb.enum('game.Colour', 'DEBT'), pb.enum('game.old.Save.Rank', 7)}", "{-2, 'HIGH'}")]
    [InlineData("pb.enum('game.Colour', 'PINK') or pb.enum('game.Colour', 5)", "nil")]
    public void What_other_senders_may_write_is_understood(string actual, string expected) => script.Run($"""
        local function both(name, a, b) return pb.decode(name, pb.encode(name, a) .. pb.encode(name, b)) end
        same({actual}, {expected})
        """);

    /// <summary>
    /// The unknown bytes hold field 2000 in each of the layouts 0 to 5, 31 bytes repeated 20000
    /// times. The pet field follows them, so finding it proves that skipping ended at the right
    /// byte; its empty message then yields the default id of 7.
    /// </summary>
    [Theory]
    // Unknown fields of every layout, in the set and in a message, as a newer compiler may write them.
    [InlineData("""
        local unknown = ("\x80\x7d\1\x81\x7d12345678\x82\x7d\3abc\x83\x7d\8\1\x84\x7d\x85\x7d1234"):rep(20000)
        local id = delimited("\18", "\10\2id\24\1\32\1\40\5\58\0017")
        local pet = delimited("\18", "\10\3pet\24\5\32\1\40\11\50\5.Hero")
        set = delimited("\10", "\10\1a" .. delimited("\34", "\10\4Hero" .. id .. unknown .. pet)) .. unknown
        """, "assert(loaded, problem) assert(pb.decode('Hero', '\\42\\0').pet.id == 7)")]
    // A file's name that claims to be 256 MB long.
    [InlineData(@"set = '\10\6\10\240\159\152\128\1'", "assert(problem:find 'set %(the bytes are cut short')")]
    public void A_descriptor_set_takes_less_memory_than_its_bytes(string make, string check)
    {
        script.Run(make);
        // A first load pays once for what the process sets up on a first error or a first type; measure the second.
        script.Run("pb.load(set)");
        // This counter adds up managed allocations on the current thread and does not fall when
        // garbage is collected, so short-lived copies count too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The three results are Lua globals because the check runs in a later call.
        script.Run("loaded, at, problem = pb.load(set)");
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        script.Run(check);
        // The allowance is the set's own length plus 64 KB: the eight-byte set with the huge
        // claimed length may cost 65544 bytes, so a buffer of the claimed size fails.
        Assert.InRange(allocated, 0, (long)script.Run("return #set")[0]! + (64 << 10));
    }

    /// <summary>
    /// Cart refers to Narrow from the earlier load. The failed load repeats the field name a, and
    /// afterwards Narrow must still write i32 under tag 24. The next load replaces Narrow, and
    /// Cart, though loaded before it, must use the new definition and write tag 8.
    /// </summary>
    [Fact]
    public void Loads_build_on_each_other_and_a_failed_one_changes_nothing() => script.Run("""
        pb.loadproto "syntax = 'proto3'; package game.shop; import 'modern.proto'; message Cart { Narrow n = 1; }"
        assert(not pcall(pb.loadproto, "syntax = 'proto3'; package game; message Narrow { int32 a = 1; int32 a = 2; }"))
        same(pb.encode("game.shop.Cart", { n = { i32 = 1 } }), "\10\2\24\1")
        pb.loadproto "syntax = 'proto3'; package game; message Narrow { bool b = 1; }"
        same(pb.encode("game.shop.Cart", { n = { b = true } }), "\10\2\8\1")
        """);

    /// <summary>
    /// Paths in the messages start at the outermost message's short name and count list items from
    /// 1, as in All.items[2].id. Some inputs are small but claim much: the length after tag 122 in
    /// the data case is 2^36 - 1, beyond 32 bits. An unknown type such as B does not fail the load,
    /// only the first encode or decode that meets it.
    /// </summary>
    [Theory]
    [InlineData("pb.clear() pb.encode('game.All', {})", "encode: no message 'game.All' is loaded")]
    [InlineData("pb.enum('game.All', 1)", "enum: no enum 'game.All' is loaded")]
    [InlineData("pb.encode('game.All', {items = {{}, {id = '1'}}})", "All.items[2].id: integer expected, got string")]
    [InlineData("pb.encode('game.All', {u32 = -1})", "All.u32: integer from 0 to 4294967295 expected, got -1")]
    [InlineData("pb.encode('game.All', {owned = {[4] = {nmae = 'a'}}})", "All.owned[4]: no field 'nmae'")]
    [InlineData("pb.encode('game.All', {scores = 1})", "All.scores: table expected, got number")]
    [InlineData("pb.encode('game.All', {packed = {1, nil, 3}})", "All.packed: the list has holes or other keys")]
    [InlineData("pb.encode('game.All', {number = 1, thing = {}})", "All.number: 'thing' of the same oneof is set too")]
    [InlineData("pb.encode('game.All', {colour = 'PINK'})", "All.colour: game.Colour has no value 'PINK'")]
    [InlineData(@"pb.encode('game.All', {text = '\xff'})", "All.text: the string is not UTF-8")]
    [InlineData("pb.encode('game.old.Save', {id = 1, step = {{}}})", "Save.step[1].y: the field is required")]
    [InlineData("local t = {} t.next = t pb.encode('game.All', t)", "messages are nested more than 100 deep")]
    [InlineData(@"pb.decode('game.old.Save', '\8\1\122\0')", "Save.backup.id: the field is required")]
    [InlineData(@"pb.decode('game.All', '\114\1\xff')", "All.text: the string is not UTF-8")]
    [InlineData(@"pb.decode('game.All', '\122\xff\xff\xff\xff\xff\1')", "All.data: the bytes are cut short")]
    [InlineData(@"pb.decode('game.All', '\24' .. ('\xff'):rep(11))", "All.i32: a number is longer than ten bytes")]
    [InlineData(@"pb.decode('game.All', '\0')", "0 is not a field's tag")]
    [InlineData(@"pb.decode('game.All', '\11\20')", "group 2 ends without having begun")]
    [InlineData(@"pb.decode('game.All', '\11')", "the bytes are cut short")]
    [InlineData(@"pb.decode('game.All', ('\11'):rep(1e6))", "messages are nested more than 100 deep")]
    [InlineData("pb.decode('game.All', nest(5000, enclose, ''))", "messages are nested more than 100 deep")]
    [InlineData(@"pb.decode('game.Crowd', ('\10\0'):rep(1e6))", "the message would take over 128 MB")]
    [InlineData(@"pb.loadproto('message A {\n optional int32 a = ; }')", "loadproto: line 2, column")]
    [InlineData("pb.loadproto('message A { optional int32 a = 1; ')", "loadproto: line 1, column")]
    [InlineData("pb.loadproto('message A { optional B b = 1; }') pb.encode('A', {b = {}})", "A.b: unknown type 'B'")]
    [InlineData(@"pb.loadproto('message A { optional B b = 1; }') pb.decode('A', '\10\0')", "A.b: unknown type 'B'")]
    [InlineData("pb.loadproto(('message A { /* } */'):rep(1e5))", "declarations are nested more than 32 deep")]
    public void Mistakes_and_hostile_input_are_errors_that_name_the_field(string mistake, string expected)
    {
        string message = script.Failure(mistake);
        // The prefix shows that the error is reported at the calling script's line and names a pb
        // function.
        Assert.StartsWith("test:1: pb.", message);
        Assert.Contains(expected, message);
    }

    /// <summary>
    /// A refusal may be raised or returned as a third result, so attempt looks in both places, and
    /// it rejects texts that name a .NET exception. An accepted message is compared only after one
    /// encoding, since damaged bytes need not be in the form that encode writes. More than 100 must
    /// be accepted, or refusing everything would pass. The sample order matters: bytes keeps the
    /// last one, game.All, which the schema loop then decodes.
    /// </summary>
    [Fact]
    public void Damaged_messages_and_schemas_are_refused_or_mean_something() => script.Run($$"""
        local function attempt(action, ...)
          local ok, result, _, problem = pcall(action, ...)
          local message = (ok and problem) or (not ok and result)
          assert(not message or not message:find "%a+Exception", message)
          return ok and result
        end

        local bytes
        for _, sample in ipairs { { "game.old.Save", "classic.txtpb" }, { "game.All", "modern.txtpb" } } do
          local name, accepted = sample[1], 0
          bytes = protoc("--encode=" .. name, read(sample[2]))
          mutate(bytes, 4000, function(damaged)
            local value = attempt(pb.decode, name, damaged)
            if not value then return end
            local again = pb.encode(name, value)
            same(pb.encode(name, pb.decode(name, again)), again)
            accepted = accepted + 1
          end)
          assert(accepted > 100)
        end

        for load, schema in pairs { [pb.load] = {{DescriptorSet}}, [pb.loadproto] = read "modern.proto" } do
          mutate(schema, 500, function(damaged)
            pb.clear()
            local value = attempt(load, damaged) and attempt(pb.decode, "game.All", bytes)
            if value then attempt(pb.encode, "game.All", value) end
          end)
        end
        """);

    [Fact]
    public void A_state_that_never_requires_the_module_does_not_load_its_libraries()
    {
        var context = new FreshContext();
        // The test assembly is loaded a second time, and its types differ from the ones running
        // here, so the method is found by name. The delegate can cross over because Action and
        // string belong to the shared core library.
        var run = context.LoadFromAssemblyPath(typeof(ProtobufTests).Assembly.Location)
            .GetType(typeof(ProtobufTests).FullName!)!
            .GetMethod(nameof(RunInNewState), BindingFlags.NonPublic | BindingFlags.Static)!
            .CreateDelegate<Action<string>>();

        // Both modules are registered but only the JSON one is required, so this shows that
        // registering alone requests no protobuf library.
        run("require('rapidjson').encode{}");
        Assert.DoesNotContain(context.Requested, name => name.StartsWith("protobuf", StringComparison.Ordinal));
        run("require('pb').loadproto ''");
        // Without this the check above could pass merely because nothing was being recorded. It
        // has to come second, since Requested only grows.
        Assert.Contains("protobuf-net.Reflection", context.Requested);
    }

    /// <summary>
    /// Called by reflection in the fresh context, where LuaState and the modules resolve to that
    /// context's own copies.
    /// </summary>
    private static void RunInNewState(string code)
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        JsonModule.AddTo(lua);
        ProtobufModule.AddTo(lua);
        lua.DoString(code);
    }

    /// <summary>Loads the runtime afresh, whatever other tests have used, and notes what it asks for.</summary>
    private sealed class FreshContext : AssemblyLoadContext
    {
        public List<string> Requested { get; } = [];

        protected override Assembly? Load(AssemblyName name)
        {
            Requested.Add(name.Name!);
            Assembly runtime = typeof(LuaState).Assembly;
            // Only the runtime gets its own copy, with its own static state. Null hands other
            // names to the default context, but they are already noted by then.
            return name.Name == runtime.GetName().Name ? LoadFromAssemblyPath(runtime.Location) : null;
        }
    }
}
