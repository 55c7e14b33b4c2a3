/*
 * Keeps up to 1000 reset records in a queue, with a reference set that mirrors its contents; both
 * are touched only under the mutex. Recycle hands back the children, clears the record and then
 * queues it, and Get falls back to a new record when the queue is empty.
 */
using ProtoBuf;

namespace Lorvane.Shell.Platform;

/// <summary>A first-in, first-out pool of records that any thread may use.</summary>
public abstract class ProtoPoolBase<T> : IProtoPool
    where T : class, new()
{
    private const int POOL_SIZE_LIMIT = 1000;

    private readonly Lock mutex = new();
    private readonly Queue<T> pool = new(32);

    /// <summary>What is in the queue: a record queued twice would be given to two takers.</summary>
    private readonly HashSet<T> pooled = new(ReferenceEqualityComparer.Instance);

    public virtual object Get()
    {
        lock (mutex)
        {
            if (pool.TryDequeue(out T? record))
            {
                pooled.Remove(record);
                return record;
            }
        }

        return new T();
    }

    public virtual void Recycle(object? data)
    {
        if (data is not T record)
            return;

        // Children go first, because ClearData drops the references that lead to them.
        RecycleChildren(record);
        ClearData(record);
        lock (mutex)
        {
            // The count is tested first: with 1000 queued, a record is dropped without being left
            // in the set.
            if (pool.Count < POOL_SIZE_LIMIT && pooled.Add(record))
                pool.Enqueue(record);
        }
    }

    public virtual void ClearData(object? data)
    {
        if (data is not T record)
            return;

        ClearNetData(record);
        ((record as IExtensible)?.GetExtensionObject(createIfMissing: false) as IExtensionResettable)?.Reset();
    }

    public virtual void Dispose()
    {
        lock (mutex)
        {
            pool.Clear();
            // Must empty with the queue, or records left in the set would be refused later.
            pooled.Clear();
        }
    }

    public virtual object DeepCopy(object? data) => throw new NotSupportedException("not implemented");

    protected abstract void RecycleChildren(T data);

    protected abstract void ClearNetData(T data);
}
