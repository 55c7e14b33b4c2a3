namespace Lorvane.Shell.Platform;

// The account, the player and notifications.
public static partial class BrixaSdkAdapter
{
    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void RegisterAccountListener() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void RegisterPushListener() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void Login() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void showUserCenter() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void showHikitsugiManageView(int openScenes) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void online(
        string? playerId, string? playerName, string? serverId, string? appVersion, string? vipLevel)
    {
    }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void reline() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void offline() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void updateGamePlayer(
        string? playerName, string? playerId, string? serverId, string? sysPhoto, string? extension,
        Action<bool>? callback)
    {
    }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void updateGamePlayer(string? playerName, string? playerId, string? serverId, string? sysPhoto) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setGameReviewing(int reviewing) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void showSwitchAccountView() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void showFAQ() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void registerUnreadMessageListener(Action<bool, int>? callback) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void registerForPushNotifications() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void showPolicyTerms(Action<bool>? callback) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void hidePolicyTerms() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void showCommunity() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void openAppStore(string? url) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void AddLocalPush(
        long id, string? title, string? body, long deliveryTime, long badgeNumber, long reschedule,
        string? channelId, string? smallIcon)
    {
    }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void RemoveLocalPush(int id) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void openPushNotificationsSettings() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void pushAction(int action) { }
}
