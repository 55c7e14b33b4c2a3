using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>Lets a script ask in one call whether an object is missing or destroyed.</summary>
[LuaExport]
public static class EngineObjectExtention
{
    /// <summary>Whether the object is nil or removed.</summary>
    public static bool IsNull(this EngineObject? target) => !target.Exists();
}
