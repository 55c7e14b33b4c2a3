using Lorvane.Engine.Physics;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(Body2D))]
[assembly: LuaExportType(typeof(BoxCollider2D))]
[assembly: LuaExportType(typeof(CircleCollider2D))]
[assembly: LuaExportType(typeof(Collider2D))]
[assembly: LuaExportType(typeof(Collision2D))]
[assembly: LuaExportType(typeof(EdgeCollider2D))]
[assembly: LuaExportType(typeof(Physics2D))]
[assembly: LuaExportType(typeof(PhysicsMaterial2D))]
