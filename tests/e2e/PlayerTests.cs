/*
 * Runs the real player as a child process and judges it from outside, by its exit code, its output
 * lines and, in one test, its window. The constructor publishes a game for each test case, as
 * xUnit makes a new instance per case, so a test may damage its package without harming the
 * others. Tests that judge the output wait for the exit first, so that no line can still be on its
 * way.
 */
namespace Lorvane.EndToEnd.Tests;

public sealed class PlayerTests : IDisposable
{
    private readonly TestGame game = new();

    public PlayerTests() => game.Publish();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    public void The_window_opens_in_portrait_and_the_player_quits_in_order(string how)
    {
        // Declared before the player because using variables are disposed in reverse: the player
        // has to go before the display that it draws on.
        using var display = new VirtualDisplay();
        using ChildProcess player = game.Start([], display.Variable);

        // Waiting for the window first makes both the close and the signal reach a player that is
        // already up.
        long window = display.WaitForWindow("Lorvane");
        Assert.Contains("540x960", display.Do("getwindowgeometry", window));
        if (how == "close")
            display.Close(window);
        else
            player.Signal(how);

        player.ExpectExit(0);
    }

    /// <summary>
    /// Options are split at spaces, so "--size --headless" gives two arguments, and the second must
    /// not be swallowed as the size. "0x5" has the right form and fails on its range, hence another
    /// message than for "540".
    /// </summary>
    [Theory]
    [InlineData("", 1, "--headless")]
    [InlineData("--size 540", 2, "'540' is not like 540x960")]
    [InlineData("--size 0x5", 2, "from 1 to")]
    [InlineData("--size --headless", 2, "--size needs a value")]
    [InlineData("--script missing.lua", 2, "there is no file 'missing.lua'")]
    [InlineData("--fast", 2, "'--fast' was not expected")]
    public void What_cannot_start_says_why_in_one_line(string options, int exitCode, string advice)
    {
        using ChildProcess player = game.Start(options.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        player.ExpectExit(exitCode);
        // Single also fails on a second line, so a stack trace printed beside the advice would not
        // pass.
        Assert.Contains(advice, Assert.Single(player.Lines));
    }

    [Theory]
    [InlineData("CS.Tick.AddUpdate(function() print('bye', 1) CS.Engine.Application.Quit(7) end)", 7, "bye\t1")]
    [InlineData("\nerror('broken')", 1, "start.lua:2: broken")]
    public void A_script_runs_after_start_up_and_decides_the_exit_code(string code, int exitCode, string output)
    {
        using ChildProcess player = game.StartScript(code);

        player.ExpectExit(exitCode);
        Assert.Contains(player.Lines, line => line.Contains(output, StringComparison.Ordinal));
    }

    /// <summary>A script that proves one part of what scripts are given, and prints a line once all of it held.</summary>
    [Theory]
    [InlineData("pb-module.lua", "pb ok")]
    [InlineData("reference-claims.lua", "reference ok")]
    public void Scripts_get_what_their_reference_describes(string script, string done)
    {
        using ChildProcess player = game.StartScript(
            File.ReadAllText(Path.Combine(Repository.Root, "tests", "e2e", script)));

        player.ExpectExit(0);
        // On a collection, Contains wants a line equal to the text, not one that merely includes
        // it.
        Assert.Contains(done, player.Lines);
    }

    /// <summary>
    /// The variable tells the EGL loader which vendor files to read. Naming one that does not exist
    /// leaves it without a driver, even on a machine that has one.
    /// </summary>
    [Fact]
    public void Without_OpenGL_the_player_says_what_to_install()
    {
        using ChildProcess player = game.Start(["--headless"], ("__EGL_VENDOR_LIBRARY_FILENAMES", "/missing"));

        player.ExpectExit(1);
        Assert.Contains("install a graphics driver", Assert.Single(player.Lines));
    }

    [Fact]
    public void A_folder_that_is_no_packed_game_is_refused_in_one_line()
    {
        // The constructor has already published, so the package is whole but for this one file.
        File.Delete(game.Folder["package/resources/launch.scene.json"]);
        using ChildProcess player = game.Start(["--headless"]);

        player.ExpectExit(1);
        Assert.Contains("is not a packed game", Assert.Single(player.Lines));
    }
}
