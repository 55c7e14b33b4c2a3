/*
 * Checks where the player keeps its install and logs, and what it does when that folder is badly
 * named, already in use or closed to writing. Tests of the default place build their games on the
 * shared home folder and look for what appears under Lorvane in it; the others use a game's own
 * Data folder. Results are read from exit codes, printed lines and the files left behind. Packages
 * are changed before the player starts, since a run takes them as it finds them.
 */
using System.Runtime.Versioning;

namespace Lorvane.EndToEnd.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Outlives the games built on it: they are disposed as a test method ends, and this only
    /// afterwards.
    /// </summary>
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void Games_played_in_turn_without_a_data_folder_each_keep_their_own_install_across_an_update()
    {
        using TestGame first = new(home.Root), second = new(home.Root);
        string gameFile = File.ReadAllText(second.Folder["game/game.json"]);
        // The replacement closes one value and adds a property after it, so a value "test" becomes
        // "other", followed by "gameId": "other". It has to happen before Publish to get into the
        // package.
        second.Write("game.json", gameFile.Replace("\"test\"", "\"other\", \"gameId\": \"other\""));
        second.SetGreeting("hello from the other");
        first.Publish();
        second.Publish();

        Assert.Contains("hello", first.PlayThrough());
        Assert.Contains("hello from the other", second.PlayThrough());
        Assert.Equal(["game", "other"], Directory.GetDirectories(home["Lorvane"]).Select(Path.GetFileName).Order());

        first.SetGreeting("revised");
        first.Publish("1.0.13", install: false);
        Assert.Contains("revised", first.PlayThrough());
        // Only the script that holds the greeting changed, so the update must not fetch anything
        // else.
        Assert.Equal(["script0.asset"], first.Downloads());

        // Drops the requests of the second game's own install, so that the check below sees only
        // those made after the first game's update.
        second.Server.ForgetRequests();
        Assert.Contains("hello from the other", second.PlayThrough());
        Assert.Empty(second.Downloads());
    }

    [Theory]
    [InlineData("", "has no 'gameId' to name the game's data folder. Pack the game again, or give --data.")]
    [InlineData("../escape", "'gameId' must be 1 to 64 lower-case letters")]
    public void A_package_that_does_not_name_its_game_well_is_refused_in_one_line(string id, string advice)
    {
        using TestGame game = new(home.Root);
        game.Publish();
        // The new settings have no gameId, which leaves the naming to the environment variable set
        // for the player.
        File.WriteAllText(game.Folder["package/settings.json"], """{ "scriptKey": "test" }""");
        using ChildProcess player = game.Start(["--headless"], ("LORVANE_GAME_ID", id));

        player.ExpectExit(1);
        Assert.Contains(advice, Assert.Single(player.Lines));
        // The refusal has to come before a folder is made, also for the id that climbs out.
        Assert.False(Directory.Exists(home["Lorvane"]));
    }

    [Fact]
    public void Of_two_players_started_at_once_on_one_folder_the_second_says_so_and_the_first_installs_whole()
    {
        using TestGame game = new();
        game.Publish();
        const string Busy = "The game is already running from the data folder";

        // The one that gets the folder stays inside the install until the other has given up.
        Fault stall = game.Server.Break("*res.zip", Fault.Stall());
        using ChildProcess one = game.StartScript(), two = game.StartScript();
        // Either player may win the folder, so the test waits until one of them complains and then
        // tells them apart by that line. SpinUntil returns false after two minutes, which fails
        // the test instead of hanging it.
        Assert.True(SpinWait.SpinUntil(
            () => one.Lines.Concat(two.Lines).Any(line => line.Contains(Busy, StringComparison.Ordinal)),
            TimeSpan.FromMinutes(2)));
        (ChildProcess second, ChildProcess first) = two.Output.Contains(Busy, StringComparison.Ordinal)
            ? (two, one)
            : (one, two);

        // Code 3 sets a busy folder apart from the 1 and 2 that other refusals to start give.
        second.ExpectExit(3);
        Assert.Contains(game.Data, Assert.Single(second.Lines));
        stall.Release();
        first.ExpectExit(0);
        game.ExpectWholeInstall();
        // One more play shows that the folder was let go and that the refused player left the
        // install usable.
        Assert.Contains("hello", game.PlayThrough());
    }

    [Fact]
    public void The_data_folder_keeps_the_log_of_the_last_run()
    {
        using TestGame game = new();
        game.Publish();
        // Two runs are needed, as the second start is what moves the first run's log aside.
        foreach (string run in (string[])["first", "second"])
        {
            using ChildProcess player = game.StartScript($"print('{run} run') CS.Engine.Application.Quit(0)");
            player.ExpectExit(0);
            Assert.Contains(player.Lines, line => line == run + " run");
        }

        string log = File.ReadAllText(Path.Combine(game.Data, "vantol.log"));
        Assert.Contains("[boot", log, StringComparison.Ordinal);
        // The line breaks on both sides demand a whole line, which a mere mention of the text
        // would not satisfy.
        Assert.Contains("\nsecond run\n", log, StringComparison.Ordinal);
        Assert.DoesNotContain("first run", log, StringComparison.Ordinal);
        Assert.Contains("\nfirst run\n", File.ReadAllText(Path.Combine(game.Data, "vantol.previous.log")),
            StringComparison.Ordinal);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_data_folder_that_cannot_be_written_is_named_on_the_page_as_the_cause()
    {
        using TestGame game = new();
        game.Publish();
        Directory.CreateDirectory(game.Data);
        // The folder can still be listed and entered, so what fails is creating something in it.
        File.SetUnixFileMode(game.Data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            // An administrator writes anywhere unless the right to pass over modes is taken away.
            string[] player =
            [
                Repository.Program("Lorvane.Player", "lorvane"),
                "--package", game.Folder["package"], "--data", game.Data, "--headless",
            ];
            using ChildProcess unprivileged = Environment.IsPrivilegedProcess
                ? new("setpriv", ["--bounding-set", "-dac_override,-dac_read_search,-fowner", "--", .. player])
                : new(player[0], player[1..]);

            unprivileged.WaitForLine($"{game.Data}/assets/ cannot be written: Access to the path");
            unprivileged.WaitForLine("A_10021");
            // Read while the folder is still closed, this shows that the player did not get round
            // the mode, not even for a log.
            Assert.Empty(Directory.GetFileSystemEntries(game.Data));
        }
        finally
        {
            // Runs before the game is disposed. Had the player written something after all,
            // deleting it would need the right to write here.
            File.SetUnixFileMode(game.Data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
