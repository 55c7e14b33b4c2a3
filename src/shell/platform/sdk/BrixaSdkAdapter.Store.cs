using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

// Payment and advertising. Only initIAP and purchase ever call back.
public static partial class BrixaSdkAdapter
{
    /// <summary>Reports at once that payments are ready.</summary>
    public static void initIAP(int payChannel, Action<bool>? callback, string? requestInfo) => callback?.Invoke(true);

    /// <summary>Calls back at once with code 0 and an empty message.</summary>
    public static void purchase(string? payinfo, Action<int, string>? callback) => callback?.Invoke(0, "");

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void paymentSetGameReviewing(int reviewing) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void requestProductList(string[]? productIds, Action<bool, string>? callback) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void restoreTransaction() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void requestSubscribeProductList(string[]? productIds, Action<bool, string>? callback) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void requestSubscriptionStatus(string[]? pids, int payChannel, Action<bool, string>? callback) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void subscribe(string? payInfo, Action<int, string>? callback) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void onBizInfoResponse(LuaTable? json) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void InitAd() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void AddTestDeviceIdentifiers(LuaTable? json) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void StartWithMediationInfo(LuaTable? json, object? configs, Action<bool, string>? callback) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void StartWithMediationInfoNoConfig(LuaTable? json, Action<bool, string>? callback) { }

    /// <summary>Always 0: no SDK is connected.</summary>
    public static int AdShow(
        string? adUnitID, string? placementID, LuaTable? ext, bool preloadAfterClosed, string? uuid) => 0;

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void Preload(string? adUnitID, Action<string>? completionHandler) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void SetApplicationMuted(bool muted) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void SetApplicationVolume(float volume) { }
}
