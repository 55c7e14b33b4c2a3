using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>Lets a script ask in one call whether an object is missing or destroyed.</summary>
[LuaExport]
public static class EngineObjectExtention
{
    public static bool IsNull(this EngineObject? target) => !target.Exists();
}
