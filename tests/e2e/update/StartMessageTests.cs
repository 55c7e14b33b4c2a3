/*
 * Runs the real player on games that either fail in their scripts or stop to ask something, and
 * looks for the same text in the terminal output and in vantol.log. Each test writes its own
 * sources over those of the TestGame and then publishes, because only published sources reach the
 * package that the player starts from. The failing start has to end by itself, while the waiting
 * one is left open and ends with the test.
 */
namespace Lorvane.EndToEnd.Tests;

/// <summary>A start that cannot go on, or waits for the player, says so in the terminal and the log.</summary>
public sealed class StartMessageTests : IDisposable
{
    private const string CouldNotStart =
        "[page] The game could not start: its scripts failed, and the log has the error.";

    /// <summary>A script that never quits, so that only the player's own decision ends the run.</summary>
    private const string NeverQuits = "-- waits";

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("GameMain = {}\nlocal now = CS.Engine.Calendar.Now", "GameMain.lua:2", "Calendar")]
    [InlineData(
        """
        GameMain = { OnApplicationQuit = function() end }
        function GameMain.Start()
          CS.ResourcesManager.Instance:GetUIGameObjectFromBundle("ui/initloading.asset", "initloading", function()
            error("the home page cannot open")
          end)
        end
        """,
        "GameMain.lua:4",
        "the home page cannot open")]
    public void A_start_that_fails_in_the_scripts_says_where_and_a_headless_run_ends_at_once(
        string gameMain, string where, string error)
    {
        game.Write("scripts/GameMain.lua", gameMain);
        game.Publish();
        using ChildProcess player = game.StartScript(NeverQuits);

        // The start-up script never quits, so exit code 1 can only come from the player's own
        // reaction to the error.
        player.ExpectExit(1);
        string log = File.ReadAllText(Path.Combine(game.Data, "vantol.log"));
        // Three texts are expected in both places: the position, the error itself, and the page's
        // message with the position in brackets.
        foreach (string text in (string[])[$"{where}: ", error, $"{CouldNotStart} ({where})"])
        {
            Assert.Contains(player.Lines, line => line.Contains(text, StringComparison.Ordinal));
            Assert.Contains(text, log, StringComparison.Ordinal);
        }

        // Nothing adds that the game is missing what failed to load.
        Assert.DoesNotContain("global 'GameMain'", player.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// The test files hold about ten bytes each, so the size put into {0} rounds to 0.00. In the
    /// third row every request is answered with 503, and the network dialog, with OK alone, takes
    /// the place of the question.
    /// </summary>
    [Theory]
    [InlineData("carrier", "[page] Notice: 0.00 MB to download. [Quit] [OK]")]
    [InlineData("none", "[page] Notice: 0.00 MB to download. [Quit] [OK]")]
    [InlineData("local", "[page] Notice: The server cannot be reached. [OK]")]
    public void A_question_for_the_player_is_written_to_the_terminal_and_the_log(string reachability, string line)
    {
        game.Write("content/resources/B_FixLocalization.json", """
            { "Rows": [
              { "Cols": ["A_10012", "Notice"] }, { "Cols": ["A_10013", "Quit"] }, { "Cols": ["A_10014", "OK"] },
              { "Cols": ["A_10016", "{0} MB to download."] }, { "Cols": ["A_10018", "The server cannot be reached."] }
            ] }
            """);
        // This page replaces the one from TestGame, which has only a network dialog, so that the
        // download question has a dialog too.
        game.Write("content/ui/initloading.asset/initloading.template.json", """
            {
              "rect": "stretch",
              "components": { "InitLoadingNew": { "tip": "Ask", "nettip": "Net" } },
              "children": [
                { "name": "Ask", "active": false, "rect": "stretch", "components": { "UIDownLoadTip": {} } },
                { "name": "Net", "active": false, "rect": "stretch", "components": { "UINetTip": {} } },
              ],
            }
            """);
        game.Publish();
        if (reachability == "local")
            game.Server.Break("*", Fault.Status(503));

        using ChildProcess player = game.Start(
            ["--headless", "--size", "90x160"], ("LORVANE_REACHABILITY", reachability));
        player.WaitForLine(line);
        // The line may reach the terminal before the file, so the log is read again until it has
        // it, for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(
            () => File.ReadAllText(Path.Combine(game.Data, "vantol.log")).Contains(line, StringComparison.Ordinal),
            TimeSpan.FromSeconds(10)));
    }
}
