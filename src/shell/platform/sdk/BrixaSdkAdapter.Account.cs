namespace Lorvane.Shell.Platform;

// The account, the player and notifications.
public static partial class BrixaSdkAdapter
{
    public static void RegisterAccountListener() { }

    public static void RegisterPushListener() { }

    public static void Login() { }

    public static void showUserCenter() { }

    public static void showHikitsugiManageView(int openScenes) { }

    public static void online(
        string? playerId, string? playerName, string? serverId, string? appVersion, string? vipLevel)
    {
    }

    public static void reline() { }

    public static void offline() { }

    public static void updateGamePlayer(
        string? playerName, string? playerId, string? serverId, string? sysPhoto, string? extension,
        Action<bool>? callback)
    {
    }

    public static void updateGamePlayer(string? playerName, string? playerId, string? serverId, string? sysPhoto) { }

    public static void setGameReviewing(int reviewing) { }

    public static void showSwitchAccountView() { }

    public static void showFAQ() { }

    public static void registerUnreadMessageListener(Action<bool, int>? callback) { }

    public static void registerForPushNotifications() { }

    public static void showPolicyTerms(Action<bool>? callback) { }

    public static void hidePolicyTerms() { }

    public static void showCommunity() { }

    public static void openAppStore(string? url) { }

    public static void AddLocalPush(
        long id, string? title, string? body, long deliveryTime, long badgeNumber, long reschedule,
        string? channelId, string? smallIcon)
    {
    }

    public static void RemoveLocalPush(int id) { }

    public static void openPushNotificationsSettings() { }

    public static void pushAction(int action) { }
}
