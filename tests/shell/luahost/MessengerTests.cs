using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Tests.LuaHost;

public sealed class MessengerTests : LuaTest
{
    [Fact]
    public void Listeners_get_converted_arguments_and_only_permanent_ones_outlast_a_scene()
    {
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
        Scenes.Load("Town", SceneLoadMode.Replace);
        Run("Bus.Broadcast('lost', 3, 'l') Bus.Broadcast('kept', 4, 'k') eq(heard, '2l4k')");

        Host.Log.ExpectErrors("arg1 = 1", "Unknow cast type", "register eventType : unknown", "register eventType : unknown");
    }

    [Fact]
    public void Removing_a_listener_added_twice_drops_its_last_place_and_the_table_reads_as_one_delegate()
    {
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
}
