using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;
using VantorEngine;

namespace Lorvane.Bench;

/// <summary>
/// What one item costs when scripts hold a thousand, ten thousand and a hundred thousand of them, driven from Lua
/// through the real bindings. Each line's cost per item among 100,000 is held against its cost among 1,000; where
/// that growth is mostly the memory's, it is held against the growth of a floor that does the same in plain Lua.
/// </summary>
internal sealed unsafe class ScaleBenchmark : IBenchmark
{
    private const int Calls = 1000;
    private static readonly int[] Sizes = [1_000, 10_000, 100_000];
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan FirstWarmUpTime = TimeSpan.FromSeconds(2);

    private const string Script = """
        local Tick, Timer, Signal = CS.Tick, CS.VantorEngine.VantorTimer, CS.Engine.Signal
        local Bus = CS.XLuaMessenger
        local fs, ids, names, signal, heard, order = {}, {}, {}, nil, {}, {}
        local function nothing() end

        -- The same order at each size, for each line.
        local function shuffled(n)
          local order = {}
          for i = 1, n do order[i] = i end
          math.randomseed(n)
          for i = n, 2, -1 do
            local j = math.random(i)
            order[i], order[j] = order[j], order[i]
          end
          return order
        end

        Scale = {}
        function Scale.make(n)
          fs, ids, names, heard = {}, {}, {}, {}
          for i = 1, n do
            fs[i] = function() end
            names[i] = "timer" .. i
          end
          order = shuffled(n)
          signal = Signal()
          Bus.MessageNameTypeMap.scale = typeof(CS.System.Action)
          for i = 1, n do heard[i] = Bus.CreateDelegate("scale", fs[i]) end
        end
        function Scale.addUpdates(n) for i = 1, n do Tick.AddUpdate(fs[i]) end end
        function Scale.addUpdatesTwice(n) for i = 1, n do Tick.AddUpdate(fs[i]); Tick.AddUpdate(fs[i]) end end
        function Scale.removeUpdates(n) for i = 1, n do Tick.RemoveUpdate(fs[i]) end end
        function Scale.addCallbacks(n) for i = 1, n do ids[i] = Tick.AddCallback(fs[i], 1000) end end
        function Scale.removeCallbacks(n) for i = 1, n do Tick.RemoveCallback(ids[i]) end end
        function Scale.removeCallbacksByFunction(n) for i = 1, n do Tick.RemoveCallback(fs[i]) end end
        function Scale.removeCallbacksByFunctionShuffled(n)
          for i = 1, n do Tick.RemoveCallback(fs[order[i]]) end
        end
        function Scale.startTweens(n) for i = 1, n do ids[i] = Tick.StartTweenFloat(0, 1, 1000, nothing) end end
        function Scale.killTweens(n) for i = 1, n do Tick.KillTweenFloat(ids[i]) end end
        function Scale.registerTimers(n)
          local timer = Timer.Instance
          for i = 1, n do timer:RegisteTimeCallBackWithTimeScale(names[i], 1000, nothing) end
        end
        function Scale.unregisterTimers(n)
          local timer = Timer.Instance
          for i = 1, n do timer:UnRegisteTimeCallBack(names[i]) end
        end
        function Scale.addLuaTimers(n) for i = 1, n do ids[i] = CS.LuaTimer.AddDelay(1000000, fs[i]) end end
        function Scale.deleteLuaTimers(n) for i = 1, n do CS.LuaTimer.Delete(ids[i]) end end
        function Scale.addListeners(n) for i = 1, n do signal:AddListener(fs[i]) end end
        function Scale.removeListeners(n) for i = 1, n do signal:RemoveListener(fs[i]) end end
        function Scale.removeListenersShuffled(n) for i = 1, n do signal:RemoveListener(fs[order[i]]) end end
        function Scale.addBusListeners(n) for i = 1, n do Bus.AddListener("scale", heard[i]) end end
        function Scale.removeBusListeners(n) for i = 1, n do Bus.RemoveListener("scale", heard[i]) end end
        function Scale.removeBusListenersShuffled(n)
          for i = 1, n do Bus.RemoveListener("scale", heard[order[i]]) end
        end
        function Scale.broadcast() Bus.Broadcast("scale") end

        -- The floor of a line that reaches each function once: a Lua table keyed by them, cleared in the same order.
        local keys = {}
        function Scale.key(n) keys = {} for i = 1, n do keys[fs[i]] = true end end
        function Scale.clearKeys(n) for i = 1, n do keys[fs[i]] = nil end end
        function Scale.clearKeysShuffled(n) for i = 1, n do keys[fs[order[i]]] = nil end end
        function Scale.destroy(parent) parent:Destroy() end
        function Scale.destroyChildren(parent)
          local transform = parent.Transform
          for i = 0, transform.ChildCount - 1 do transform:GetChild(i).SceneObject:Destroy() end
        end
        function Scale.clear() Tick.Clear() end
        function Scale.drop() fs, ids, names, heard, signal = {}, {}, {}, {}, nil end

        function Scale.addAndRemoveCallbacks()
          for i = 1, 1000 do Tick.RemoveCallback(Tick.AddCallback(function() end, 1)) end
        end
        function Scale.addAndRemoveSame()
          local f = function() end
          for i = 1, 1000 do Tick.RemoveCallback(Tick.AddCallback(f, 1)) end
        end
        function Scale.handFresh()
          for i = 1, 1000 do take(function() end) end
        end
        function Scale.handSame()
          local f = function() end
          for i = 1, 1000 do take(f) end
        end
        function Scale.handFreshToC()
          for i = 1, 1000 do takeInC(function() end) end
        end
        function Scale.keyFresh()
          local keys = {}
          for i = 1, 1000 do
            local f = function() end
            keys[f] = true
            keys[f] = nil
          end
        end
        function Scale.memory() return collectgarbage "count" * 1024 end
        function Scale.readStatic()
          local value
          for i = 1, 1000 do value = Tick.RealTime end
        end
        """;

    public string Name => "scale";

    public void Run(Report report)
    {
        using var host = new BenchHost();
        XLuaManager.Instance.InitLuaEnv();
        LuaState lua = XLuaManager.Instance.GetLuaEnv()!;
        lua.Globals.Set("take", (Action<Action?>)Take);
        NativeGlobal.Set(lua, "takeInC"u8, &TakeInC);
        lua.DoString(Script, "scale");
        var scale = lua.Globals.Get<LuaTable>("Scale")!;
        LuaFunction Lua(string name) => scale.Get<LuaFunction>(name)!;

        LuaFunction make = Lua("make"), clear = Lua("clear");
        Action<int> Call(string name)
        {
            LuaFunction function = Lua(name);
            return n => function.Call(n);
        }

        Action<int> Prepare(params string[] steps)
        {
            Action<int>[] calls = [.. steps.Select(Call)];
            return n =>
            {
                make.Call(n);
                foreach (Action<int> call in calls)
                    call(n);
            };
        }

        void Step(int _) => host.Step();
        void Clear(int _) => clear.Call();
        Floor inOrder = new(Call("key"), Call("clearKeys")), shuffled = new(Call("key"), Call("clearKeysShuffled"));

        // The first line also warms up what every line shares: the bindings, the scheduler and the crossing.
        Scale(report, lua, "Tick.AddUpdate of distinct functions", Prepare(), Call("addUpdates"),
            Call("removeUpdates"), FirstWarmUpTime);
        Scale(report, lua, "Tick.AddUpdate of each function twice", Prepare(), Call("addUpdatesTwice"),
            Call("removeUpdates"));
        Scale(report, lua, "Tick.RemoveUpdate of each", Prepare("addUpdates"), Call("removeUpdates"), Clear);
        Scale(report, lua, "Tick.AddCallback", Prepare(), Call("addCallbacks"), Clear);
        Scale(report, lua, "Tick.RemoveCallback by id", Prepare("addCallbacks"), Call("removeCallbacks"), Clear);
        Scale(report, lua, "Tick.RemoveCallback by function", Prepare("addCallbacks"),
            Call("removeCallbacksByFunction"), Clear);
        LuaFunction memory = Lua("memory");
        long Footprint() => GC.GetTotalMemory(forceFullCollection: false) + (long)memory.Evaluate<double>();
        Shuffled(report, lua, "Tick.RemoveCallback by function, in shuffled order", Prepare("addCallbacks"),
            Call("removeCallbacksByFunctionShuffled"), Clear, Footprint, shuffled);
        Scale(report, lua, "Tick.StartTweenFloat", Prepare(), Call("startTweens"), Clear);
        Scale(report, lua, "Tick.KillTweenFloat", Prepare("startTweens"), Call("killTweens"), Clear);
        // Names go at the timer's next pass, which is timed alone, without the rest of a frame.
        Action<int> unregisterTimers = Call("unregisterTimers");
        var pass = typeof(VantorTimer).GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Action>(VantorTimer.Instance);
        void UnregisterTimers(int n)
        {
            unregisterTimers(n);
            pass();
        }

        Scale(report, lua, "VantorTimer, registering names", Prepare(), Call("registerTimers"), UnregisterTimers);
        Scale(report, lua, "VantorTimer, unregistering them", Prepare("registerTimers"), UnregisterTimers, Step);
        Scale(report, lua, "LuaTimer.AddDelay", Prepare(), Call("addLuaTimers"), Call("deleteLuaTimers"));
        Scale(report, lua, "LuaTimer.Delete", Prepare("addLuaTimers"), Call("deleteLuaTimers"), Step);
        Scale(report, lua, "Signal.AddListener", Prepare(), Call("addListeners"), Call("removeListeners"));
        Scale(report, lua, "Signal.RemoveListener", Prepare("addListeners"), Call("removeListeners"), Step,
            floor: inOrder);
        Shuffled(report, lua, "Signal.RemoveListener, in shuffled order", Prepare("addListeners"),
            Call("removeListenersShuffled"), Step, Footprint, shuffled);

        Scale(report, lua, "XLuaMessenger.AddListener on one event", Prepare(), Call("addBusListeners"),
            Call("removeBusListeners"));
        Scale(report, lua, "XLuaMessenger.RemoveListener from one event", Prepare("addBusListeners"),
            Call("removeBusListeners"), Step, floor: inOrder);
        Shuffled(report, lua, "XLuaMessenger.RemoveListener from one event, in shuffled order",
            Prepare("addBusListeners"), Call("removeBusListenersShuffled"), Step, Footprint, shuffled);
        Scale(report, lua, "XLuaMessenger.Broadcast to each listener of one event", Prepare("addBusListeners"),
            Call("broadcast"), Call("removeBusListeners"), floor: inOrder);

        SceneObject? parent = null;
        LuaFunction destroy = Lua("destroy");
        Scale(report, lua, "destroying a parent with that many children", n => parent = Family(n), _ =>
        {
            destroy.Call(parent);
            host.Step();
        }, Step);

        LuaFunction destroyChildren = Lua("destroyChildren");
        Scale(report, lua, "destroying that many children one by one", n => parent = Family(n), _ =>
        {
            destroyChildren.Call(parent);
            host.Step();
        }, _ => parent!.Destroy());

        // A frame lets the state release the handles of functions that were dropped and pace its collector by the
        // time that has passed; scripts get one every frame.
        Action Frame(string name)
        {
            LuaFunction function = Lua(name);
            long last = Stopwatch.GetTimestamp();
            return () =>
            {
                function.Call();
                long now = Stopwatch.GetTimestamp();
                lua.Tick((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
                last = now;
            };
        }

        // Most of what a fresh function costs is its crossing into a delegate, which a method that keeps nothing pays
        // as well: timed in turns with it, and with floors that have no crossing.
        double[] fresh = Measure.SecondsInTurns(
            3, Frame("readStatic"), Frame("handFresh"), Frame("addAndRemoveCallbacks"), Frame("handSame"),
            Frame("addAndRemoveSame"), Frame("handFreshToC"), Frame("keyFresh"));
        (double readStatic, double handed, double addAndRemove) = (fresh[0], fresh[1], fresh[2]);
        (double handedToC, double keyed) = (fresh[5], fresh[6]);
        report.Note("a static property read from Lua", readStatic / Calls * 1e9, "ns");
        report.Note("a fresh function handed to an empty method", handed / Calls * 1e9, "ns");
        report.Note("the same, with one function each time", fresh[3] / Calls * 1e9, "ns");
        report.Note("a fresh function handed to an empty C function", handedToC / Calls * 1e9, "ns");
        report.Note("a fresh function set and cleared as a Lua table's key", keyed / Calls * 1e9, "ns");
        report.Note("the crossing: handed to the method, less handed to C", (handed - handedToC) / Calls * 1e9, "ns");
        report.Note("a timed callback added and removed from Lua", addAndRemove / Calls * 1e9, "ns");
        report.Note("the same, with one function each time", fresh[4] / Calls * 1e9, "ns");
        report.Note("a timed callback added and removed, against a static read", addAndRemove / readStatic, "x");
        report.AtMost(
            "a timed callback added and removed, against a fresh function handed over", addAndRemove / handed, 1.5);
        report.Note("the same, against a fresh function handed to C", addAndRemove / handedToC, "x");
        report.Note("the same, against a fresh function set and cleared as a key", addAndRemove / keyed, "x");

        // The lines above leave 100,000 functions, names and delegates in Lua. What a fresh function costs depends on
        // what the state holds, so it is shown once more without them.
        Lua("drop").Call();
        clear.Call();
        lua.CollectGarbage();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        lua.Tick(0);
        double[] empty = Measure.SecondsInTurns(
            3, Frame("readStatic"), Frame("handFresh"), Frame("addAndRemoveCallbacks"), Frame("handFreshToC"));
        report.Note("a fresh function handed to an empty method, holding nothing else", empty[1] / Calls * 1e9, "ns");
        report.Note("a fresh function handed to an empty C function, holding nothing else", empty[3] / Calls * 1e9, "ns");
        report.Note("a timed callback added and removed, holding nothing else", empty[2] / Calls * 1e9, "ns");
        report.Note("the same, against a static read", empty[2] / empty[0], "x");
        report.Note("the same, against a fresh function handed over", empty[2] / empty[1], "x");
        report.Note("the same, against a fresh function handed to C", empty[2] / empty[3], "x");
    }

    // What a script's function costs to hand to C# at all.
    private static void Take(Action? callback)
    {
    }

    // What it costs to hand to a function that makes nothing of it.
    [UnmanagedCallersOnly]
    private static int TakeInC(nint state) => 0;

    /// <summary>
    /// Times <paramref name="work"/> on items that <paramref name="prepare"/> makes, at each size. With a
    /// <paramref name="floor"/>, the growth is held against the floor's, measured in the same rounds.
    /// </summary>
    private static void Scale(
        Report report, LuaState lua, string name, Action<int> prepare, Action<int> work, Action<int> undo,
        TimeSpan? warmUp = null, Floor? floor = null)
    {
        Timed timed = Time(lua, prepare, work, undo, warmUp ?? WarmUpTime, footprint: null, floor);
        Show(report, name, timed);
        if (floor is null)
        {
            report.AtMost($"{name}, among 100,000 against 1,000", timed.Ratio, 1.5);
            return;
        }

        report.Note($"{name}, among 100,000 against 1,000", timed.Ratio, "x");
        ShowFloor(report, name, timed, "in order");
    }

    /// <summary>The floor of a line: the same functions as keys of a Lua table, cleared in the same order.</summary>
    private static void ShowFloor(Report report, string name, Timed timed, string order)
    {
        report.Note($"  a Lua table keyed by the functions, cleared {order}, per item among 1,000",
            timed.FloorPerItem[0] * 1e9, "ns");
        report.Note($"  the same among 100,000", timed.FloorPerItem[^1] * 1e9, "ns");
        report.Note($"  the same, among 100,000 against 1,000", timed.FloorRatio, "x");
        report.AtMost($"{name}, its growth against the floor's", timed.Ratio / timed.FloorRatio, 1.5);
    }

    /// <summary>
    /// Like <see cref="Scale"/>, for work that reaches its items in an order that no cache foresees. Among 1,000 the
    /// items fit in the cache; among 100,000 each reach waits for memory. The limit is the cost among 1,000 with a
    /// reach at random, at the latency measured in the same rounds for the room of each size, for every cache line
    /// that an item takes: the line is held against that.
    /// </summary>
    private static void Shuffled(
        Report report, LuaState lua, string name, Action<int> prepare, Action<int> work, Action<int> undo,
        Func<long> footprint, Floor floor)
    {
        Timed timed = Time(lua, prepare, work, undo, WarmUpTime, footprint, floor);
        Show(report, name, timed);
        (long fewBytes, long manyBytes) = (timed.Bytes[0], timed.Bytes[^1]);
        (double few, double many) = (timed.Latency[0], timed.Latency[^1]);
        double lines = manyBytes / 64.0 / Sizes[^1];
        double limit = timed.PerItem[0] + (lines * (many - few));
        report.Note($"  a reach at random into the room of 1,000 of them, {fewBytes / 1e6:0.#} MB", few * 1e9, "ns");
        report.Note($"  the same into that of 100,000, {manyBytes / 1e6:0} MB", many * 1e9, "ns");
        report.Note($"  cache lines that an item takes, {manyBytes / Sizes[^1]} bytes", lines, "");
        report.Note($"  so the limit among 100,000", limit * 1e9, "ns");
        report.Note($"{name}, per item among 100,000", timed.PerItem[^1] * 1e9, "ns");
        report.Note($"{name}, among 100,000 against 1,000", timed.Ratio, "x");
        report.Note($"{name}, among 100,000 against that limit", timed.PerItem[^1] / limit, "x");
        ShowFloor(report, name, timed, "in the same shuffled order");
    }

    private static void Show(Report report, string name, Timed timed)
    {
        report.Note($"{name}, per item among 1,000", timed.PerItem[0] * 1e9, "ns");
        report.Note($"{name}, among 10,000 against 1,000", timed.PerItem[1] / timed.PerItem[0], "x");
        report.Note(
            $"{name}, .NET collections inside the timing, in {Rounds(Sizes[^1])} rounds among 100,000",
            timed.Collections[^1], "");
        report.Note($"  the same in {Rounds(Sizes[0])} rounds among 1,000", timed.Collections[0], "");
    }

    /// <remarks>
    /// Each round starts from collected heaps, so that the garbage of the line or the size before weighs on none.
    /// The best round counts, and the .NET collections that the work sets off inside its timing are counted in all.
    /// </remarks>
    private static Timed Time(
        LuaState lua, Action<int> prepare, Action<int> work, Action<int> undo, TimeSpan warmUp,
        Func<long>? footprint, Floor? floor)
    {
        // Until the compiler has settled, the first size would pay for it.
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < warmUp;)
        {
            prepare(Sizes[0]);
            work(Sizes[0]);
            undo(Sizes[0]);
            floor?.Prepare(Sizes[0]);
            floor?.Work(Sizes[0]);
        }

        var timed = new Timed(
            new double[Sizes.Length], new int[Sizes.Length], new long[Sizes.Length], new double[Sizes.Length],
            new double[Sizes.Length]);
        for (int s = 0; s < Sizes.Length; s++)
        {
            int n = Sizes[s];
            (timed.PerItem[s], timed.Latency[s], timed.FloorPerItem[s]) =
                (double.MaxValue, double.MaxValue, double.MaxValue);
            MemoryLatency? memory = null;
            for (int round = 0; round < Rounds(n); round++)
            {
                // What the items take: measured against no items at all, since making them drops those before.
                if (round == 0 && footprint is not null)
                {
                    prepare(0);
                    long none = Settled(lua, footprint);
                    prepare(n);
                    timed.Bytes[s] = Settled(lua, footprint) - none;
                    memory = new MemoryLatency(timed.Bytes[s]);
                }
                else
                {
                    prepare(n);
                }

                Collect(lua);
                int collections = GC.CollectionCount(0);
                long start = Stopwatch.GetTimestamp();
                work(n);
                timed.PerItem[s] = Math.Min(timed.PerItem[s], Stopwatch.GetElapsedTime(start).TotalSeconds / n);
                timed.Collections[s] += GC.CollectionCount(0) - collections;
                timed.Latency[s] = Math.Min(timed.Latency[s], memory?.Walk() ?? double.NaN);
                undo(n);

                // On the same functions, in the same memory, from the same collected heaps.
                if (floor is not null)
                {
                    floor.Prepare(n);
                    Collect(lua);
                    start = Stopwatch.GetTimestamp();
                    floor.Work(n);
                    timed.FloorPerItem[s] =
                        Math.Min(timed.FloorPerItem[s], Stopwatch.GetElapsedTime(start).TotalSeconds / n);
                }
            }
        }

        return timed;
    }

    private static void Collect(LuaState lua)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        lua.Tick(0);
        lua.CollectGarbage();
    }

    private static int Rounds(int size) => Math.Max(2, 20_000 / size);

    // What Lua lets go of lets go of handles, which let go of what they held in Lua: so until nothing more goes.
    private static long Settled(LuaState lua, Func<long> footprint)
    {
        long last = long.MaxValue;
        for (int pass = 0; pass < 8; pass++)
        {
            Collect(lua);
            long now = footprint();
            if (now > last - (last / 100))
                return now;
            last = now;
        }

        return last;
    }

    private static SceneObject Family(int children)
    {
        var parent = new SceneObject("Parent");
        for (int i = 0; i < children; i++)
            new SceneObject("Child").Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        return parent;
    }

    /// <param name="PerItem">The seconds of one item, at each size.</param>
    /// <param name="Collections">The .NET collections inside the timing of all rounds, at each size.</param>
    /// <param name="Bytes">The memory that the items take, at each size, where it is measured.</param>
    /// <param name="Latency">The seconds of a reach at random into that much memory, in the same rounds.</param>
    /// <param name="FloorPerItem">The seconds of the floor's item, at each size, where there is a floor.</param>
    private sealed record Timed(double[] PerItem, int[] Collections, long[] Bytes, double[] Latency, double[] FloorPerItem)
    {
        public double Ratio => PerItem[^1] / PerItem[0];

        public double FloorRatio => FloorPerItem[^1] / FloorPerItem[0];
    }

    /// <param name="Prepare">Makes the floor's items from the functions of the line's.</param>
    /// <param name="Work">The floor's timed work.</param>
    private sealed record Floor(Action<int> Prepare, Action<int> Work);
}
