/*
 * Exercises the C# helpers that game scripts reach through `CS`: typed collections and delegates,
 * the message bus, the listener components and the tile map. The constructor defines `listen`,
 * which hooks callbacks onto a listener component, and `expect`, which compares the messages heard
 * so far and then forgets them. Tests set a scene up in Lua, step the host from C#, and look at
 * the result in a further `Run`. Names shared between those scripts are therefore Lua globals, not
 * locals.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Tiles;

namespace Lorvane.Shell.Tests.LuaHost;

public class ToolsTests : LuaTest
{
    /// <summary>
    /// `listen` turns a message such as "Awake" into the field `OnAwakeListener`, and its callback
    /// adds the name to `heard` and keeps the argument in `last`. Because `expect` empties `heard`,
    /// each call covers only what came since the one before, and the order must match exactly.
    /// </summary>
    public ToolsTests() => Run("""
        heard = {}
        function listen(owner, class, ...)
          local listener = owner:AddComponent(typeof(CS[class]))
          for _, message in ipairs { ... } do
            listener["On" .. message .. "Listener"] = function(value) heard[#heard + 1], last = message, value end
          end
          return listener
        end
        function expect(messages)
          eq(table.concat(heard, " "), messages)
          heard = {}
        end
        """);

    /// <summary>
    /// The sum is 10 because the list's 7 went through the map and the new array has length 3. The
    /// broadcast of false must reach both listeners: `last` was nil before, so comparing with false
    /// proves the Lua function ran, and the lamp going inactive proves the bound `SetActive` did.
    /// "Lampnil" means that the lamp's name is listed while its `Components` has no value string.
    /// </summary>
    [Fact]
    public void Scripts_make_typed_collections_and_delegates_that_the_message_bus_accepts() => Run("""
        local helper, bus, int = CS.XLuaHelper, CS.XLuaMessenger, typeof(CS.System.Int32)
        local list, map = helper.CreateListInstance(int), helper.CreateDictionaryInstance(typeof(CS.System.String), int)
        list:Add(7)
        map.gold = list[0]
        eq(map.gold + helper.CreateArrayInstance(int, 3).Length, 10)
        eq(CS.LuaDebugTool.getUserDataInfo(map)[0].name, "[gold]")

        local lamp = E.SceneObject("Lamp")
        bus.MessageNameTypeMap.Switch = helper.MakeGenericCallbackType(typeof(CS.System.Boolean))
        bus.AddListener("Switch", helper.CreateCallbackDelegate(lamp, "SetActive"))
        bus.AddListener("Switch", bus.CreateDelegate("Switch", function(on) last = on end))
        bus.Broadcast("Switch", false)
        assert(last == false and not lamp.IsActive)

        fails(function() helper.CreateActionDelegate(lamp, "Retire") end, "0 such methods 'Retire'")
        fails(function() helper.CreateActionDelegate(int, "GetMethods") end, "0 such methods")
        local members = {}
        for _, info in pairs(CS.LuaDebugTool.getUserDataInfo(lamp)) do members[info.name] = info.valueStr end
        eq(members.Name .. tostring(members.Components), "Lampnil")
        CS.LuaUtils.Vibrate()
        eq(CS.LuaUtils.GetAndroidKeyboardHeight(), 0)
        """);

    [Fact]
    public void Listeners_forward_the_life_of_an_object_and_the_changes_around_it()
    {
        // The object is inactive while the listeners are attached, so Awake and Enable come only
        // at the final `SetActive(true)`, when the callbacks are already in place.
        Run("""
            thing = E.SceneObject("Thing", typeof(E.RectTransform))
            E.Scenes.KeepAcrossLoads(thing)
            thing:SetActive(false)
            listen(thing, "EngineCommonListener", "Awake", "Enable", "Disable", "Destroy", "FixedUpdate", "Update",
              "LateUpdate", "CanvasGroupChanged", "LevelWasLoaded")
            listen(thing, "EngineGUIListener", "GUI")
            listen(thing, "TransformListener", "TransformChildrenChanged", "BeforeTransformParentChanged",
              "TransformParentChanged", "RectTransformDimensionsChange")
            thing:SetActive(true)
            """);
        Host.Step();
        Scenes.Load("town", SceneLoadMode.Additive);
        // The second list follows the statements one by one: the new parent gives two messages,
        // the new child one, the size one, the alpha one, and the destruction two. Moving under
        // the canvas group does not itself count as a change of the group. The last three
        // listeners are called directly, so only their forwarding is tested.
        Run("""
            expect("Awake Enable FixedUpdate Update LateUpdate GUI LevelWasLoaded")
            eq(last, 1)
            local group = E.SceneObject("Group"):AddComponent(typeof(E.CanvasGroup))
            thing.Transform:SetParent(group.Transform)
            E.SceneObject("Child").Transform:SetParent(thing.Transform)
            thing.Transform.Size = E.Vector2(5, 5)
            group.Alpha = 0.5
            thing:DestroyNow()
            expect("BeforeTransformParentChanged TransformParentChanged TransformChildrenChanged "
              .. "RectTransformDimensionsChange CanvasGroupChanged Disable Destroy")

            listen(E.SceneObject(), "AnimatorListener", "AnimatorIK"):OnAnimatorIK(2)
            listen(E.SceneObject(), "GizmosListener", "DrawGizmos"):OnDrawGizmos()
            listen(E.SceneObject(), "PhysicsListener", "TriggerEnter"):OnTriggerEnter(group)
            expect("AnimatorIK DrawGizmos TriggerEnter")
            """);
    }

    [Fact]
    public void Children_that_hear_their_parent_go_see_its_list_shrink_as_each_of_them_leaves()
    {
        // Each child notes its name and the parent's children at the moment it hears of its end,
        // so it still finds itself in the list, while siblings that left earlier are gone. In the
        // second round `a` destroys child 2, which is `c` as the index starts at 0. That happens
        // inside a's own callback, so `c` still sees all three and `b` is left alone.
        Run("""
            function family(also)
              parent, seen = E.SceneObject("parent"), {}
              for _, name in ipairs { "a", "b", "c" } do
                local child = E.SceneObject(name)
                child.Transform:SetParent(parent.Transform)
                child:AddComponent(typeof(CS.EngineCommonListener)).OnDestroyListener = function()
                  local names, list = {}, parent.Transform
                  for i = 0, list.ChildCount - 1 do names[#names + 1] = list:GetChild(i).Name end
                  seen[#seen + 1] = name .. "{" .. table.concat(names, ",") .. "}"
                  if also then also(name) end
                end
              end
            end

            family()
            parent:DestroyNow()
            eq(table.concat(seen, " "), "a{a,b,c} b{b,c} c{c}")

            -- A sibling that leaves out of turn is gone from the list at once too.
            family(function(name) if name == "a" then parent.Transform:GetChild(2).SceneObject:DestroyNow() end end)
            parent:DestroyNow()
            eq(table.concat(seen, " "), "a{a,b,c} c{a,b,c} b{b}")

            family()
            parent:Destroy()
            """);
        // `Destroy` is carried out during the step, unlike `DestroyNow`, and must give the same
        // order.
        Host.Step();
        Run("""eq(table.concat(seen, " "), "a{a,b,c} b{b,c} c{c}")""");
    }

    [Fact]
    public void A_listener_forwards_2D_contacts()
    {
        Run("""
            floor = E.SceneObject("Floor", typeof(E.BoxCollider2D))
            local ball = E.SceneObject("Ball", typeof(E.CircleCollider2D), typeof(E.Body2D))
            ball.Transform:SetY(150)
            listen(ball, "Physics2DListener", "CollisionEnter2D")
            """);
        // One second is enough for the fall, and exactly one CollisionEnter2D may be heard in it.
        Host.RunFor(1);
        Run("expect('CollisionEnter2D'); eq(last.Other.SceneObject, floor)");
    }

    [Fact]
    public void A_tile_map_draws_its_cells_and_listeners_forward_the_stages_of_that_picture()
    {
        SetGlobal("tile", new Tile { Sprite = new Sprite(Texture.White), Color = Color.Red });
        // The second cell is filled and then cleared with nil, so the only red left in the picture
        // belongs to cell (1, 2, 0). Camera and map both carry a RenderListener but hook different
        // messages, which lets one list show how their stages interleave.
        Run("""
            local camera = E.SceneObject("Camera"):AddComponent(typeof(E.Camera))
            camera.IsOrthographic, camera.OrthographicSize = true, 4.8
            camera.Transform:SetZ(-10)
            listen(camera.SceneObject, "RenderListener", "PreCull", "PreRender", "PostRender")
            map = E.SceneObject("Map"):AddComponent(typeof(CS.XluaTileMap))
            listen(map.SceneObject, "RenderListener", "WillRenderObject", "RenderObject")
            listen(map.SceneObject, "BecameListener", "BecameVisible", "BecameInvisible")
            map:SetTile(E.Vector3Int(1, 2, 0), tile)
            map:SetTile(E.Vector3Int(-1, 0, 0), tile)
            map:SetTile(E.Vector3Int(-1, 0, 0), nil)
            """);
        Host.Step();

        Run("expect('PreCull WillRenderObject PreRender RenderObject PostRender BecameVisible')");
        Assert.Equal(new Rect(370, 680, 100, 100), Pixels.OfScreen().Find(Color.Red));

        // The camera sees 4.8 units up and down from its centre, so 100 units sideways takes the
        // map out of view. The camera's own messages are heard again in this step, hence the look
        // at the last entry alone.
        Run("map.Transform:SetX(100)");
        Host.Step();
        Run("eq(heard[#heard], 'BecameInvisible')");
    }
}
