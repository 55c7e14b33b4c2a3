using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace GameChannel;

/// <summary>The scripts' way to the current channel, with the callbacks that wait for its answers.</summary>
[LuaExport]
public sealed class ChannelManager : Singleton<ChannelManager>
{
    private BaseChannel? channel;
    private Action? onInitCompleted;
    private Action? onActionSucceed;
    private Action? onActionFailed;
    private Action<int>? onActionProgressValueChange;

    /// <summary>The name that <see cref="Init"/> was given, or null before.</summary>
    public string? channelName { get; private set; }

    /// <summary>The version of the notices, as the scripts note it; the shell only keeps it.</summary>
    public string? noticeVersion { get; set; }

    /// <summary>The version of the resources, as the scripts note it; the shell only keeps it.</summary>
    public string? resVersion { get; set; }

    /// <summary>The version of the application, as the scripts note it; the shell only keeps it.</summary>
    public string? appVersion { get; set; }

    /// <summary>The source revision, as the scripts note it; the shell only keeps it.</summary>
    public string? svnVersion { get; set; }

    private BaseChannel Channel =>
        channel ?? throw new InvalidOperationException("There is no channel yet: call Init with its name first.");

    /// <summary>Makes the channel of that name the current one; an error for a name that is no channel.</summary>
    public void Init(string channelName)
    {
        channel = CreateChannel(channelName);
        this.channelName = channelName;
        AndroidSDKListener.Instance.Startup();
    }

    /// <summary>A new channel of that name, which does not become the current one.</summary>
    /// <exception cref="ArgumentException">The name is not that of a <see cref="ChannelType"/>.</exception>
    public BaseChannel CreateChannel(string channelName) => channelName switch
    {
        nameof(ChannelType.Japan) => new JapanChannel(),
        nameof(ChannelType.Test) => new TestChannel(),
        _ => throw new ArgumentException(
            $"'{channelName}' is not a channel; there are {string.Join(", ", Enum.GetNames<ChannelType>())}."),
    };

    /// <summary>Whether the current channel is for internal use; true before there is one.</summary>
    public bool IsInternalVersion() => channel?.IsInternalChannel() ?? true;

    /// <summary>The product's name in the current channel.</summary>
    public string GetProductName() => channel?.GetProductName() ?? PassiveChannel.ProductName;

    /// <summary>Whether the current channel publishes through Google Play.</summary>
    public bool IsGooglePlay() => channel?.IsGooglePlay() ?? false;

    /// <summary>
    /// Starts the channel's SDK and its data tracking; <paramref name="callback"/> runs once it reports that it is
    /// ready.
    /// </summary>
    public void InitSDK(Action? callback)
    {
        onInitCompleted = callback;
        Channel.Init();
        Channel.DataTrackInit();
    }

    /// <summary>
    /// Has the channel download a new package from <paramref name="url"/>, reporting its progress as it goes.
    /// </summary>
    public void StartDownloadGame(
        string url, Action? succeed = null, Action? fail = null, Action<int>? progress = null, string? saveName = null)
    {
        (onActionSucceed, onActionFailed, onActionProgressValueChange) = (succeed, fail, progress);
        Channel.DownloadGame(url, saveName);
    }

    /// <summary>Has the channel install the downloaded package.</summary>
    public void InstallGame(Action? succeed, Action? fail)
    {
        (onActionSucceed, onActionFailed) = (succeed, fail);
        Channel.InstallApk();
    }

    /// <summary>
    /// The channel's report that its SDK is ready, which runs the callback of <see cref="InitSDK"/> once.
    /// </summary>
    public void OnInitSDKCompleted(string msg)
    {
        Logger.Log("OnInitSDKCompleted : " + msg);
        Logger.platChannel = channelName ?? "";
        Guard.Run(Interlocked.Exchange(ref onInitCompleted, null));
    }

    /// <summary>The channel's report of the download's progress.</summary>
    public void OnDownloadGameProgressValueChange(int progress) => Guard.Run(onActionProgressValueChange, progress);

    /// <summary>The channel's report that the download ended, which runs its success or failure callback.</summary>
    public void OnDownloadGameFinished(bool succeed) => OnActionFinshed(succeed);

    /// <summary>The channel's report that the install ended, which runs its success or failure callback.</summary>
    public void OnInstallGameFinished(bool succeed) => OnActionFinshed(succeed);

    /// <summary>Has no effect: no channel of this build has accounts or payments.</summary>
    public void OnLogin(string msg) { }

    /// <inheritdoc cref="OnLogin"/>
    public void OnLoginOut(string msg) { }

    /// <inheritdoc cref="OnLogin"/>
    public void OnSDKPay(string msg) { }

    private void OnActionFinshed(bool succeed)
    {
        // Cleared first, because the callback may start the next action, as an install follows its download.
        Action? outcome = succeed ? onActionSucceed : onActionFailed;
        (onActionSucceed, onActionFailed, onActionProgressValueChange) = (null, null, null);
        Guard.Run(outcome);
    }
}
