using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

// Payment and advertising. Only initIAP and purchase ever call back.
public static partial class BrixaSdkAdapter
{
    public static void initIAP(int payChannel, Action<bool>? callback, string? requestInfo) => callback?.Invoke(true);

    public static void purchase(string? payinfo, Action<int, string>? callback) => callback?.Invoke(0, "");

    public static void paymentSetGameReviewing(int reviewing) { }

    public static void requestProductList(string[]? productIds, Action<bool, string>? callback) { }

    public static void restoreTransaction() { }

    public static void requestSubscribeProductList(string[]? productIds, Action<bool, string>? callback) { }

    public static void requestSubscriptionStatus(string[]? pids, int payChannel, Action<bool, string>? callback) { }

    public static void subscribe(string? payInfo, Action<int, string>? callback) { }

    public static void onBizInfoResponse(LuaTable? json) { }

    public static void InitAd() { }

    public static void AddTestDeviceIdentifiers(LuaTable? json) { }

    public static void StartWithMediationInfo(LuaTable? json, object? configs, Action<bool, string>? callback) { }

    public static void StartWithMediationInfoNoConfig(LuaTable? json, Action<bool, string>? callback) { }

    public static int AdShow(
        string? adUnitID, string? placementID, LuaTable? ext, bool preloadAfterClosed, string? uuid) => 0;

    public static void Preload(string? adUnitID, Action<string>? completionHandler) { }

    public static void SetApplicationMuted(bool muted) { }

    public static void SetApplicationVolume(float volume) { }
}
