/*
 * Compares listening through E.Signal with listening through the XLuaMessenger bus, the latter
 * with a delegate made by the script or with a bare function. Running Kinds sets the global kinds,
 * which gives each way the same add, remove and raise, so one script can test whichever its
 * argument names. A test that uses kinds must therefore run Kinds first. The scripts record the
 * calls and compare them with the expected order or number.
 */
namespace Lorvane.Shell.Tests.LuaHost;

/// <summary>Listeners of many functions, on a signal and on the message bus, as scripts add and remove them.</summary>
public sealed class ListenerTests : LuaTest
{
    // Each kind of listener list, as a script adds to it, removes from it and raises it.
    private const string Kinds = """
        local Bus = CS.XLuaMessenger
        Bus.MessageNameTypeMap.many = typeof(CS.System.Action)
        local signal = E.Signal()
        kinds = {
          signal = {
            add = function(f) signal:AddListener(f) end,
            remove = function(f) signal:RemoveListener(f) end,
            raise = function() signal:Invoke() end,
          },
          bus = {
            add = function(f) Bus.AddListener("many", Bus.CreateDelegate("many", f)) end,
            remove = function(f) Bus.RemoveListener("many", Bus.CreateDelegate("many", f)) end,
            raise = function() Bus.Broadcast("many") end,
          },
          -- A function passed as it is gives the same delegate as the one made of it.
          bare = {
            add = function(f) Bus.AddListener("many", f) end,
            remove = function(f) Bus.RemoveListener("many", f) end,
            raise = function() Bus.Broadcast("many") end,
          },
        }
        """;

    [Theory]
    [InlineData("signal")]
    [InlineData("bus")]
    [InlineData("bare")]
    public void Listeners_of_many_functions_run_in_order_and_the_same_function_removes_its_own(string kind)
    {
        Run(Kinds);
        // The 3000 listeners are added in order and 2000 are removed in a shuffled one, for which
        // the seed is fixed. The 1000 left must be heard by rising number, hence the sort of kept.
        Run("""
            local kind, heard, fs = kinds[...], {}, {}
            for i = 1, 3000 do fs[i] = function() heard[#heard + 1] = i end end
            for i = 1, 3000 do kind.add(fs[i]) end
            math.randomseed(7)
            local order = {}
            for i = 1, 3000 do order[i] = i end
            for i = 3000, 2, -1 do local j = math.random(i) order[i], order[j] = order[j], order[i] end
            for i = 1, 2000 do kind.remove(fs[order[i]]) end
            -- A function that was never added, and one already removed, change nothing.
            kind.remove(function() end) kind.remove(fs[order[1]])
            kind.raise()
            local kept = {}
            for i = 2001, 3000 do kept[#kept + 1] = order[i] end
            table.sort(kept)
            eq(#heard, #kept)
            for i = 1, #kept do eq(heard[i], kept[i]) end
            """, kind);
    }

    [Theory]
    [InlineData("signal")]
    [InlineData("bus")]
    [InlineData("bare")]
    public void A_listener_removed_or_added_while_the_event_is_raised_counts_from_the_next_time(string kind)
    {
        Run(Kinds);
        // During the first raise, changes removes a and b and adds d, yet b is still called and d
        // is not: a!bc. The second raise uses the new list, without changes: cd.
        Run("""
            local kind, heard = kinds[...], ""
            local function says(letter) return function() heard = heard .. letter end end
            local a, b, c, d = says("a"), says("b"), says("c"), says("d")
            local changes = function() heard = heard .. "!" kind.remove(b) kind.remove(a) kind.add(d) end
            kind.add(a) kind.add(changes) kind.add(b) kind.add(c)
            kind.raise() heard = heard .. "|"
            kind.remove(changes)
            kind.raise()
            eq(heard, "a!bc|cd")
            """, kind);
    }

    [Fact]
    public void A_function_added_twice_to_a_signal_runs_twice_and_goes_whole_however_many_came_and_went_between()
    {
        // The list a, b, a gives aba. One RemoveListener takes out both places of a, leaving b,
        // and adding a again puts it last: ba. The loops of 40 add and remove other functions in
        // between, which must not disturb these places.
        Run("""
            local signal, heard = E.Signal(), ""
            local function says(letter) return function() heard = heard .. letter end end
            local a, b = says("a"), says("b")
            signal:AddListener(a) signal:AddListener(b)
            for i = 1, 40 do local f = function() end signal:AddListener(f) signal:RemoveListener(f) end
            signal:AddListener(a)
            for i = 1, 40 do local f = function() end signal:AddListener(f) signal:RemoveListener(f) end
            signal:Invoke() signal:RemoveListener(a) signal:Invoke()
            signal:AddListener(a) signal:Invoke()
            eq(heard, "abab" .. "ba")
            """);
    }

    [Fact]
    public void A_function_added_thrice_to_the_bus_loses_its_last_place_first_however_many_came_and_went_between()
    {
        Run(Kinds);
        // Unlike on a signal, each removal takes one place of a, the last: abaca becomes abac,
        // then abc, which is ab once c goes too. After the next only b is left, and one removal
        // more changes nothing.
        Run("""
            local bus, heard = kinds.bare, ""
            local function says(letter) return function() heard = heard .. letter end end
            local function churn() for i = 1, 40 do local f = function() end bus.add(f) bus.remove(f) end end
            local a, b, c = says("a"), says("b"), says("c")
            for _, f in ipairs { a, b, a, c, a } do bus.add(f) churn() end
            bus.raise() heard = heard .. "|"
            bus.remove(a) churn() bus.raise() heard = heard .. "|"
            bus.remove(a) bus.remove(c) churn() bus.raise() heard = heard .. "|"
            bus.remove(a) bus.remove(a) bus.raise()
            eq(heard, "abaca|abac|ab|b")
            """);
    }

    [Theory]
    [InlineData("signal")]
    [InlineData("bus")]
    [InlineData("bare")]
    public void Functions_removed_and_dropped_are_collected_and_those_still_listening_are_kept(string kind)
    {
        Run(Kinds);
        // gone has weak values, so it does not keep the functions alive and shows which were
        // collected. It and count are globals, as the check after the collection runs in a chunk
        // of its own.
        Run("""
            local kind = kinds[...]
            gone, count = setmetatable({}, { __mode = "v" }), 0
            for i = 1, 500 do
              local f = function() count = count + 1 end
              kind.add(f)
              if i % 2 == 0 then kind.remove(f) end
              gone[i] = f
            end
            """, kind);
        CollectBothHeaps();
        // The even numbers were removed and must be gone; the 250 odd ones must still be there and
        // be called.
        Run("""
            local kind = kinds[...]
            for i = 1, 500 do eq(gone[i] == nil, i % 2 == 0) end
            kind.raise()
            eq(count, 250)
            """, kind);
    }

    /// <summary>
    /// A Lua function can go only after the .NET objects that hold it. So those are collected and
    /// finalized first, then a frame runs, and Lua's collector comes last. The rounds repeat this,
    /// as one may free what the next can collect.
    /// </summary>
    private void CollectBothHeaps()
    {
        for (int round = 0; round < 3; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Host.Step();
            Lua.CollectGarbage();
        }
    }
}
