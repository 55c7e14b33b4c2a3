/*
 * Exercises a LuaState from the host's side: loading modules, reading and writing tables, calling
 * functions both ways, releasing what is held, and closing. Each test builds its own state on the
 * same binding catalog, so nothing carries over between tests. Lifetime tests alternate .NET
 * collections, Tick and Lua collections, because an object seen by both sides goes only after each
 * has dropped it. ShareAndForget and ShareAndDrop create such objects in frames of their own and
 * return weak references to watch.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Fixtures.World;

namespace Lorvane.Lua.Tests;

/// <summary>What a host does with a state: modules, tables, functions and their lifetimes.</summary>
public sealed class StateTests
{
    [Fact]
    public void Modules_come_from_the_loader_or_are_built_in()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        Dictionary<string, string> files = new()
        {
            ["Common/Main.lua"] = "\uFEFFreturn { half = require('maths').half(8) }",
            ["Broken.lua"] = "\nlocal function fail() error('oops') end\nfail()",
            ["Garbled.lua"] = "return (",
            ["Binary.lua"] = "\u001bLua",
        };
        lua.Loader = (ref name) =>
        {
            // The name comes by reference, and the rewritten one is what errors show: "No.Such" is
            // reported as 'No/Such.lua'. Returning null means there is no such script.
            name = name.Replace('.', '/') + ".lua";
            return files.TryGetValue(name, out string? code) ? Encoding.UTF8.GetBytes(code) : null;
        };
        // The opener leaves the module table on the stack and returns 1 for that single value.
        // RawSet addresses the table at -2 because the function lies above it. With 8 as argument
        // 1, half returns 4.
        lua.AddModule("maths", stack =>
        {
            stack.PushTable();
            stack.PushFunction("maths.half", s => s.Return(s.Get<int>(1) / 2));
            stack.RawSet(-2, "half");
            return 1;
        });
        var require = lua.Globals.Get<Func<string, LuaTable>>("require")!;

        Assert.Equal(4, require("Common.Main").Get<int>("half"));
        // Running the chunk twice would build two tables, so equality shows that the second
        // require reuses the first result.
        Assert.Equal(require("Common.Main"), require("Common.Main"));
        var broken = Assert.Throws<LuaException>(() => require("Broken"));
        Assert.Equal("Broken.lua:2: oops", broken.Message);
        Assert.Contains("Broken.lua:3: in main chunk", broken.Traceback);
        Assert.Contains("Garbled.lua:1:", Assert.Throws<LuaException>(() => require("Garbled")).Message);
        Assert.Contains("binary chunk", Assert.Throws<LuaException>(() => require("Binary")).Message);
        Assert.Contains("no script 'No/Such.lua'", Assert.Throws<LuaException>(() => require("No.Such")).Message);
    }

    [Fact]
    public void Tables_honour_metatables_and_report_their_errors()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        // The scale is reachable only through __index, and Strict raises an error on reading or
        // writing an absent key. Together they show whether host access goes through metamethods.
        lua.DoString("""
            Config = { UI = setmetatable({ 'a', 'b' }, { __index = { scale = 1.5 } }), name = 'x' }
            Strict = setmetatable({}, { __index = function() error('no read') end, __newindex = error })
            """);
        LuaTable ui = lua.Globals.GetPath<LuaTable>("Config.UI")!, strict = lua.Globals.Get<LuaTable>("Strict")!;
        ui.Set(3, "c");

        Assert.Equal(1.5f, lua.Globals.GetPath<float>("Config.UI.scale"));
        // Config.Missing is nil, so the path ends there and gives null instead of an error about
        // indexing nil.
        Assert.Null(lua.Globals.GetPath<LuaFunction>("Config.Missing.Deeper"));
        Assert.Equal(3, ui.Length);
        // The pairs hold the list items alone: scale belongs to the __index table and is not a key
        // of ui itself.
        Assert.Equal(["a", "b", "c"], ui.Pairs<int, string>().Select(pair => pair.Value));
        Assert.Contains("no read", Assert.Throws<LuaException>(() => strict.Get<int>("x")).Message);
        Assert.Throws<LuaException>(() => strict.Set("x", 1));
        // Lua does not allow NaN as a key, and the host must see that as a LuaException like other
        // script errors.
        Assert.Throws<LuaException>(() => ui.Set(double.NaN, 1));
        Assert.Equal(
            "bad field 'Config.name' (integer expected, got string)",
            Assert.Throws<LuaException>(() => lua.Globals.GetPath<int>("Config.name")).Message);
    }

    [Fact]
    public void Calls_in_both_directions_allocate_nothing()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        var step = (LuaFunction)lua.DoString("""
            return function(a, v)
              a.Health, a.Position = CS.Echo.Whole(a.Health + 1), v * 2
              a:Strike(1)
              return a.Position
            end
            """)[0]!;
        var viaDelegate = step.ToDelegate<Func<Actor, Vector3, Vector3>>();
        var actor = new Actor();

        // The argument is evaluated first, so Evaluate turns One into 2 and the delegate then
        // turns that into 4. The counter covers the current thread only, which keeps the work of
        // others out of the figure.
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            viaDelegate(actor, step.Evaluate<Actor, Vector3, Vector3>(actor, Vector3.One));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for compilation and first-use setup, so its figure is discarded and
        // only the second must be zero. Two rounds make four calls in all, and Position ends at 4
        // because each round starts from One again.
        Allocated();
        Assert.Equal(0, Allocated());
        Assert.Equal((4, new Vector3(4)), (actor.Health, actor.Position));
    }

    [Fact]
    public void Each_side_lets_go_of_what_the_other_has_dropped()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        // With weak keys an entry disappears once nothing but the table holds its key, so watched
        // reveals what Lua has let go.
        lua.DoString("watched = setmetatable({}, { __mode = 'k' })");
        WeakReference actor = ShareAndDrop(lua);
        LuaTable watched = lua.Globals.Get<LuaTable>("watched")!;

        // The order matters. The .NET collection and its finalizers deal first with the wrappers
        // the host dropped, Tick then gives the state its turn on its own thread, the Lua
        // collections can free the table and the listener, and only after that can the last .NET
        // collection take the actor.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        lua.Tick(0);
        lua.DoString("collectgarbage() collectgarbage()");
        GC.Collect();

        Assert.Empty(watched.Pairs<object, bool>());
        Assert.False(actor.IsAlive);
    }

    [Fact]
    public void What_is_held_across_a_burst_keeps_its_identity_once_the_burst_is_gone()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        var first = new Actor("first");
        Actor? last = null;
        lua.Globals.Set("first", first);
        // The function argument is ignored: it is there so that each call turns a new Lua function
        // into a delegate. The variable last ends up with the actor of the final call, the one
        // survivor also refers to.
        lua.Globals.Set("make", new Func<Action, Actor>(_ => last = new Actor("last")));
        lua.DoString("""
            kept = function() end
            function burst(n)
              local held = {}
              for i = 1, n do held[i] = make(function() end) end
              survivor = held[n]
            end
            """);
        Action before = lua.Globals.Get<Action>("kept")!;

        // Lua frees an object with a finalizer only in a cycle after the one that ran it, hence
        // two collections in a row.
        void Collect()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            lua.Tick(0);
            lua.CollectGarbage();
            lua.CollectGarbage();
        }

        // Thousands of functions made into delegates and of objects shared, all but the last dropped at once.
        lua.Globals.Get<LuaFunction>("burst")!.Call(5000);
        Collect();
        // The delegate is still held here, so asking for the same function again must give an
        // equal one even after thousands of others were released.
        Assert.Equal(before, lua.Globals.Get<Action>("kept"));
        // Sharing the same objects under new names must yield the same Lua values, since rawequal
        // looks past any metamethod.
        lua.Globals.Set("again", first);
        lua.Globals.Set("lastAgain", last);
        Assert.Equal(
            [true, true, "last"],
            lua.DoString("return rawequal(first, again), rawequal(survivor, lastAgain), survivor.Name"));

        // Then the last goes too, and a new object takes its place among those left.
        lua.DoString("survivor, lastAgain = nil, nil");
        Collect();
        lua.Globals.Set("fresh", new Actor("fresh"));
        Assert.Equal(["first", "fresh", false], lua.DoString("return first.Name, fresh.Name, rawequal(first, fresh)"));
    }

    [Fact]
    public void A_state_that_allocates_nothing_still_lets_go_of_its_garbage_within_two_seconds_of_frames()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        WeakReference actor = ShareAndForget(lua);

        // Sixty frames of a thirtieth of a second make the two seconds. No Lua collection is
        // requested, so Tick alone has to bring it about, while the .NET collection in each frame
        // lets the weak reference notice.
        for (int frame = 1; frame <= 60 && actor.IsAlive; frame++)
        {
            lua.Tick(1f / 30);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(actor.IsAlive);
    }

    [Fact]
    public void A_state_closed_from_its_own_script_finishes_that_script_and_is_then_inert()
    {
        // There is no using here, because the script itself disposes the state through close and
        // the test disposes it a second time below.
        var lua = new LuaState(LuaBindings.Catalog);
        List<string> log = [];
        lua.Globals.Set("close", new Action(lua.Dispose));
        lua.Globals.Set("log", new Action<string>(log.Add));
        lua.DoString("""
            kept = setmetatable({ 1 }, { __gc = function() log('freed') end })
            function run() coroutine.wrap(function() CS.Calls.Run(close) end)() log('after') return 7 end
            """);
        LuaTable table = lua.Globals.Get<LuaTable>("kept")!;
        LuaFunction function = lua.Globals.Get<LuaFunction>("run")!;
        var run = function.ToDelegate<Func<int>>();

        // Dispose is called from inside a coroutine while run is still on the stack, so closing
        // has to wait until run returns. The log proves the order: 'after' is written by the
        // running script, 'freed' by the finalizer when the state closes.
        Assert.Equal(7, run());
        Assert.Equal(["after", "freed"], log);

        // Handles that outlive their state do nothing and give default values, and a second
        // Dispose is harmless, whereas running new code throws.
        table.Set(1, 2);
        lua.Tick(0);
        lua.Dispose();
        Assert.Equal((0, 0, 0), (run(), function.Evaluate<int>(), table.Get<int>(1)));
        Assert.Throws<ObjectDisposedException>(() => lua.DoString(""));

        using var next = new LuaState(LuaBindings.Catalog);
        // A table of a closed state has no value to offer another state, so it arrives there as
        // nil.
        next.Globals.Set("old", table);
        Assert.Equal([true], next.DoString("return old == nil"));
    }

    [Fact]
    public void A_handler_for_a_stack_overflow_in_a_coroutine_runs_with_the_collector_in_mid_cycle()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        // Adding 1 to the result keeps the recursion from being a tail call, so the stack really
        // fills. The handler then runs on the overflowed coroutine, which also has a variable
        // waiting to be closed. A failed assert inside the script reaches the test as a
        // LuaException.
        lua.DoString("""
            local function overflow() return 1 + overflow() end
            for round = 1, 12 do
              -- Each round leaves the collector a little further into a cycle, which the overflow then works on.
              collectgarbage("step", 0)
              collectgarbage("step", round)
              local co = coroutine.create(function()
                local closed <close> = setmetatable({}, { __close = function() end })
                return xpcall(overflow, function(message) return message end)
              end)
              local resumed, ok, message = coroutine.resume(co)
              assert(resumed and not ok and message:find("stack overflow"), message)
            end
            """);
    }

    [Fact]
    public void Other_threads_are_turned_away()
    {
        using var lua = new LuaState(LuaBindings.Catalog);
        var print = lua.Globals.Get<Action>("print")!;
        Exception? error = null;
        // Record.Exception catches on the second thread, where an unhandled exception would end
        // the process, and Join makes sure error is set before it is read.
        var thread = new Thread(() => error = Record.Exception(print));
        thread.Start();
        thread.Join();
        Assert.IsType<InvalidOperationException>(error);
    }

    /// <summary>
    /// Inlining could leave the actor in a slot of the caller's frame and keep it alive, so this
    /// must stay a separate call.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ShareAndForget(LuaState lua)
    {
        var actor = new Actor();
        lua.Globals.Set("shared", actor);
        lua.DoString("shared = nil");
        return new WeakReference(actor);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ShareAndDrop(LuaState lua)
    {
        var actor = new Actor();
        // The caller must have created the global watched first. The listener captures the actor,
        // and both table and listener are passed to C#, so each side holds something of the
        // other's until this frame is gone.
        lua.Compile("""
            local actor, table = ..., {}
            local function listener() return actor end
            watched[table], watched[listener] = true, true
            CS.Echo.Any(table)
            CS.Calls.Run(listener)
            """u8, "share").Call(actor);
        return new WeakReference(actor);
    }
}
