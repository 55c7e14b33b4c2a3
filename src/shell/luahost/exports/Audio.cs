using Lorvane.Engine.Audio;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(SoundBankLoader))]
[assembly: LuaExportType(typeof(SoundBanks))]
[assembly: LuaExportType(typeof(SoundEmitter))]
[assembly: LuaExportType(typeof(SoundListener))]
[assembly: LuaExportType(typeof(Sounds))]
