using Lorvane.Engine.Device;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(Accelerometer))]
[assembly: LuaExportType(typeof(Application))]
[assembly: LuaExportType(typeof(Clipboard))]
[assembly: LuaExportType(typeof(DevicePlatform))]
[assembly: LuaExportType(typeof(Gyroscope))]
[assembly: LuaExportType(typeof(Input))]
[assembly: LuaExportType(typeof(Key))]
[assembly: LuaExportType(typeof(PointerIds))]
[assembly: LuaExportType(typeof(Preferences))]
[assembly: LuaExportType(typeof(Reachability))]
[assembly: LuaExportType(typeof(Screen))]
[assembly: LuaExportType(typeof(Touch))]
[assembly: LuaExportType(typeof(TouchPhase))]
