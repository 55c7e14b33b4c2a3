using System.Collections;
using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

// Analytics.
public static partial class BrixaSdkAdapter
{
    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void CSBRXReportEvent(string? eventName, Hashtable? parameters = null) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void BRXReportEvent(string? eventName, LuaTable? parameters) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void reportCustomEvent(string? eventName, LuaTable? json, LuaTable? platforms) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void BRXReportError(string? eventName, string? errorMsg) { }

    /// <summary>Any thread that logs may call this, so it must stay free of shared state.</summary>
    public static void recordException(string? exceptionName, string? exceptionReason) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void reportFinishGuide() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void reportJoinGroup() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void reportPvp() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void reportEnterGameStore() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void reportEnterGiftBagStore() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void reportGetGift() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void reportShare() { }
}
