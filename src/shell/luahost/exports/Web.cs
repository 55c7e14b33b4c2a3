using Lorvane.Engine.Web;
using Lorvane.Lua;

[assembly: LuaExportType(typeof(WebOutcome))]
[assembly: LuaExportType(typeof(WebRequest))]
[assembly: LuaExportType(typeof(WebView))]
