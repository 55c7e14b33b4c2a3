using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>How a template's author declares one pool of an <see cref="EasyObjectPool"/>.</summary>
[LuaExport]
public sealed class PoolInfo
{
    [Serialized]
    public string poolName = "";

    [Serialized]
    public SceneObject? prefab;

    /// <summary>How many copies are made at the start.</summary>
    [Serialized]
    public int poolSize;

    /// <summary>How many idle copies are kept for good; with 0 or less, all are.</summary>
    [Serialized]
    public int maxSize;

    [Serialized]
    public bool fixedSize;

    /// <summary>The real seconds that a surplus copy may be idle.</summary>
    [Serialized]
    public float waitTime;
}
