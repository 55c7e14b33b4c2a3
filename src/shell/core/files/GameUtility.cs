using System.Globalization;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>File, folder, path and small device helpers for the scripts and the shell.</summary>
[LuaExport]
public static partial class GameUtility
{
    /// <summary>"IOS", "Android" or, on any other platform, "Windows".</summary>
    public static string GetPlatform() => Application.Platform switch
    {
        DevicePlatform.IPhone => "IOS",
        DevicePlatform.Android => "Android",
        _ => "Windows",
    };

    /// <summary>Whether the device is a phone or tablet.</summary>
    public static bool IsMobile() => Application.IsMobile;

    /// <summary>0 without a network, 1 on the carrier's, 2 on a local one.</summary>
    public static int GetInternet() => (int)Application.Reachability;

    /// <summary>Keeps the screen from dimming or locking while the game runs.</summary>
    public static void NeverSleep() => Screen.KeepAwake = true;

    /// <summary>The whole seconds since 1970 in UTC.</summary>
    public static string GetTimeStamp() =>
        new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    /// <summary>Searches depth first: a child's whole tree comes before its next sibling.</summary>
    public static Transform? FindChildRecursion(Transform parent, string name)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.IsAlive && (child.Name == name ? child : FindChildRecursion(child, name)) is { } found)
                return found;
        }

        return null;
    }
}
