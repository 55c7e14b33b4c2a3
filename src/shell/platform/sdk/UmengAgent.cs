using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

/// <summary>A second analytics service, which this build is not connected to either.</summary>
[LuaExport]
public static class UmengAgent
{
    public static void Start() { }

    public static void Event(string? eventId, LuaTable? table) { }
}
