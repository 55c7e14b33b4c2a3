using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>How a template's author declares one pool of an <see cref="EasyObjectPool"/>.</summary>
[LuaExport]
public sealed class PoolInfo
{
    /// <summary>The name by which the pool is asked for copies.</summary>
    [Serialized]
    public string poolName = "";

    /// <summary>What the pool makes copies of.</summary>
    [Serialized]
    public SceneObject? prefab;

    /// <summary>How many copies are made at the start.</summary>
    [Serialized]
    public int poolSize;

    /// <summary>How many idle copies are kept for good; with 0 or less, all are.</summary>
    [Serialized]
    public int maxSize;

    /// <summary>Whether the pool refuses to make more copies than <see cref="poolSize"/>.</summary>
    [Serialized]
    public bool fixedSize;

    /// <summary>The real seconds that a surplus copy may be idle.</summary>
    [Serialized]
    public float waitTime;
}
