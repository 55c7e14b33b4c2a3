using Lorvane.Lua;

[assembly: LuaExportType(typeof(Action))]
[assembly: LuaExportType(
    typeof(LuaState), Only = ["Globals", "DoString", "CollectGarbage", "IsClosed"], Hidden = [".ctor"])]
[assembly: LuaExportType(typeof(DateTime), Only = [
    "Year", "Month", "Day", "Hour", "Minute", "Second", "Millisecond", "Ticks", "ToString"])]
[assembly: LuaExportType(typeof(MemoryStream), Only = ["Length", "Position", "ToArray"])]
[assembly: LuaExportType(typeof(BinaryWriter), Only = ["BaseStream", "Flush", "Close"])]
