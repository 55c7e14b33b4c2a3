/*
 * Checks what the Lua and .NET heaps let go of, and how soon, while frames run. Scripts hold weak
 * tables or count finalisers, Host.Step lets simulated time pass for the collector, and a later
 * script reads what is left. The tests about pace rely on frames alone, whereas those about leaks
 * force full collections through CollectBothHeaps. Globals such as watch, gone and cycles carry
 * state from one script to the next.
 */
namespace Lorvane.Shell.Tests.LuaHost;

public class MemoryTests : LuaTest
{
    // Counts the cycles that have marked, from frame to frame, and holds a heap of distinct strings of a megabyte.
    private const string CountCyclesBesideAHeap = """
        local megabytes = ...
        local marker = setmetatable({}, { __mode = "k" })
        marker[{}], cycles, heap = true, 0, {}
        CS.Tick.AddUpdate(function()
          if next(marker) == nil then cycles, marker[{}] = cycles + 1, true end
        end)
        for i = 1, megabytes do heap[i] = (i .. ";"):rep((1 << 20) // #(i .. ";")) end
        """;

    [Fact]
    public void A_destroyed_screen_is_collected_although_its_listeners_and_table_refer_back_to_it()
    {
        // The cycle crosses both heaps: the button holds a Lua listener, the listener holds view,
        // and view holds the button and the bridge. Only the weak table watch may still know view
        // afterwards, so it shows whether the cycle was freed.
        Run("""
            watch = setmetatable({}, { __mode = "v" })
            local screen = E.SceneObject("Screen")
            local view = { button = screen:AddComponent(typeof(E.Button)) }
            view.button.OnClick:AddListener(function() return view end)
            view.bridge = screen:AddComponent(typeof(CS.LuaBridgeBehaviour))
            view.bridge.luaInstance = view
            watch.view = view
            screen:Destroy()
            """);
        Host.Step();

        CollectBothHeaps();

        Run("eq(watch.view, nil)");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(16, 0)]
    [InlineData(64, 0)]
    [InlineData(0, 300_000)]
    [InlineData(64, 300_000)]
    public void What_scripts_drop_is_collected_within_two_seconds_whatever_they_allocate_a_frame(
        int kilobytes, int kept)
    {
        // The callback refers to keep, so the kept tables stay reachable and add marking work. It
        // overwrites 64 slots of scratch, so nearly all it allocates becomes garbage at once, 16
        // tables for each kilobyte asked for.
        Run("""
            local kilobytes, kept = ...
            local scratch, keep = {}, {}
            for i = 1, kept do keep[i] = { i, name = "kept", get = function() return i end } end
            CS.Tick.AddUpdate(function()
              kept = keep
              for i = 1, kilobytes * 16 do scratch[i % 64] = {} end
            end)
            held, gone = {}, setmetatable({}, { __mode = "v" })
            for i = 1, 30000 do held[i] = {} gone[i] = held[i] end
            """, kilobytes, kept);
        // Three seconds of frames bring the collector into its usual rhythm before the drop; the
        // 60 frames after it are the two seconds allowed.
        Host.Step(90, 1f / 30);

        Run("held = nil");
        Host.Step(60, 1f / 30);
        Run("eq(next(gone), nil)");
    }

    [Theory]
    [InlineData(100)]
    [InlineData(300)]
    [InlineData(500)]
    public void A_large_heap_held_still_is_marked_at_most_twice_in_eight_seconds_and_once_dropped_goes_within_fifteen(
        int megabytes)
    {
        // The counter works through a weak-keyed table whose only key nothing else holds. A cycle
        // that marks clears the key, and the next frame finds the table empty, counts one and puts
        // in a new key.
        Run(CountCyclesBesideAHeap, megabytes);
        Host.Step(20 * 30, 1f / 30);
        Run("before = cycles");
        Host.Step(8 * 30, 1f / 30);
        Run("assert(cycles - before <= 2, cycles - before) heap = nil");
        Host.Step(15 * 30, 1f / 30);

        // Lua counts in kilobytes, so the bound is 20 MB, far below even the smallest heap of 100.
        Run("assert(collectgarbage('count') < 20 * 1024, collectgarbage('count'))");
    }

    [Fact]
    public void A_collector_that_a_script_stops_stays_stopped_across_frames_until_it_restarts_it()
    {
        // Finalisers run only when a cycle finds the tables dead, so a count of 0 after ten
        // seconds of frames shows that no frame step collected in spite of the stop.
        Run("""
            finalised = 0
            collectgarbage("stop")
            for i = 1, 100 do setmetatable({}, { __gc = function() finalised = finalised + 1 end }) end
            """);
        Host.Step(10 * 30, 1f / 30);
        Run("eq(finalised, 0) eq(collectgarbage('isrunning'), false) collectgarbage('restart')");
        Host.Step(2 * 30, 1f / 30);

        Run("eq(finalised, 100)");
    }

    [Fact]
    public void Restarting_from_a_callback_keeps_nothing_of_the_old_states_but_their_inert_functions()
    {
        const int Restarts = 200;
        Install(("Common.Main", "HotfixMain = { Stop = function() end }"));
        Manager.OnInit();

        // The first 20 restarts pay for what is allocated once, and only growth beyond that is
        // divided by the 200 that follow. The range has no lower limit because memory may also
        // shrink.
        long warm = MemoryAfterRestarts(20);
        long grown = MemoryAfterRestarts(Restarts) - warm;

        Assert.InRange(grown / Restarts, long.MinValue, 2000);
    }

    private long MemoryAfterRestarts(int count)
    {
        for (int i = 0; i < count; i++)
        {
            object before = Lua;
            // Leaves an update, a pending timer and a destroyed object behind in the old state,
            // then restarts from inside a callback, so that each of these could keep that state
            // alive.
            Run("""
                CS.Tick.AddUpdate(function() end)
                CS.LuaTimer.AddDelay(1000, function() return E.SceneObject("Late").Transform end)
                E.SceneObject("Used").Transform:Destroy()
                CS.Tick.AddCallback(function() CS.XLuaManager.Instance:Restart() end)
                """);
            Host.Step(2);
            Assert.NotSame(before, Lua);
        }

        CollectBothHeaps();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private void CollectBothHeaps()
    {
        // One round is not enough for chains across the heaps: finalisers on the .NET side may
        // release Lua values, and collecting those in Lua may free further .NET objects for the
        // next round.
        for (int round = 0; round < 3; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Lua.CollectGarbage();
        }
    }
}
