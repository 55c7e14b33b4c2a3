/*
 * Tests the channel manager as scripts use it: choosing a channel by name, and routing the texts
 * sent to the AndroidSDKListener object back to the Lua callbacks. Answers are played by sending
 * those messages by hand, so no Android device is needed.
 */
namespace Lorvane.Shell.Tests.Platform;

public sealed class ChannelTests : LuaTest
{
    public ChannelTests() => Run("manager = CS.GameChannel.ChannelManager.instance");

    /// <summary>
    /// Names are matched with their case, and the refused "japan" leaves the earlier "Japan" in
    /// place.
    /// </summary>
    [Fact]
    public void The_name_chooses_the_channel_and_a_wrong_one_changes_nothing() => Run("""
        eq(manager:IsInternalVersion(), true) eq(manager:GetProductName(), "lorvane")
        fails(function() manager:InitSDK(print) end, "call Init")
        manager:Init("Japan")
        fails(function() manager:Init("japan") end, "'japan' is not a channel")
        eq(manager.channelName, "Japan") eq(manager:IsInternalVersion(), false)
        manager:Init("Test") eq(manager:IsInternalVersion(), true)
        """);

    [Fact]
    public void Each_answer_reaches_its_callback_once_and_an_install_can_follow_a_download()
    {
        // The init and install answers are sent twice but heard once, as a callback is used up by
        // its first answer. The install is requested from inside the download's own callback, and
        // its later answer must still find the new callbacks.
        Run("""
            local heard = {}
            local function note(text) return function(n) heard[#heard + 1] = text .. (n or "") end end
            local function send(name, ...)
              for _, text in ipairs { ... } do E.Scenes.SendMessage("AndroidSDKListener", name, text) end
            end
            manager:Init("Japan")
            manager:InitSDK(note "init")
            send("InitCallback", "", "")
            manager:StartDownloadGame("url", function()
              manager:InstallGame(note "installed", note "not installed")
            end, note "failed", note "at ", "game.apk")
            send("DownloadGameProgressValueChangeCallback", "57", "x")
            send("DownloadGameCallback", "0")
            send("InstallApkCallback", "x", "0")
            eq(table.concat(heard, ","), "init,at 57,at 0,not installed")
            eq(CS.Logger.platChannel, "Japan")
            CS.GameChannel.AndroidSDKHelper.FuncCall("pay", 1, "two")
            """);
        // The script's `FuncCall` does not raise an error in Lua; the failure is logged with the
        // method's name.
        Host.Log.ExpectErrors("call sdk get exception methodName:pay message: ");
    }
}
