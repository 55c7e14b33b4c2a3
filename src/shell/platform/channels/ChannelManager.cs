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

    public string? channelName { get; private set; }

    public string? noticeVersion { get; set; }

    public string? resVersion { get; set; }

    public string? appVersion { get; set; }

    public string? svnVersion { get; set; }

    private BaseChannel Channel =>
        channel ?? throw new InvalidOperationException("There is no channel yet: call Init with its name first.");

    public void Init(string channelName)
    {
        channel = CreateChannel(channelName);
        this.channelName = channelName;
        AndroidSDKListener.Instance.Startup();
    }

    /// <exception cref="ArgumentException">The name is not that of a <see cref="ChannelType"/>.</exception>
    public BaseChannel CreateChannel(string channelName) => channelName switch
    {
        nameof(ChannelType.Japan) => new JapanChannel(),
        nameof(ChannelType.Test) => new TestChannel(),
        _ => throw new ArgumentException(
            $"'{channelName}' is not a channel; there are {string.Join(", ", Enum.GetNames<ChannelType>())}."),
    };

    public bool IsInternalVersion() => channel?.IsInternalChannel() ?? true;

    public string GetProductName() => channel?.GetProductName() ?? PassiveChannel.ProductName;

    public bool IsGooglePlay() => channel?.IsGooglePlay() ?? false;

    public void InitSDK(Action? callback)
    {
        onInitCompleted = callback;
        Channel.Init();
        Channel.DataTrackInit();
    }

    public void StartDownloadGame(
        string url, Action? succeed = null, Action? fail = null, Action<int>? progress = null, string? saveName = null)
    {
        (onActionSucceed, onActionFailed, onActionProgressValueChange) = (succeed, fail, progress);
        Channel.DownloadGame(url, saveName);
    }

    public void InstallGame(Action? succeed, Action? fail)
    {
        (onActionSucceed, onActionFailed) = (succeed, fail);
        Channel.InstallApk();
    }

    public void OnInitSDKCompleted(string msg)
    {
        Logger.Log("OnInitSDKCompleted : " + msg);
        Logger.platChannel = channelName ?? "";
        Guard.Run(Interlocked.Exchange(ref onInitCompleted, null));
    }

    public void OnDownloadGameProgressValueChange(int progress) => Guard.Run(onActionProgressValueChange, progress);

    public void OnDownloadGameFinished(bool succeed) => OnActionFinshed(succeed);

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
