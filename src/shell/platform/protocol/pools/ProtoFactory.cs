using System.Diagnostics.CodeAnalysis;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Platform;

/// <summary>Routes records to the pool of their type. Pools are added before other threads use them.</summary>
public static class ProtoFactory
{
    private static readonly Dictionary<Type, IProtoPool> poolMap = [];

    static ProtoFactory() => ProcessState.OnReset(ClearProtoPool);

    /// <summary>A second pool for the same type is ignored.</summary>
    public static void AddProtoPool(Type type, IProtoPool pool) => poolMap.TryAdd(type, pool);

    public static void RemoveProtoPool(Type type) => poolMap.Remove(type);

    public static void ClearProtoPool()
    {
        Dispose();
        poolMap.Clear();
    }

    /// <summary>Empties every pool, and keeps them.</summary>
    public static void Dispose()
    {
        foreach (IProtoPool pool in poolMap.Values)
            pool.Dispose();
    }

    /// <returns>Null when the type has no pool.</returns>
    public static object? Get(Type type) => poolMap.GetValueOrDefault(type)?.Get();

    [SuppressMessage("Usage", "CA2263", Justification = "The overload that it recommends is this one.")]
    public static T Get<T>()
        where T : class, new() => Get(typeof(T)) as T ?? new T();

    /// <inheritdoc cref="IProtoPool.Recycle"/>
    public static void Recycle(object? data) => PoolOf(data)?.Recycle(data);

    /// <returns>The record itself when its type has no pool.</returns>
    [return: NotNullIfNotNull(nameof(data))]
    public static object? DeepCopy(object? data) => PoolOf(data)?.DeepCopy(data) ?? data;

    private static IProtoPool? PoolOf(object? data) => data is null ? null : poolMap.GetValueOrDefault(data.GetType());
}
