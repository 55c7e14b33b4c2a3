/*
 * Runs the launcher from its loading page to the start of the game scripts, against a test server
 * and a folder of game files. A test first sets up what the launcher will find, such as the
 * announced version or a published bundle, then calls Launch and steps frames until a milestone, a
 * message or the running game. Assertions read the page, the milestones, the requests and the log.
 * The server's part must be set up before Launch, and a script archive is spoiled before
 * AwaitGame.
 */
using System.Text;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;
using Lorvane.Shell.LuaHost;
using MyAssetBundles;

namespace Lorvane.Shell.Tests.Launcher;

public sealed class LoadingPageTests : LauncherTest
{
    /// <summary>
    /// Part of the version reply, passed to Announce. With it the page starts at Ann and a download
    /// waits for consent; without it the page shows Bob.
    /// </summary>
    private const string UnderAudit = "\"switch\":\"1\",";

    private static InitLoadingNew Page => Launcher.InitLoadingNew!;

    /// <summary>
    /// Takes active characters only, so two at once would give a joined name such as AnnBob, which
    /// no test accepts.
    /// </summary>
    private static string Shown => string.Concat(
        from character in Page.SceneObject.GetComponentsInChildren<LoadingSpine>() select character.SceneObject.Name);

    /// <summary>
    /// The page stands at Ann when the swipe begins. Moving 25 to the left within 0.3 seconds gives
    /// the next, Bob, and to the right the one before, Cat, round the end of the list. A move of 15
    /// is too short, and 0.7 seconds is too slow.
    /// </summary>
    [Theory]
    [InlineData(-25, 0.3f, "Bob")]
    [InlineData(25, 0.3f, "Cat")]
    [InlineData(-15, 0.3f, "Ann")]
    [InlineData(-25, 0.7f, "Ann")]
    public void Only_a_long_and_quick_swipe_changes_the_character(float percent, float seconds, string expected)
    {
        ShowAllCharacters();
        Vector2 from = new(50), to = from + new Vector2(percent, 0);

        Host.Send(InputEvent.Press(from));
        Host.Send(InputEvent.Move(to));
        Host.RunFor(seconds);
        Host.Send(InputEvent.Release(to));

        Assert.Equal(expected, Shown);
    }

    [Fact]
    public void Characters_are_made_once_and_their_bundles_are_released_once()
    {
        ShowAllCharacters();
        Assert.Equal(3, Page.SceneObject.GetComponentsInChildren<LoadingSpine>(includeInactive: true).Count);
        // An extra reference to Bob's bundle. The first hiding releases the page's own; if the
        // second released again, this one would go too and the bundle would close.
        AssetBundleManager.CheckAddRef("prefab/bob.asset");

        Page.SceneObject.SetActive(false);
        Page.SceneObject.SetActive(true);
        Page.SceneObject.SetActive(false);

        Assert.Equal(
            ["prefab/bob.asset"],
            Engine.Assets.Bundle.AllOpen.Select(bundle => bundle.Name).Where(name => name.Contains("prefab")));
    }

    [Fact]
    public void Outside_an_audit_the_second_list_shows_and_its_character_acts_and_idles_again()
    {
        Launch();
        AwaitGame();
        Host.StepUntil(() => Shown == "Bob");
        Run("""
            page = CS.GameLaunch.Get().InitLoadingNew
            function shows(name) return page.Transform:Find("Bob/" .. name).SceneObject.IsActive end
            eq(shows("Act"), false) page:PlayRandom() eq(shows("Act"), true) eq(shows("Stand"), false)
            """);

        Host.RunFor(0.6f);
        // Asked again 0.6 seconds after the first act began, the character must still be back to
        // standing 0.6 seconds later.
        Run("page:PlayRandom()");
        Host.RunFor(0.6f);
        Run("eq(shows('Act'), false) eq(shows('Stand'), true)");
    }

    [Fact]
    public void Under_audit_nothing_is_downloaded_until_the_size_is_accepted()
    {
        Announce("1.0.12", UnderAudit);
        // 3 << 19 is 1,572,864 bytes, which is 1.5 times 1,024 squared and shows as 1.50.
        Rows.Add(Publish("big", 3 << 19));
        Launch();
        Host.StepUntil(() => MessageOf(Launcher.tip) is not null);
        Host.RunFor(3);
        Assert.Equal("A_10016 1.50", MessageOf(Launcher.tip));
        Assert.Single(Milestones, "1010171");
        Assert.Empty(Server.RequestsFor("v1/*"));

        Launcher.tip!.Confirm();
        Host.RunFor(1.1f);
        AwaitGame();
        // A downloaded bundle is found in the persistent folder, and one that came with the game
        // in the package. A module name without any bundle here counts as loaded.
        Run("""
            local launcher, persistent, package = CS.GameLaunch.Get(), ...
            eq(launcher:IsLoadedAssets("big"), true)
            eq(launcher:IsLoadedMoudleAssets("nothing"), true)
            eq(launcher:GetBundlePath("big"), persistent)
            eq(launcher:GetBundlePath("game.asset"), package)
            """, FileUtils.PersistentPathSys, FileUtils.NativePathSys);
    }

    [Fact]
    public void Frames_hurry_only_before_the_scripts_and_never_while_files_are_installed()
    {
        Rows.Add(Publish("slow"));
        // Holds the first request for the bundle until Release, which keeps the launcher in its
        // download for as long as the test needs.
        Fault stall = Server.Break("v1/slow", Fault.Stall(0).Times(1));
        Launch();
        Host.StepUntil(() => Milestones.Contains("1010110"));
        Assert.True(Application.Hurries!());

        // A download that the player watches keeps the frame rate, however long it takes.
        Host.StepUntil(() => stall.Hits == 1);
        Host.RunFor(2);
        Assert.False(Application.Hurries());

        stall.Release();
        Host.StepUntil(() => Milestones.Contains("1010185"));
        Assert.False(Application.Hurries());
        AwaitGame();
        Assert.False(Application.Hurries());
    }

    [Fact]
    public void Scripts_that_start_with_the_game_never_see_frames_come_faster_than_the_target()
    {
        (float Fastest, int Target) seen = default;
        Launch("""
            function GameMain.Start()
              local first, fastest, E = nil, math.huge, CS.Engine
              CS.Tick.AddUpdate(function()
                local frame = E.Time.Frame
                first = first or frame
                -- The first follows at once the last frame that the test stepped by hand.
                if frame > first then fastest = math.min(fastest, E.Time.Delta) end
                if frame == first + 10 then seen(fastest, E.Application.TargetFrameRate) E.Application.Quit() end
              end)
            end
            """);
        Host.StepUntil(() => Milestones.Contains("1010185"));
        // The global must be in place before the script calls it, ten frames after its first
        // update.
        SetGlobal("seen", new Action<float, int>((fastest, target) => seen = (fastest, target)));

        // The rest of the start-up runs in the loop of a real run, at the pace that it keeps.
        Host.StepUntil(() => Manager.HasGameStart);
        // Start has not yet run, so the frames that it measures belong to Run, which returns once
        // the script quits.
        Assert.False(HasStarted);
        Host.Game.Run();

        Assert.Equal(30, seen.Target);
        // The smallest Delta is that of the fastest frame; at the target of 30 it must be 0.0333
        // seconds.
        Assert.Equal(1f / 30, seen.Fastest, 1e-4f);
    }

    [Fact]
    public void On_a_local_network_the_downloads_start_in_the_frame_that_announced_their_size()
    {
        Rows.Add(Publish("big", 3 << 19));
        Launch();
        Host.StepUntil(() => Milestones.Contains("1010171"));
        // StepUntil stops at the first frame with 1010171, so finding 1010172 as well shows that
        // both came in that frame.
        Assert.Equal(["1010171", "1010172"], Milestones.SkipWhile(id => id != "1010171"));
        Assert.Null(MessageOf(Launcher.tip));
    }

    [Fact]
    public void The_log_tells_of_the_first_frame_drawn_without_the_loading_page()
    {
        const string Closed = "the loading page has closed";
        Launch();
        AwaitGame();
        Host.Step(3);
        Assert.DoesNotContain(Host.Log.Messages, line => line.EndsWith(Closed, StringComparison.Ordinal));

        Launcher.initLoadingNew!.SceneObject.SetActive(false);
        Host.Step(3);
        Assert.Single(Host.Log.Messages, line => line.EndsWith(Closed, StringComparison.Ordinal));
    }

    [Fact]
    public void A_forced_update_leads_to_the_store_and_the_back_key_quits()
    {
        RuntimeSettings.appUrl = "https://store.example/game";
        // The game's own version is 1.0.12, and a higher middle number calls for a new app rather
        // than a download.
        Announce("1.1.0");
        Launch();
        Host.StepUntil(() => MessageOf(Launcher.updatetip) == "A_10017");
        Launcher.updatetip!.Confirm();
        Assert.Equal(RuntimeSettings.appUrl, Assert.Single(Host.OpenedUrls).ToString());
        Host.Send(InputEvent.KeyPress(Key.Escape));

        // The first request to quit decides the exit code.
        Application.Quit(1);
        Assert.Equal(0, Host.Game.Run());
    }

    [Fact]
    public void The_bar_follows_progress_that_is_reported_in_every_frame()
    {
        Launch();
        AwaitGame();
        for (int frame = 0; frame < 100; frame++)
        {
            // Only the first report asks for a restart. The other 99 repeat the value and must not
            // hold the bar back from reaching 0.5.
            Launcher.SetProgress(0.5f, isReStart: frame == 0);
            Host.Step();
        }

        Assert.Equal(0.5f, Launcher.loadingProgress!.Value, 0.02f);
    }

    [Fact]
    public void Only_the_text_defaults_that_the_scripts_ask_for_are_installed()
    {
        Content.Add("tmpro.asset/Default Style Sheet.styles.json", "{}");
        Engine.Text.Font? font = Engine.Text.TextDefaults.Font;

        Launch("Config = { LoadTMPSheet = true, LoadTMPNormal = false }");
        AwaitGame();

        Assert.Equal("Default Style Sheet", Engine.Text.TextDefaults.Styles?.Name);
        // LoadTMPNormal is false, so the default font must still be the object from before the
        // launch.
        Assert.Same(font, Engine.Text.TextDefaults.Font);
    }

    [Theory]
    [InlineData(
        "another key",
        "data/assets/script0.asset was most likely packed with another 'scriptKey': "
        + "every version of a game needs the same.")]
    [InlineData(
        "damaged inside", "data/assets/script0.asset is damaged: 'GameMain.lua' is damaged: its checksum is wrong.")]
    [InlineData("missing", "data/assets/script0.asset is missing", "'Common.Main' not found", "'GameMain' not found")]
    public void Scripts_that_do_not_open_are_explained_on_the_page_and_the_log_names_the_file(
        string how, params string[] errors)
    {
        Launch();
        // The archive is spoiled after Launch and before AwaitGame runs the frames that open it.
        string archive = Host.Folder["data/assets/script0.asset"];
        byte[] code = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("GameMain = {} ", 50)));
        switch (how)
        {
            case "another key":
                File.WriteAllBytes(archive, ScriptArchive.Pack([("GameMain.lua", code)], "another key"));
                break;
            case "damaged inside":
                // The directory at the end still reads, but the bytes of the file itself do not.
                byte[] packed = ScriptArchive.Pack([("GameMain.lua", code)], Application.Settings["scriptKey"]!);
                packed[50] ^= 0xFF;
                File.WriteAllBytes(archive, packed);
                break;
            default:
                File.Delete(archive);
                break;
        }

        AwaitGame();
        Assert.Equal("A_10020 (script0.asset)", Launcher.desc!.Text);

        // The quit is not passed on to scripts that are not there.
        Application.Quit();
        Host.Game.Run();
        Host.Log.ExpectErrors(errors);
    }

    /// <summary>
    /// The first case fails as GameMain loads, the second in an update that Start added. That
    /// update removes itself before it fails, or it would raise the error again in later frames.
    /// </summary>
    [Theory]
    [InlineData("error('no calendar')", "GameMain.lua:1: no calendar")]
    [InlineData("local function open() CS.Tick.RemoveUpdate(open) error('no home') end GameMain.Start = function() "
        + "CS.Tick.AddUpdate(open) end", "GameMain.lua:1: no home")]
    public void A_script_error_before_the_page_is_taken_over_says_on_it_that_the_game_could_not_start(
        string gameMain, string error)
    {
        Launch(gameMain);
        AwaitGame();
        Host.Step();
        Assert.Equal(
            "The game could not start: its scripts failed, and the log has the error. (GameMain.lua:1)",
            Launcher.desc!.Text);

        // Once only, and nothing after it about a GameMain that did not load.
        Application.Quit();
        Host.Game.Run();
        Assert.Contains(error, Assert.Single(Host.Log.TakeErrors()).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void What_the_page_says_is_logged_as_it_comes_and_a_count_every_few_seconds()
    {
        Launch();
        AwaitGame();
        int before = Host.Log.Messages.Count;
        foreach (string text in (string[])["1 of 9", "2 of 9", "", "wait", "3 of 9", "4 of 9", "5 of 9", "16 of 19"])
        {
            Launcher.SetDesc(text);
            Host.RunFor(2);
        }

        // The texts come two seconds apart. A count that soon follows a logged count is left out:
        // 4 of 9 and 5 of 9 come 2 and 4 seconds after 3 of 9, while 16 of 19 comes after 6 and is
        // logged. Other text is logged at once, and empty text not at all.
        Assert.Equal(
            ["[page] 1 of 9", "[page] wait", "[page] 3 of 9", "[page] 16 of 19"],
            Host.Log.Messages.Skip(before).Where(line => line.StartsWith("[page]", StringComparison.Ordinal)));
    }

    /// <summary>Goes once round the list, so that no later change has to wait for a bundle.</summary>
    private void ShowAllCharacters()
    {
        // Under audit the list starts at Ann and runs through Bob and Cat, so the last LoadNext
        // leads back to Ann, where the callers begin.
        Announce("1.0.12", UnderAudit);
        Launch();
        AwaitGame();
        foreach (string name in (string[])["Ann", "Bob", "Cat"])
        {
            Host.StepUntil(() => Shown == name);
            Page.LoadNext();
        }
    }
}
