using System.Collections;
using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

// Analytics.
public static partial class BrixaSdkAdapter
{
    public static void CSBRXReportEvent(string? eventName, Hashtable? parameters = null) { }

    public static void BRXReportEvent(string? eventName, LuaTable? parameters) { }

    public static void reportCustomEvent(string? eventName, LuaTable? json, LuaTable? platforms) { }

    public static void BRXReportError(string? eventName, string? errorMsg) { }

    /// <summary>Any thread that logs may call this, so it must stay free of shared state.</summary>
    public static void recordException(string? exceptionName, string? exceptionReason) { }

    public static void reportFinishGuide() { }

    public static void reportJoinGroup() { }

    public static void reportPvp() { }

    public static void reportEnterGameStore() { }

    public static void reportEnterGiftBagStore() { }

    public static void reportGetGift() { }

    public static void reportShare() { }
}
