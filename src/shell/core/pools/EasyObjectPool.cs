using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>Named pools of copies, which a template declares and scripts take from and give back to.</summary>
[LuaExport]
public sealed class EasyObjectPool : Behaviour
{
    /// <summary>The one that was created last.</summary>
    public static EasyObjectPool? instance;

    /// <summary>The pools that the template declares.</summary>
    [Serialized]
    public PoolInfo[] poolInfo = [];

    private readonly Dictionary<string, Pool> poolDictionary = [];

    static EasyObjectPool() => ProcessState.OnReset(() => instance = null);

    /// <summary>
    /// A copy from the named pool, or null, with a warning, when the pool has none left or no such pool exists.
    /// </summary>
    public SceneObject? GetObjectFromPool(string poolName) =>
        Find(poolName) is { } pool ? Checked(poolName, pool.NextAvailableObject()) : null;

    /// <summary>A copy from the named pool, put at a place and turn, or null when there is none.</summary>
    public SceneObject? GetObjectFromPool(string poolName, Vector3 position, Quaternion rotation) =>
        Find(poolName) is { } pool ? Checked(poolName, pool.NextAvailableObject(position, rotation)) : null;

    /// <summary>Gives a copy back to its pool; an object that came from no pool is warned of.</summary>
    public void ReturnObjectToPool(SceneObject go) => Return(go, static (pool, copy) => pool.ReturnObjectToPool(copy));

    /// <inheritdoc cref="Pool.ReturnObjectToPoolByMove"/>
    public void ReturnObjectToPoolByMove(SceneObject go) =>
        Return(go, static (pool, copy) => pool.ReturnObjectToPoolByMove(copy));

    protected override void Created()
    {
        instance = this;
        CheckNames();
        foreach (PoolInfo info in poolInfo)
        {
            if (info.prefab is null)
            {
                Log.Error($"Pool {info.poolName} has no prefab.");
                continue;
            }

            poolDictionary[info.poolName] = new Pool(
                info.poolName, info.prefab, info.poolSize, info.fixedSize, Transform, info.maxSize, info.waitTime);
        }
    }

    protected override void Update()
    {
        foreach (Pool pool in poolDictionary.Values)
            pool.Upate();
    }

    private static SceneObject? Checked(string poolName, SceneObject? copy)
    {
        if (copy is null)
            Log.Warning("No object available in pool. Consider setting fixedSize to false.: " + poolName);
        return copy;
    }

    private Pool? Find(string poolName)
    {
        if (!poolDictionary.TryGetValue(poolName, out Pool? pool))
            Log.Error("Invalid pool name specified: " + poolName);
        return pool;
    }

    private void Return(SceneObject go, Action<Pool, PoolObject> giveBack)
    {
        if (go.GetComponent<PoolObject>() is not { } copy)
            Log.Warning("Specified object is not a pooled instance: " + go.Name);
        else if (poolDictionary.TryGetValue(copy.poolName, out Pool? pool))
            giveBack(pool, copy);
        else
            Log.Warning("No pool available with name: " + copy.poolName);
    }

    private void CheckNames()
    {
        for (int i = 0; i < poolInfo.Length; i++)
        {
            if (string.IsNullOrEmpty(poolInfo[i].poolName))
                Log.Error($"Pool {i} does not have a name!");
            for (int j = i + 1; j < poolInfo.Length; j++)
            {
                if (poolInfo[j].poolName == poolInfo[i].poolName)
                    Log.Error($"Pool {i} & {j} have the same name. Assign different names.");
            }
        }
    }
}
