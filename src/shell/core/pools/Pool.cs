using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>The idle copies of one template, handed out first in, first out.</summary>
public sealed class Pool
{
    /// <summary>Where a copy waits that was put away without being deactivated.</summary>
    internal static readonly Vector3 OutOfSight = new(0, 10000, 0);

    /// <summary>The idle copies from <see cref="first"/> on, oldest first.</summary>
    private readonly List<PoolObject> availableObjStack = [];

    /// <summary>Copies before this place have been handed out; they are dropped once they are half the list.</summary>
    private int first;
    private readonly string poolName;
    private readonly SceneObject poolObjectPrefab;
    private readonly bool fixedSize;
    private readonly Transform poolRoot;
    private readonly int maxSize;
    private readonly float waitTime;
    private int poolSize;

    public Pool(
        string poolName, SceneObject poolObjectPrefab, int initialCount, bool fixedSize, Transform pool,
        int maxSize, float waitTime)
    {
        (this.poolName, this.poolObjectPrefab, this.fixedSize) = (poolName, poolObjectPrefab, fixedSize);
        (poolRoot, this.maxSize, this.waitTime) = (pool, maxSize, waitTime);
        for (int i = 0; i < initialCount; i++)
            PutAway(NewCopy());
    }

    /// <summary>An active copy, or null when there is none and the pool may not grow.</summary>
    public SceneObject? NextAvailableObject() => Take(announceGrowth: false);

    /// <inheritdoc cref="NextAvailableObject()"/>
    public SceneObject? NextAvailableObject(Vector3 position, Quaternion rotation)
    {
        SceneObject? copy = Take(announceGrowth: true);
        copy?.Transform.Position = position;
        copy?.Transform.Rotation = rotation;
        return copy;
    }

    public void ReturnObjectToPool(PoolObject po)
    {
        if (Accepts(po))
            PutAway(po);
    }

    /// <summary>Takes a copy back by moving it out of sight, which leaves it active and under its parent.</summary>
    public void ReturnObjectToPoolByMove(PoolObject po)
    {
        if (!Accepts(po))
            return;
        po.Transform.Position = OutOfSight;
        po.isPooled = true;
        availableObjStack.Add(po);
    }

    /// <summary>Destroys the surplus copies that have been idle for too long, the latest first.</summary>
    public void Upate()
    {
        if (maxSize <= 0 || Waiting <= maxSize)
            return;

        DropDestroyed();
        for (int i = availableObjStack.Count - 1; i >= 0 && availableObjStack.Count > maxSize; i--)
        {
            PoolObject idle = availableObjStack[i];
            if (Time.Real - idle.inPoolTime <= waitTime)
                continue;
            availableObjStack.RemoveAt(i);
            idle.SceneObject.Destroy();
        }
    }

    private SceneObject? Take(bool announceGrowth)
    {
        if (Waiting > 0 && !availableObjStack[first].IsAlive)
            DropDestroyed();

        PoolObject copy;
        if (Waiting > 0)
        {
            copy = availableObjStack[first++];
            if (first * 2 >= availableObjStack.Count)
                Compact();
        }
        else if (fixedSize)
        {
            Log.Warning("No object available & cannot grow pool: " + poolName);
            return null;
        }
        else
        {
            copy = NewCopy();
            if (announceGrowth)
                Log.Info($"Growing pool {poolName}. New size: {poolSize}");
        }

        copy.isPooled = false;
        copy.SceneObject.SetActive(true);
        return copy.SceneObject;
    }

    private int Waiting => availableObjStack.Count - first;

    private void DropDestroyed()
    {
        Compact();
        availableObjStack.RemoveAll(static copy => !copy.IsAlive);
    }

    private void Compact()
    {
        availableObjStack.RemoveRange(0, first);
        first = 0;
    }

    private PoolObject NewCopy()
    {
        poolSize++;
        PoolObject copy = poolObjectPrefab.Instantiate().GetOrAddComponent<PoolObject>();
        copy.poolName = poolName;
        return copy;
    }

    private bool Accepts(PoolObject po)
    {
        if (po.poolName != poolName)
            Log.Error($"Trying to add object to incorrect pool {po.poolName} {poolName}");
        else if (po.isPooled)
            Log.Warning(po.Name + " is already in pool. Why are you trying to return it again? Check usage.");
        return po.poolName == poolName && !po.isPooled;
    }

    private void PutAway(PoolObject po)
    {
        po.isPooled = true;
        po.SceneObject.SetActive(false);
        availableObjStack.Add(po);
        po.Transform.SetParent(poolRoot, keepWorldPlacement: false);
        po.inPoolTime = (float)Time.Real;
    }
}
