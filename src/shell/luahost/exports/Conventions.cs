using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

[assembly: LuaNamespace("Lorvane", "")]
[assembly: LuaNamespace("Lorvane.Engine", "Engine")]
[assembly: LuaHiddenBy(typeof(CompiledOnlyAttribute))]

// A destroyed object stays usable until it is removed, so that scripts can still use it in their farewells.
[assembly: LuaLiveness(typeof(EngineObject), nameof(EngineObject.IsRemoved), nameof(EngineObject.IsAlive))]
