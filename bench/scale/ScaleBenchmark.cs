using System.Diagnostics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Bench;

/// <summary>
/// What one item costs when scripts hold a thousand, ten thousand and a hundred thousand of them, driven from Lua
/// through the real bindings. Each line's cost per item among 100,000 is held against its cost among 1,000.
/// </summary>
internal sealed class ScaleBenchmark : IBenchmark
{
    private const int Calls = 1000;
    private static readonly int[] Sizes = [1_000, 10_000, 100_000];
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan FirstWarmUpTime = TimeSpan.FromSeconds(2);

    private const string Script = """
        local Tick, Timer, Signal = CS.Tick, CS.VantorEngine.VantorTimer, CS.Engine.Signal
        local Bus = CS.XLuaMessenger
        local fs, ids, names, signal, heard = {}, {}, {}, nil, {}
        local function nothing() end

        Scale = {}
        function Scale.make(n)
          fs, ids, names, heard = {}, {}, {}, {}
          for i = 1, n do
            fs[i] = function() end
            names[i] = "timer" .. i
          end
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
        function Scale.addBusListeners(n) for i = 1, n do Bus.AddListener("scale", heard[i]) end end
        function Scale.removeBusListeners(n) for i = 1, n do Bus.RemoveListener("scale", heard[i]) end end
        function Scale.broadcast() Bus.Broadcast("scale") end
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
        Scale(report, lua, "Tick.StartTweenFloat", Prepare(), Call("startTweens"), Clear);
        Scale(report, lua, "Tick.KillTweenFloat", Prepare("startTweens"), Call("killTweens"), Clear);
        Action<int> unregisterTimers = Call("unregisterTimers");
        void UnregisterTimers(int n)
        {
            unregisterTimers(n);
            host.Step();
        }

        Scale(report, lua, "VantorTimer, registering names", Prepare(), Call("registerTimers"), UnregisterTimers);
        Scale(report, lua, "VantorTimer, unregistering them", Prepare("registerTimers"), UnregisterTimers, Step);
        Scale(report, lua, "LuaTimer.AddDelay", Prepare(), Call("addLuaTimers"), Call("deleteLuaTimers"));
        Scale(report, lua, "LuaTimer.Delete", Prepare("addLuaTimers"), Call("deleteLuaTimers"), Step);
        Scale(report, lua, "Signal.AddListener", Prepare(), Call("addListeners"), Call("removeListeners"));
        Scale(report, lua, "Signal.RemoveListener", Prepare("addListeners"), Call("removeListeners"), Step);

        Scale(report, lua, "XLuaMessenger.AddListener on one event", Prepare(), Call("addBusListeners"),
            Call("removeBusListeners"));
        Scale(report, lua, "XLuaMessenger.RemoveListener from one event", Prepare("addBusListeners"),
            Call("removeBusListeners"), Step);
        Scale(report, lua, "XLuaMessenger.Broadcast to each listener of one event", Prepare("addBusListeners"),
            Call("broadcast"), Call("removeBusListeners"));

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

        double readStatic = Measure.Seconds(Frame("readStatic"));
        double addAndRemove = Measure.Seconds(Frame("addAndRemoveCallbacks"));
        report.Note("a static property read from Lua", readStatic / Calls * 1e9, "ns");
        double sameFunction = Measure.Seconds(Frame("addAndRemoveSame"));
        report.Note("the same, with one function each time", sameFunction / Calls * 1e9, "ns");
        report.Note("a timed callback added and removed from Lua", addAndRemove / Calls * 1e9, "ns");
        report.AtMost("a timed callback added and removed, against a static read", addAndRemove / readStatic, 5);

        // The lines above leave 100,000 functions, names and delegates in Lua. What a fresh function costs depends on
        // what the state holds, so it is shown once more without them.
        Lua("drop").Call();
        clear.Call();
        lua.CollectGarbage();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        lua.Tick(0);
        double emptyRead = Measure.Seconds(Frame("readStatic"));
        double emptyAddAndRemove = Measure.Seconds(Frame("addAndRemoveCallbacks"));
        report.Note("a timed callback added and removed, holding nothing else", emptyAddAndRemove / Calls * 1e9, "ns");
        report.Note("the same, against a static read", emptyAddAndRemove / emptyRead, "x");
    }

    /// <summary>Times <paramref name="work"/> on items that <paramref name="prepare"/> makes, at each size.</summary>
    /// <remarks>
    /// Each round starts from collected heaps, so that the garbage of the line or the size before weighs on none.
    /// </remarks>
    private static void Scale(
        Report report, LuaState lua, string name, Action<int> prepare, Action<int> work, Action<int> undo,
        TimeSpan? warmUp = null)
    {
        // Until the compiler has settled, the first size would pay for it.
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < (warmUp ?? WarmUpTime);)
        {
            prepare(Sizes[0]);
            work(Sizes[0]);
            undo(Sizes[0]);
        }

        var perItem = new double[Sizes.Length];
        for (int s = 0; s < Sizes.Length; s++)
        {
            int n = Sizes[s];
            perItem[s] = double.MaxValue;
            for (int round = 0; round < Math.Max(2, 20_000 / n); round++)
            {
                prepare(n);
                GC.Collect();
                GC.WaitForPendingFinalizers();
                lua.Tick(0);
                lua.CollectGarbage();
                long start = Stopwatch.GetTimestamp();
                work(n);
                perItem[s] = Math.Min(perItem[s], Stopwatch.GetElapsedTime(start).TotalSeconds / n);
                undo(n);
            }
        }

        report.Note($"{name}, per item among 1,000", perItem[0] * 1e9, "ns");
        report.Note($"{name}, among 10,000 against 1,000", perItem[1] / perItem[0], "x");
        report.AtMost($"{name}, among 100,000 against 1,000", perItem[2] / perItem[0], 1.5);
    }

    private static SceneObject Family(int children)
    {
        var parent = new SceneObject("Parent");
        for (int i = 0; i < children; i++)
            new SceneObject("Child").Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        return parent;
    }
}
