/*
 * Checks that taking a copy from EasyObjectPool or AssetFactory and giving it back allocates
 * nothing. Both work on the same pattern of a parent and a child, and each measured action returns
 * what it took, so it can be repeated without draining the pool.
 */
using System.Numerics;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace Lorvane.Bench;

/// <summary>What it allocates to take a pooled copy and give it back.</summary>
internal sealed class PoolsBenchmark : IBenchmark
{
    public string Name => "pools";

    public void Run(Report report)
    {
        using var host = new BenchHost();
        var pattern = SceneObject.Detached("Spark");
        SceneObject.Detached("Glow").Transform.SetParent(pattern.Transform);
        Transform stage = new SceneObject("Stage").Transform;

        var home = SceneObject.Detached("Pools");
        EasyObjectPool pools = home.AddComponent<EasyObjectPool>();
        // The pools are described while their object is still detached, so the component enters
        // the active scene with its list in place.
        pools.poolInfo = [new PoolInfo { poolName = "Spark", prefab = pattern, poolSize = 50 }];
        Scenes.Active.Add(home);
        double bytes = Measure.Bytes(() =>
            pools.ReturnObjectToPool(pools.GetObjectFromPool("Spark", Vector3.One, Quaternion.Identity)!));
        report.AtMost("object pool, take and return", bytes, 0, "bytes");

        var factory = AssetFactory.CreateFactory("Effects", 50, isPersistent: true);
        factory.AddPrefabItem("Spark", pattern);
        report.AtMost("asset factory, take and return", Measure.Bytes(
            () => factory.DestroyInstance(factory.CreateAndAttach("Spark", stage))), 0, "bytes");
    }
}
