using Lorvane.Engine.Device;
using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

/// <summary>
/// The one door to the publisher's SDK. This build is connected to none, so apart from opening web pages
/// every operation does nothing, gives a constant answer or calls back at once. It has no state.
/// </summary>
[LuaExport]
public static partial class BrixaSdkAdapter
{
    /// <summary>Always false: no SDK is connected.</summary>
    public static bool IsUseBrixaSdk() => false;

    /// <summary>Always empty: no SDK is connected.</summary>
    public static string carrier() => "";

    /// <summary>Always empty: no SDK is connected.</summary>
    public static string carrierName() => "";

    /// <summary>Always empty: no SDK is connected.</summary>
    public static string platform() => "";

    /// <summary>Always empty: no SDK is connected.</summary>
    public static string OSVersion() => "";

    /// <summary>Always empty: no SDK is connected.</summary>
    public static string deviceModel() => "";

    /// <summary>Always empty: no SDK is connected.</summary>
    public static string deviceLanguage() => "";

    /// <summary>Always 0: no SDK is connected.</summary>
    public static double getAvailableMemory() => 0;

    /// <summary>Always 0: no SDK is connected.</summary>
    public static double getUsedMemory() => 0;

    /// <summary>Always 0: no SDK is connected.</summary>
    public static double getTotalMemory() => 0;

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setAppLanguage(int language) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setAppVersion(string? version) { }

    /// <summary>Calls back at once with 0; nothing is shared.</summary>
    public static void shareLink(
        int platform, string? url, string? title, string? content, string? imageUrl, string? shareName,
        Action<int>? resultCallback) =>
        resultCallback?.Invoke(0);

    /// <summary>Calls back at once with 0; nothing is shared.</summary>
    public static void sharePhoto(
        int platform, string? imageLocalPath, string? shareName, string? shareContent, Action<int>? resultCallback) =>
        resultCallback?.Invoke(0);

    /// <summary>Opens the address with the system's opener.</summary>
    public static void showQuestionNaireView(string? url) => Application.OpenUrl(url);

    /// <summary>Opens the address with the system's opener.</summary>
    public static void showH5Page(string? url) => Application.OpenUrl(url);

    /// <summary>Reports at once that access was granted.</summary>
    public static void requestAccessForMic(Action<bool>? callback) => callback?.Invoke(true);

    /// <summary>Reports at once that access was granted.</summary>
    public static void requestAccessForCamera(Action<bool>? callback) => callback?.Invoke(true);
}
