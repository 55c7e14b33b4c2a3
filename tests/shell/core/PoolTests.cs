/*
 * Runs two object pools from Lua scripts: EasyObjectPool, whose pools are set up as data, and
 * AssetFactory, whose factories are found by name. The constructor instantiates a template that
 * holds both pools and the "Spark" object they copy, and hands it to the scripts as "home". The
 * scripts take copies, return them, and check which copy comes back, while the C# side steps
 * frames and reads the log.
 */
namespace Lorvane.Shell.Tests.Core;

public class PoolTests : LuaTest
{
    /// <summary>
    /// Runs before each test, so each one starts with unused pools. The fixed pool holds two copies
    /// and refuses a third; the growing one may exceed its maxSize for a while.
    /// </summary>
    public PoolTests() => SetGlobal("home", TestContent.Template(Host, """
        {
          "components": { "EasyObjectPool": { "poolInfo": [
            { "poolName": "fixed", "prefab": "Spark", "poolSize": 2, "fixedSize": true },
            { "poolName": "growing", "prefab": "Spark", "maxSize": 2, "waitTime": 5 },
          ] } },
          "children": [{ "name": "Spark", "rect": [10, 10] }],
        }
        """).Instantiate());

    [Fact]
    public void A_fixed_pool_hands_out_each_living_copy_once_in_the_order_of_return()
    {
        // "b" comes back twice but is handed out once, and the repeat is logged. "a" is destroyed
        // while idle, so it is skipped although it was returned first. ReturnObjectToPoolByMove
        // parks "b" at height 10000, and taking it without a position leaves it there.
        Run("""
            local pools = CS.EasyObjectPool.instance
            local a = pools:GetObjectFromPool("fixed")
            local b = pools:GetObjectFromPool("fixed", E.Vector3(1, 2, 3), E.Quaternion.Identity)
            near(b.Transform.Position, E.Vector3(1, 2, 3))
            eq(pools:GetObjectFromPool("fixed"), nil)

            pools:ReturnObjectToPool(a)
            pools:ReturnObjectToPoolByMove(b)
            pools:ReturnObjectToPool(b)
            eq(a.IsActive, false)
            a:Destroy()
            eq(pools:GetObjectFromPool("fixed"), b)
            eq(b.Transform.Position.y, 10000)
            eq(pools:GetObjectFromPool("fixed"), nil)
            eq(pools:GetObjectFromPool("other"), nil)
            """);

        Assert.Contains(
            "Spark is already in pool. Why are you trying to return it again? Check usage.", Host.Log.Messages);
        Host.Log.ExpectErrors("Invalid pool name specified: other");
    }

    [Fact]
    public void A_pool_grows_on_demand_and_trims_its_latest_idle_copies_once_they_have_waited()
    {
        Run("""
            local pools = CS.EasyObjectPool.instance
            copies = {}
            for i = 1, 5 do
              copies[i] = pools:GetObjectFromPool("growing", E.Vector3(0, 0, 0), E.Quaternion.Identity)
            end
            for _, copy in ipairs(copies) do pools:ReturnObjectToPool(copy) end
            """);
        Assert.Contains("Growing pool growing. New size: 5", Host.Log.Messages);

        // 4 is still under the waitTime of 5, so all copies live. The next 2 make 6, and the three
        // returned last are destroyed, which brings the pool down to its maxSize of 2.
        Host.Step(1, 4);
        Run("eq(copies[5].IsAlive, true)");
        Host.Step(1, 2);
        Run("for i, copy in ipairs(copies) do eq(copy.IsAlive, i <= 2) end");
    }

    /// <summary>
    /// Asking for an existing factory returns it and ignores the new arguments. CreateAndStretch
    /// gives an inactive copy with the panel's size, CreateAndAttach an active one. "first" is
    /// given back twice but reused once, so the next request yields another copy. An object that
    /// the factory did not make is destroyed rather than pooled.
    /// </summary>
    [Fact]
    public void A_factory_reuses_copies_by_name_and_pools_a_copy_once_however_often_it_comes_back() => Run("""
        local factory = CS.AssetFactory.CreateFactory("Effects", 1, true)
        eq(CS.AssetFactory.CreateFactory("Effects", 9, false), factory)
        eq(factory.PrefabCreatingFormat, "Factory//{0}")
        factory:AddPrefabItem("Star", home.Transform:Find("Spark").SceneObject, 7)
        eq(factory.Transform.ChildCount, 1)

        local panel = E.SceneObject("Panel", typeof(E.RectTransform)).Transform
        local first = factory:CreateAndStretch("Star", panel)
        eq(first.Name .. tostring(first.IsActive), "Starfalse")
        near(first.Transform.Size, panel.Size)
        factory:DestroyInstance(first)
        factory:DestroyInstanceByMove(first)
        eq(factory:CreateAndAttach("Star", panel), first)
        assert(first.IsActive and factory:CreateInstance("Star") ~= first)

        local stranger = E.SceneObject("Stranger")
        factory:DestroyInstance(stranger)
        eq(stranger.IsAlive, false)
        eq(factory:CreateInstance("Missing"), nil)
        factory:ClearNull()
        assert(factory:ContainesPrefab("Star") and not factory:ContainesPrefab("Missing"))
        """);

    [Fact]
    public void A_factory_finds_templates_among_the_resources_or_asks_the_script_and_can_be_replaced_at_once()
    {
        new TestContent { { "resources/Factory/Effects/Puff.template.json", """{ "tag": "packaged" }""" } }
            .Install(Host);
        // The first factory finds "Puff" by putting its name into the format; the second gets its
        // template from the script function. Both bear one name within the same frame, and "new"
        // is global so that the later script can see it.
        Run("""
            local old = CS.AssetFactory.CreateFactory("Effects", 0, true)
            old.PrefabCreatingFormat = "Factory/Effects/{0}"
            eq(old:CreateInstance("Puff").Tag, "packaged")
            CS.AssetFactory.DestroyFactory("Effects")
            new = CS.AssetFactory.CreateFactory("Effects", 0, true)
            new.CreateMethod = function(name) return home.Transform:Find(name).SceneObject end
            eq(new:CreateInstance("Spark").RectTransform.Size.x, 10)
            """);
        // What is left of the old factory's removal may happen in this frame, and it must not
        // strike out the successor registered under the same name.
        Host.Step();
        Run("eq(CS.AssetFactory.GetFactory('Effects'), new)");
    }
}
