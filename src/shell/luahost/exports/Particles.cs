using Lorvane.Engine.Particles;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(ParticleEmitter))]
[assembly: LuaExportType(typeof(ParticleMode))]
[assembly: LuaExportType(typeof(ParticleRenderer))]
[assembly: LuaExportType(typeof(ParticleSheet))]
[assembly: LuaExportType(typeof(ParticleInput))]
