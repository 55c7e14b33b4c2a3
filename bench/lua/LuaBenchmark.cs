using System.Numerics;
using System.Runtime.InteropServices;
using Lorvane.Lua;

namespace Lorvane.Bench;

/// <summary>The cost of crossing between Lua and C#, with NLua as the yardstick.</summary>
internal sealed class LuaBenchmark : IBenchmark
{
    private const int Calls = 1000;
    private const int Rounds = 500;
    private const string StaticCall = "Subject.Twice(i)";
    private const string Add = "return function(a, b) return a + b end";

    // A figure that is shown against our static call with no target of its own.
    private const double Shown = double.NaN;

    // Each against NLua, and the members of an object also against our own static call.
    private static readonly (string Name, string Statement, double AgainstNLua, double? AgainstStatic)[] Cases =
    [
        ("static call", StaticCall, 3, null),
        ("instance call", "subject:Plus(i)", 6.5, Shown),
        ("property read", "local value = subject.Value", 3, Shown),
        ("property write", "subject.Value = i", 3, Shown),
        ("vector passed and returned", "subject:Scaled(vector)", 3, null),
    ];

    /// <summary>
    /// Lua's own part of an instance call: the same method, found as the instance call finds it, through a userdata's
    /// metatable and the table of methods behind it, and handed the userdata as its self. Its body is the one the
    /// binding writes, but its self is an object that it holds rather than one that it finds, so that what the instance
    /// call costs beyond it is ours alone.
    /// </summary>
    private const string FoundAsMethod = "floor:Plus(i)";

    /// <summary>The self that the floor's method holds, which costs it nothing to find.</summary>
    private static readonly LuaSubject Held = new();

    /// <summary>The same method, looked up so but called without a self: what the floor was before it took one.</summary>
    private const string FoundWithoutSelf = "floor.Static(i)";

    /// <summary>
    /// The floor's own floor: found the same way and handed the same self, a C function that reads one integer and
    /// pushes one, with none of the binding between. What the floor costs beyond it is the binding's.
    /// </summary>
    private const string Minimal = "floor:Minimal(i)";

    /// <summary>Lua's own C function, found the same way and handed the same self.</summary>
    private const string RawEqual = "floor:RawEqual(i)";

    public string Name => "lua";

    public void Run(Report report)
    {
        using var ours = new LuaState(LuaBindings.Catalog);
        ours.DoString("Subject = CS.Lorvane.Bench.LuaSubject");
        ours.Globals.Set("subject", new LuaSubject());
        ours.Globals.Set("vector", Vector3.One);
        AddFloor(ours);

        using var theirs = new NLua.Lua();
        theirs.DoString($"""
            luanet.load_assembly('{typeof(LuaSubject).Assembly.GetName().Name}')
            Subject = luanet.import_type('{typeof(LuaSubject).FullName}')
            """);
        theirs["subject"] = new LuaSubject();
        theirs["vector"] = Vector3.One;

        Action[] loops = [.. Cases.Select(entry => Compile(ours, entry.Statement))];
        Action[] yardsticks = [.. Cases.Select(entry => Compile(theirs, entry.Statement))];
        double[] seconds = BestOfRounds(
        [
            .. loops, .. yardsticks, Compile(ours, FoundWithoutSelf), Compile(ours, FoundAsMethod),
            Compile(ours, Minimal), Compile(ours, RawEqual),
        ]);
        for (int i = 0; i < Cases.Length; i++)
        {
            (string name, _, double againstNLua, double? againstStatic) = Cases[i];
            report.Note(name, seconds[i] / Calls * 1e9, "ns");
            report.AtLeast($"{name}, speed against NLua", seconds[Cases.Length + i] / seconds[i], againstNLua);
            report.AtMost($"{name}, allocated", Measure.Bytes(loops[i]) / Calls, 0, "bytes");
            if (againstStatic is double.NaN)
                report.Note($"{name}, against our static call", seconds[i] / seconds[0], "x");
            else if (againstStatic is { } limit)
                report.AtMost($"{name}, against our static call", seconds[i] / seconds[0], limit);
        }

        double withoutSelf = seconds[^4], floor = seconds[^3], minimal = seconds[^2], rawEqual = seconds[^1];
        report.Note("static call found as a method, through a userdata's metatable", withoutSelf / Calls * 1e9, "ns");
        report.Note("instance call, against the static call found so", seconds[1] / withoutSelf, "x");
        report.Note("the same method found so and handed its self, but holding its object", floor / Calls * 1e9, "ns");
        report.Note("the same, against our static call", floor / seconds[0], "x");
        report.AtMost("instance call, against the same method holding its object", seconds[1] / floor, 1.1);
        report.Note("a C method found so that reads one integer and pushes one", minimal / Calls * 1e9, "ns");
        report.Note("Lua's own rawequal found so", rawEqual / Calls * 1e9, "ns");
        report.Note("the binding's overhead: the method holding its object, against it", floor / minimal, "x");
        report.Note("the same, in time", (floor - minimal) / Calls * 1e9, "ns");
        report.AtMost("instance call, against the C method found so", seconds[1] / minimal, 2);
        report.Note("instance call, against rawequal found so", seconds[1] / rawEqual, "x");

        AddEmptyCallback(theirs.State);
        double empty = Measure.Seconds(Compile(theirs, "empty(i)"));
        report.Note("empty callback", empty / Calls * 1e9, "ns");
        report.AtMost("static call, in empty callbacks", Measure.Seconds(Compile(ours, StaticCall)) / empty, 3);

        var add = (LuaFunction)ours.DoString(Add)[0]!;
        var theirAdd = (NLua.LuaFunction)theirs.DoString(Add)[0];
        Action calls = Repeat(i => add.Evaluate<int, int, int>(i, 1));
        Compare(report, "call into Lua", calls, Repeat(i => theirAdd.Call(i, 1)), atLeast: 2);
        report.Note("a new state", Measure.Seconds(() => new LuaState(LuaBindings.Catalog).Dispose()) * 1e6, "us");
    }

    // Short samples taken in turns, so that other work on the machine weighs on each alike; the best of each counts.
    private static double[] BestOfRounds(Action[] loops)
    {
        double[] best = [.. loops.Select(Measure.Seconds)];
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < loops.Length; i++)
                best[i] = Math.Min(best[i], Measure.Once(loops[i]));
        }

        return best;
    }

    private static void Compare(Report report, string name, Action ours, Action theirs, double atLeast)
    {
        double seconds = Measure.Seconds(ours);
        report.Note(name, seconds / Calls * 1e9, "ns");
        report.AtLeast($"{name}, speed against NLua", Measure.Seconds(theirs) / seconds, atLeast);
        report.AtMost($"{name}, allocated", Measure.Bytes(ours) / Calls, 0, "bytes");
    }

    private static string Loop(string statement) => $"""
        local Subject, subject, vector, empty, floor = Subject, subject, vector, empty, floor
        return function() for i = 1, {Calls} do {statement} end end
        """;

    private static Action Compile(LuaState state, string statement) =>
        ((LuaFunction)state.DoString(Loop(statement))[0]!).Call;

    private static Action Compile(NLua.Lua state, string statement)
    {
        var loop = (NLua.LuaFunction)state.DoString(Loop(statement))[0];
        return () => loop.Call();
    }

    private static Action Repeat(Action<int> call) => () =>
    {
        for (int i = 0; i < Calls; i++)
            call(i);
    };

    private static unsafe void AddEmptyCallback(KeraLua.Lua state)
    {
        nint library = NativeLibrary.Load("lua54", typeof(KeraLua.Lua).Assembly, null);
        var push = (delegate* unmanaged<nint, delegate* unmanaged<nint, int>, int, void>)
            NativeLibrary.GetExport(library, "lua_pushcclosure");
        push(state.Handle, &Empty, 0);
        state.SetGlobal("empty");
    }

    [UnmanagedCallersOnly]
    private static int Empty(nint state) => 0;

    [UnmanagedCallersOnly]
    private static unsafe int MinimalMethod(nint l)
    {
        Native.lua_pushinteger(l, Native.lua_tointegerx(l, 2, null) + 1);
        return 1;
    }

    /// <summary>
    /// Makes the global <c>floor</c>: a bare userdata, whose own metatable leads to a table of methods. <c>Plus</c>
    /// is bound as the binding binds <see cref="LuaSubject.Plus"/>, but on an object that it holds; <c>Static</c> is our
    /// static call as it is bound; <c>Minimal</c> is a bare C function and <c>RawEqual</c> Lua's own.
    /// </summary>
    private static unsafe void AddFloor(LuaState state)
    {
        const int Globals = 2;
        LuaCallback body = static s => s.Return(Held.Plus(s.Get<int>(2)));
        var plus = new MethodGroup(
            $"{nameof(LuaSubject)}.{nameof(LuaSubject.Plus)}",
            [new Overload([new("value", typeof(int))], [typeof(int)], body, first: 2)]);
        nint l = state.Running;
        var stack = new LuaStack(l, state);
        Native.lua_rawgeti(l, Native.Registry, Globals);
        Native.lua_pushlstring(l, "floor"u8, 5);
        _ = Native.lua_newuserdatauv(l, 0, 0);
        Native.lua_rawset(l, -3);
        Native.lua_pushlstring(l, "plus"u8, 4);
        state.Callbacks.Push(stack, plus);
        Native.lua_rawset(l, -3);
        Native.lua_settop(l, -2);
        NativeGlobal.Set(state, "minimal"u8, &MinimalMethod);
        state.DoString("""
            local methods = { Plus = plus, Static = Subject.Twice, Minimal = minimal, RawEqual = rawequal }
            debug.setmetatable(floor, { __index = methods })
            plus, minimal = nil, nil
            """);
    }
}
