using Lorvane.Engine.Physics;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(BoxCollider))]
[assembly: LuaExportType(typeof(CastHit))]
[assembly: LuaExportType(typeof(Casts))]
[assembly: LuaExportType(typeof(Collider))]
[assembly: LuaExportType(typeof(SphereCollider))]
