using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

/// <summary>A second analytics service, which this build is not connected to either.</summary>
[LuaExport]
public static class UmengAgent
{
    /// <summary>Does nothing: there is no analytics service here.</summary>
    public static void Start() { }

    /// <summary>Does nothing: there is no analytics service here.</summary>
    public static void Event(string? eventId, LuaTable? table) { }
}
