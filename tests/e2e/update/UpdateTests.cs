/*
 * Takes a small game through installs, updates and damage with the real player and a local server.
 * Tests change the sources or the installed files, publish where needed, and play again;
 * PlayThrough itself asserts that the manifest and the MD5 of each file match the last published
 * version. Publish also clears the server's list of requests, so Downloads covers what came after
 * it or after the last ForgetRequests. Milestones reduces a log to its step numbers, which shows
 * the path that a start took.
 */
using System.Text.RegularExpressions;
using Lorvane.Shell.LuaHost;

namespace Lorvane.EndToEnd.Tests;

public sealed partial class UpdateTests : IDisposable
{
    private readonly TestGame game = new();

    public UpdateTests() => game.Publish();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_start_installs_everything_and_the_second_downloads_nothing()
    {
        Assert.Equal(
            "101 102 103 104 105 106 110 110 150 171 172 175 176 177 200 180 185", Milestones(game.PlayThrough()));
        // The files under pack/ are missing from this list because they arrive inside res.zip.
        Assert.Equal(["first/a.bin", "first/b.bin", "later/a.bin", "res.zip"], game.Downloads());

        game.Server.ForgetRequests();
        string log = game.PlayThrough();
        Assert.Equal("101 102 103 104 105 107 110 110 130 200 180 185", Milestones(log));
        Assert.DoesNotContain("error:", log);
        Assert.Empty(game.Downloads());
    }

    /// <summary>
    /// The package stays at 1.0.12, so the changed scripts must come from the server as well. The
    /// changed pack file is fetched by itself, without res.zip.
    /// </summary>
    [Fact]
    public void A_revision_downloads_only_what_changed_and_survives_a_repair_of_the_pack()
    {
        game.PlayThrough();
        game.SetGreeting("revised");
        game.Write("files/pack/a.bin", "a longer text");
        game.Write("files/first/c.bin", "new");
        File.Delete(game.Folder["game/files/first/b.bin"]);
        game.Publish("1.0.13", install: false);

        Assert.Contains("revised", game.PlayThrough());
        Assert.Equal(["first/c.bin", "pack/a.bin", "script0.asset"], game.Downloads());

        // The check in PlayThrough wants the lost file back and the revised a.bin still in place
        // beside it.
        File.Delete(game.Folder["data/assets/pack/b.bin"]);
        game.PlayThrough();
    }

    [Fact]
    public void A_newer_package_replaces_an_old_install_without_downloading_what_it_brings()
    {
        // No delivery pattern matches sound.bin and the 1.0.12 package lacks it, so the first run
        // has to put a copy in the data folder. That copy must go once the 1.1.0 package brings
        // its own.
        game.Write("files/sound.bin", "old");
        game.Publish("1.0.13", install: false);
        game.PlayThrough();
        game.SetGreeting("repackaged");
        game.Write("files/sound.bin", "new");
        game.Publish("1.1.0");

        Assert.Contains("repackaged", game.PlayThrough());
        Assert.Empty(game.Downloads());
        Assert.Equal("1.1.0", File.ReadAllText(game.Folder["data/assets/baseVersion"]));
        Assert.False(File.Exists(game.Folder["data/assets/sound.bin"]));
    }

    [Fact]
    public void A_newer_minor_version_stops_an_old_package_on_the_loading_page()
    {
        game.Publish("1.1.0", install: false);
        using ChildProcess player = game.StartScript();

        player.WaitForLine("1010151");
        player.Signal("TERM");

        player.ExpectExit(0);
        // Nothing follows 151, so the start got no further before the signal ended it.
        Assert.EndsWith("110 151", Milestones(player.Output));
    }

    [Theory]
    [InlineData("versions.csv", "1.0.13 build1\ngame.asset,oops")]
    [InlineData("game.asset", "damaged")]
    public void A_damaged_install_mends_itself(string file, string content)
    {
        game.PlayThrough();
        game.Folder.Write("data/assets/" + file, content);

        game.PlayThrough();
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("cut short")]
    [InlineData("a byte changed")]
    [InlineData("a name changed in the index")]
    public void A_damaged_script_archive_is_downloaded_again(string damage)
    {
        game.PlayThrough();
        string archive = game.Folder["data/assets/script0.asset"];
        byte[] bytes = File.ReadAllBytes(archive);
        switch (damage)
        {
            case "deleted":
                File.Delete(archive);
                break;
            case "cut short":
                File.WriteAllBytes(archive, bytes[..^1]);
                break;
            default:
                // Scrambling twice with the same key, the scriptKey of game.json, gives the bytes
                // back, so the flipped bit lands in the plain content. The length stays the same,
                // and only a check of the content can notice it. In the name, the flip turns
                // GameMain into FameMain.
                ScriptArchive.Scramble(bytes, "test");
                int at = damage == "a byte changed" ? bytes.Length / 3 : bytes.AsSpan().LastIndexOf("GameMain"u8);
                bytes[at] ^= 1;
                ScriptArchive.Scramble(bytes, "test");
                File.WriteAllBytes(archive, bytes);
                break;
        }

        game.Server.ForgetRequests();
        Assert.Contains("hello", game.PlayThrough());
        Assert.Equal(["script0.asset"], game.Downloads());
    }

    [Fact]
    public void A_file_missing_from_the_package_is_never_recorded_as_installed()
    {
        File.Delete(game.Folder["package/assets/script0.asset"]);
        using (ChildProcess player = game.StartScript())
        {
            player.WaitForLine("no file");
            player.Signal("TERM");
            player.ExpectExit(0);
        }

        // A manifest saved here would list a file that was never copied. Without one, the start
        // from the restored package installs everything.
        Assert.False(File.Exists(game.Folder["data/assets/versions.csv"]));
        game.Publish();
        game.PlayThrough();
    }

    /// <summary>
    /// Keeps the digits after 1010 in log order, repeats included: "] 1010151" gives 151.
    /// </summary>
    private static string Milestones(string log) =>
        string.Join(' ', Milestone().Matches(log).Select(id => id.Groups[1]));

    [GeneratedRegex(@"\] 1010(\d+)")]
    private static partial Regex Milestone();
}
