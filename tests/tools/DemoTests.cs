/*
 * Runs the real demo command as a child process, with a generated shell script as its player, and
 * judges it by its output and exit code. Each test gets its own temporary folder holding a small
 * game, and all demos within a test share its game, output and data folders.
 */
namespace Lorvane.Tools.Tests;

/// <summary>A shell script stands in for the player; $2 is the package and $4 the data folder.</summary>
public sealed class DemoTests : IDisposable
{
    private readonly TempFolder folder = new();

    public DemoTests()
    {
        folder.Write("game/game.json", """{ "version": "1.0.12", "settings": { "scriptKey": "key" } }""");
        folder.Write("game/scripts/GameMain.lua", "return 1");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_changed_game_gets_a_version_above_the_installed_one_and_the_player_decides_the_exit_code()
    {
        // Copying versions.csv into the data folder plays the part of an installation, which the
        // second run then finds. $6 is the value after --code.
        const string Install = """
            mkdir -p "$4/assets" && cp "$2/assets/versions.csv" "$4/assets"
            head -n 1 "$2/assets/versions.csv"
            exit "$6"
            """;
        // Higher than the 1.0.12 in game.json, so 1.0.41 can only come from counting on from the
        // installed version.
        folder.Write("data/assets/versions.csv", "1.0.40 build1\n");
        using ChildProcess first = Demo(Install, "--code", "7");
        first.ExpectExit(7);
        Assert.Contains("1.0.41 build", first.Output);

        folder.Write("game/scripts/GameMain.lua", "return 22");
        using ChildProcess second = Demo(Install, "--code", "0");
        second.ExpectExit(0);
        Assert.Contains("1.0.42 build", second.Output);
    }

    [Fact]
    public void Two_demos_run_side_by_side_and_pass_their_signals_on()
    {
        // The shell runs a trap only once a foreground command ends, but wait is interrupted at
        // once; hence the sleep in the background. The line is printed after the trap is set, so a
        // test that has seen it can signal.
        const string Wait = """
            trap 'kill $!; exit 5' TERM
            sleep 600 &
            echo "playing $2"
            wait
            """;
        using ChildProcess one = Demo(Wait);
        string package = one.WaitForLine("playing");
        using ChildProcess other = Demo(Wait);
        Assert.NotEqual(package, other.WaitForLine("playing"));

        one.Signal("TERM");
        // Only the TERM trap exits with 5, so this also shows that an INT to the tool reaches the
        // player as TERM.
        other.Signal("INT");
        one.ExpectExit(5);
        other.ExpectExit(5);
    }

    private ChildProcess Demo(string script, params string[] options)
    {
        // A fresh name for each call keeps a second demo from overwriting a script that is still
        // running.
        string player = folder.Write($"player-{Guid.NewGuid():N}", $"#!/bin/sh\n{script}\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(player, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        // A background job inherits an ignored Ctrl+C, which would make the tests depend on how they were started.
        return new ChildProcess("env", [
            "--default-signal=INT", Repository.Program("Lorvane.Tools", "lorvane-tools"),
            "demo", folder["game"], "--out", folder["out"], "--player", player, "--data", folder["data"], .. options]);
    }
}
