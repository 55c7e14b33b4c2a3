using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>Marks a copy with the pool that it belongs to.</summary>
[LuaExport]
public sealed class PoolObject : Component
{
    /// <summary>The pool that the copy belongs to.</summary>
    public string poolName = "";

    /// <summary>Whether the copy is put away in its pool, rather than in use.</summary>
    public bool isPooled;

    /// <summary>The real time at which it was last put away inactive.</summary>
    public float inPoolTime;
}
