using Lorvane.Engine.Gui;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(DebugGui))]
[assembly: LuaExportType(typeof(GuiStyle))]
