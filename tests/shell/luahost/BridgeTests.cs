/*
 * Checks the components that tie a scene object to a Lua table. The constructor installs the
 * module UI.Panel, whose functions print what they are called with, and the Lua function make,
 * which builds an object with a given kind of bridge. The tests then read the log, the bridge's
 * luaInstance or what a function of the table received.
 */
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Tests.LuaHost;

public sealed class BridgeTests : LuaTest
{
    public BridgeTests()
    {
        Install(("UI.Panel", """
            local M = {}
            function M.Awake(object, bridge) print("Awake", object.Name) bridge:LuaBindObject() end
            for _, name in ipairs { "OnEnable", "Start", "OnDisable", "OnDestroy" } do
              M[name] = function(...) print(name, ...) end
            end
            return M
            """));
        // The object stays inactive until LuaClass is set, because activating it runs Awake, which
        // already needs the table.
        Run("""
            function make(kind, module)
              local object = E.SceneObject("Box")
              object:SetActive(false)
              local bridge = object:AddComponent(kind)
              bridge.LuaClass = module or "UI.Panel"
              object:SetActive(true)
              return bridge
            end
            """);
    }

    [Fact]
    public void A_bridge_forwards_its_life_and_then_lets_go_of_its_table()
    {
        LuaBridgeBehaviour bridge = Eval<LuaBridgeBehaviour>("make(CS.LuaDofileBridgeBehaviour)");
        Host.Step();
        bridge.SceneObject.Destroy();
        Host.Step();

        // The names without a tab after them show that these functions get no arguments.
        Assert.Equal(["Awake\tBox", "OnEnable", "Start", "OnDisable", "OnDestroy"], Host.Log.Messages);
        Assert.Null(bridge.luaInstance);
    }

    [Fact]
    public void Required_tables_are_shared_and_a_missing_module_leaves_none()
    {
        // Require gives one table to both bridges, dofile a new one to each. An entry that is
        // absent or no function is skipped without an error. callLuaWithArgs passes no self,
        // counts a nil among the arguments and stops at six, so seven arguments arrive as six.
        Run("""
            local Shared, Own = CS.LuaRequireBridgeBehaviour, CS.LuaDofileBridgeBehaviour
            eq(make(Shared).luaInstance, make(Shared).luaInstance)
            assert(make(Own).luaInstance ~= make(Own).luaInstance)
            eq(make(Shared, "Gone").luaInstance, nil) eq(make(Own, "Gone").luaInstance, nil)

            local bridge, got = make(CS.LuaCommonBridgeBehaviour)
            bridge.luaInstance = { f = function(...) got = table.pack(...) end, Start = 1, OnEnable = {} }
            bridge:callLua("absent") bridge:callLua("Start") bridge:callLuaSelf("OnEnable")
            bridge:callLuaWithArgs("Start", 1)
            bridge:callLuaSelf("f") eq(got[1], bridge.luaInstance)
            bridge:callLuaWithArgs("f", 1, nil, 3, 4, 5, 6) eq(got.n, 6)
            bridge:callLuaWithArgs("f", 1, 2, 3, 4, 5, 6, 7) eq(got.n, 6)
            """);
        Host.Log.ExpectErrors("'Gone' not found", "no script 'Gone.lua'");
    }

    /// <summary>
    /// Fields and values are paired by position: title with First, title with Second, spare with
    /// nothing. The table keeps the later title, while Get returns the earlier one. The table's
    /// title is a child of the copy, not of the template.
    /// </summary>
    [Fact]
    public void A_template_hands_each_copy_its_own_named_objects() => Run("""
        local template = ...
        local copy = template:Instantiate()
        local bridge = copy:GetComponent(CS.LuaBridgeBehaviour)
        eq(bridge.luaInstance.title, copy.Transform:Find("Second").SceneObject)
        eq(bridge.LuaBridgeValues:Get("title").Name, "First") eq(bridge.LuaBridgeValues:Get("spare"), nil)
        """, TestContent.Template(Host, """
        { "components": { "LuaDofileBridgeBehaviour": { "__luaClass": "UI.Panel", "__bridgeValues":
            { "_fields": ["title", "title", "spare"], "_values": ["First", "Second"] } } },
          "children": [{ "name": "First" }, { "name": "Second" }] }
        """));

    /// <summary>
    /// Stopped is raised by hand, once with the callback enabled and once without, so one stop is
    /// counted.
    /// </summary>
    [Fact]
    public void A_stopped_timeline_is_reported_while_the_callback_is_enabled() => Run("""
        local bridge, stops = make(CS.LuaCommonBridgeBehaviour), 0
        local player = bridge.SceneObject:AddComponent(E.TimelinePlayer)
        bridge.luaInstance = { TimeLineStop = function(self, which)
          eq(self, bridge.luaInstance) eq(which, player) stops = stops + 1
        end }
        local callback = bridge.SceneObject:AddComponent(CS.LuaPlayDirectorCallback)
        player.Stopped:Invoke(player)
        callback.IsEnabled = false
        player.Stopped:Invoke(player)
        eq(stops, 1)
        """);
}
