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
    public static bool IsUseBrixaSdk() => false;

    public static string carrier() => "";

    public static string carrierName() => "";

    public static string platform() => "";

    public static string OSVersion() => "";

    public static string deviceModel() => "";

    public static string deviceLanguage() => "";

    public static double getAvailableMemory() => 0;

    public static double getUsedMemory() => 0;

    public static double getTotalMemory() => 0;

    public static void setAppLanguage(int language) { }

    public static void setAppVersion(string? version) { }

    public static void shareLink(
        int platform, string? url, string? title, string? content, string? imageUrl, string? shareName,
        Action<int>? resultCallback) =>
        resultCallback?.Invoke(0);

    public static void sharePhoto(
        int platform, string? imageLocalPath, string? shareName, string? shareContent, Action<int>? resultCallback) =>
        resultCallback?.Invoke(0);

    public static void showQuestionNaireView(string? url) => Application.OpenUrl(url);

    public static void showH5Page(string? url) => Application.OpenUrl(url);

    public static void requestAccessForMic(Action<bool>? callback) => callback?.Invoke(true);

    public static void requestAccessForCamera(Action<bool>? callback) => callback?.Invoke(true);
}
