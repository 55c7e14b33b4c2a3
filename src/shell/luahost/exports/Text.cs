using Lorvane.Engine.Text;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(Font))]
[assembly: LuaExportType(typeof(FontStyle))]
[assembly: LuaExportType(typeof(StyleSheet))]
[assembly: LuaExportType(typeof(TextDefaults))]
[assembly: LuaExportType(typeof(TextLink))]
[assembly: LuaExportType(typeof(TextSprites))]
