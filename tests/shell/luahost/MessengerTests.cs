/*
 * Checks the event messenger as scripts use it: registering a delegate type for an event name,
 * adding and removing listeners, and broadcasting. Each script gets the delegate type from C# as
 * its argument and stores it in MessageNameTypeMap, which has to happen before CreateDelegate can
 * build a listener for that name. Listeners append to the string heard, so one comparison at the
 * end proves who was called, in which order and with which arguments. CS.Messenger.eventTable
 * shows the same listeners as a dictionary.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Tests.LuaHost;

public sealed class MessengerTests : LuaTest
{
    [Fact]
    public void Listeners_get_converted_arguments_and_only_permanent_ones_outlast_a_scene()
    {
        // RemoveListener gets a newly created delegate, so it works only if two delegates made
        // from one function count as equal. The number 2.9 arrives as 2 because the event takes an
        // int. The failing broadcasts must not reach listen, or heard would hold more than "2l" at
        // this point.
        Run("""
            Bus, heard = CS.XLuaMessenger, ""
            local function listen(n, text) heard = heard .. n .. text end
            for _, name in ipairs { "kept", "lost", "removed" } do
              Bus.MessageNameTypeMap[name] = ...
              Bus.AddListener(name, Bus.CreateDelegate(name, listen))
            end
            CS.Messenger.MarkAsPermanent("kept")
            Bus.RemoveListener("removed", Bus.CreateDelegate("removed", listen))
            Bus.Broadcast("removed", 1, "r") Bus.Broadcast("lost", 2.9, "l")
            fails(function() Bus.AddListener("kept", CS.System.Action(listen)) end, "inconsistent signature")
            fails(function() Bus.Broadcast("kept", 1) end, "BroadcastException")
            fails(function() Bus.Broadcast("kept", {}, "") end, "InvalidCastException")
            eq(Bus.CreateDelegate("unknown", listen), nil)
            fails(function() Bus.AddListener("unknown", Bus.CreateDelegate("unknown", listen)) end, "callback")
            """, typeof(Action<int, string>));
        // Replacing the scene drops the listener of "lost" but not that of "kept", which was
        // marked as permanent. The broadcast of 3 is therefore unheard, and 4 completes "2l4k".
        Scenes.Load("Town", SceneLoadMode.Replace);
        Run("Bus.Broadcast('lost', 3, 'l') Bus.Broadcast('kept', 4, 'k') eq(heard, '2l4k')");

        // The last message is expected twice because the script calls CreateDelegate for "unknown"
        // twice.
        Host.Log.ExpectErrors("arg1 = 1", "Unknow cast type", "register eventType : unknown", "register eventType : unknown");
    }

    [Fact]
    public void Removing_a_listener_added_twice_drops_its_last_place_and_the_table_reads_as_one_delegate()
    {
        // The listeners start as a, b, a, c. Removing a drops the later one, so both the broadcast
        // and the direct call of the table's entry give "abc"; dropping the first would give
        // "bac". With a and c removed only b answers, and once b goes the key itself must vanish,
        // not stay with an empty entry.
        Run("""
            local Bus, heard = CS.XLuaMessenger, ""
            Bus.MessageNameTypeMap.order = ...
            local function says(letter) return Bus.CreateDelegate("order", function() heard = heard .. letter end) end
            local a, b, c = says("a"), says("b"), says("c")
            for _, listener in ipairs { a, b, a, c } do Bus.AddListener("order", listener) end
            Bus.RemoveListener("order", a)
            Bus.Broadcast("order")
            CS.Messenger.eventTable.order()
            for name, listeners in pairs(CS.Messenger.eventTable) do heard = heard .. "|" .. name end
            Bus.RemoveListener("order", a) Bus.RemoveListener("order", c) Bus.Broadcast("order")
            eq(heard, "abcabc|orderb")
            Bus.RemoveListener("order", b)
            eq(CS.Messenger.eventTable:ContainsKey("order"), false)
            eq(CS.Messenger.eventTable.Count, 0)
            """, typeof(Action));
    }

    [Fact]
    public void Scripts_use_the_event_table_as_the_map_from_event_to_listeners_that_it_is()
    {
        // ContainsValue(b) is false although b listens to "two", because that entry is the
        // combined delegate of b and then a, which equals neither. The string heard grows by "ba"
        // from TryGetValue, "a" and "ba" from the next two calls, and "a" then "ba" from Values,
        // which makes "baabaaba". This also pins Values to the order of adding, while the names
        // are sorted before they are compared.
        Run("""
            local Bus, events, heard = CS.XLuaMessenger, CS.Messenger.eventTable, ""
            Bus.MessageNameTypeMap.map = ...
            local function says(letter) return Bus.CreateDelegate("map", function() heard = heard .. letter end) end
            local a, b = says("a"), says("b")
            events:Add("one", a)
            fails(function() events:Add("one", b) end, "same key")
            events["two"] = b
            Bus.AddListener("two", a)
            eq(events.Count, 2) eq(#events.Keys, 2) eq(events.Keys.Count, 2) eq(events.Values.Count, 2)
            eq(events:ContainsKey("one"), true) eq(events:ContainsKey("three"), false)
            eq(events:ContainsValue(a), true) eq(events:ContainsValue(b), false)
            local found, listeners = events:TryGetValue("two")
            eq(found, true) listeners()
            eq(events:TryGetValue("three"), false) eq(events["three"], nil)
            events["one"]() Bus.Broadcast("two")
            for _, each in pairs(events.Values) do each() end
            local names = {} for _, name in pairs(events.Keys) do names[#names + 1] = name end
            table.sort(names)
            eq(table.concat(names, ","), "one,two")
            eq(events:Remove("one"), true) eq(events:Remove("one"), false)
            eq(events.Count, 1) eq(events:ContainsValue(a), false)
            eq(heard, "baabaaba")
            """, typeof(Action));
    }

    [Fact]
    public void A_function_passed_as_it_is_becomes_a_listener_of_the_events_type_and_can_be_removed_again()
    {
        // For "typed", a plain function turns into the registered Action<int, string>, so it
        // equals the delegate made for it, 1.9 becomes 1, and the function itself serves to remove
        // both places. The names "any" and "other" have no registered type, so their listeners
        // take whatever arguments come: a missing text is heard as "-". Adding a typed delegate to
        // "other" must fail because the two delegate types differ.
        Run("""
            local Bus, events, heard = CS.XLuaMessenger, CS.Messenger.eventTable, ""
            Bus.MessageNameTypeMap.typed = ...
            local function listen(n, text) heard = heard .. n .. (text or "-") .. "," end
            events:Add("typed", listen)
            eq(events:ContainsValue(listen), true) eq(events:ContainsValue(Bus.CreateDelegate("typed", listen)), true)
            Bus.AddListener("typed", Bus.CreateDelegate("typed", listen))
            Bus.Broadcast("typed", 1.9, "a")
            Bus.RemoveListener("typed", listen)
            Bus.RemoveListener("typed", listen)
            eq(events:ContainsKey("typed"), false)

            events["any"] = listen
            events:set_Item("other", listen)
            Bus.AddListener("other", function(n) heard = heard .. "+" .. n .. "," end)
            Bus.Broadcast("any", 2, "b") Bus.Broadcast("other", 3) events.other(4, "c")
            eq(events:ContainsValue(listen), true)
            Bus.RemoveListener("any", listen)
            eq(events:ContainsKey("any"), false) eq(events.Count, 1)
            local typed = Bus.CreateDelegate("typed", listen)
            fails(function() Bus.AddListener("other", typed) end, "inconsistent signature")
            fails(function() events:Add("x", 1) end, "bad argument 'value' (function expected, got number)")
            eq(heard, "1a,1a,2b,3-,+3,4c,+4,")
            """, typeof(Action<int, string>));
    }
}
