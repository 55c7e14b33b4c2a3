/*
 * Receive picks the private callback that has the same name as the message and hands it the raw
 * argument. Each callback logs that text; those for initialising, downloading and installing then
 * inform ChannelManager, while login, logout and pay stop at the log. Results and progress arrive
 * as text and go through Number first.
 */
using System.Globalization;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;

namespace GameChannel;

/// <summary>Turns the messages that the Java side sends to this object into calls of the channel manager.</summary>
public sealed class AndroidSDKListener : MonoSingleton<AndroidSDKListener>, IMessageReceiver
{
    private static ChannelManager Manager => ChannelManager.instance;

    public bool Receive(string message, string argument)
    {
        // The method names are the protocol: renaming a callback also changes the message it
        // answers to, and the sender would have to follow.
        Action<string>? reaction = message switch
        {
            nameof(InitCallback) => InitCallback,
            nameof(DownloadGameCallback) => DownloadGameCallback,
            nameof(DownloadGameProgressValueChangeCallback) => DownloadGameProgressValueChangeCallback,
            nameof(InstallApkCallback) => InstallApkCallback,
            nameof(LoginCallback) => LoginCallback,
            nameof(LogoutCallback) => LogoutCallback,
            nameof(PayCallback) => PayCallback,
            _ => null,
        };
        reaction?.Invoke(argument);
        // False means that no callback has this name. True says only that one ran, not that its
        // argument could be read.
        return reaction is not null;
    }

    private static void InitCallback(string msg)
    {
        Logger.Log("InitSDKComplete with msg : " + msg);
        Manager.OnInitSDKCompleted(msg);
    }

    private static void DownloadGameCallback(string msg)
    {
        Logger.Log("Download game with msg: " + msg);
        // Only 0 counts as success. Unreadable text gives null, which is not equal to 0, so it is
        // reported as a failure.
        Manager.OnDownloadGameFinished(Number(msg) == 0);
    }

    private static void DownloadGameProgressValueChangeCallback(string msg)
    {
        Logger.Log("Download game progress : " + msg);
        // Progress is read as a whole number, so text such as 45.5 or an empty message is passed
        // on as 0.
        Manager.OnDownloadGameProgressValueChange(Number(msg) ?? 0);
    }

    private static void InstallApkCallback(string msg)
    {
        Logger.Log("Install apk with msg: " + msg);
        Manager.OnInstallGameFinished(Number(msg) == 0);
    }

    private static void LoginCallback(string msg) => Logger.Log("Login with msg : " + msg);

    private static void LogoutCallback(string msg) => Logger.Log("Logout with msg : " + msg);

    private static void PayCallback(string msg) => Logger.Log("SDKPay complete with msg : " + msg);

    private static int? Number(string msg) => int.TryParse(msg, CultureInfo.InvariantCulture, out int n) ? n : null;
}
