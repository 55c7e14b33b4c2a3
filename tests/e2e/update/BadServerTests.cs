/*
 * Sets the player's start and update against a server that fails, lies or never stops sending, and
 * against files that cannot be written. A test publishes a game, then plants faults on request
 * paths or edits the published files, and only then starts the player. The outcome is read from
 * the lines that the player prints, the hits and bytes that a fault counted, and the files in the
 * data folder. Where the player stops to ask instead of quitting, the test ends it with a signal
 * or by disposing it. The last test puts nginx in the place of the test server.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using Lorvane.Shell.Resources;

namespace Lorvane.EndToEnd.Tests;

public sealed class BadServerTests : IDisposable
{
    /// <summary>
    /// Each test case gets its own, so planted faults and edited files do not reach the next one.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_version_server_that_is_down_is_asked_again_once_the_dialog_is_confirmed()
    {
        game.Publish();
        // Without Times the fault has no limit, so it lasts until it is released below.
        Fault down = game.Server.Break("*version1*", Fault.Status(503));
        using var display = new VirtualDisplay();
        using ChildProcess player = game.Start(
            ["--script", game.Folder.Write("start.lua", TestGame.DownloadAllAndQuit)], display.Variable);

        player.WaitForLine("2010029");
        player.WaitForLine("A_10018");
        // The first request and three repeats make up one round, after which the player asks. The
        // count is read while the dialog waits, before a click can start another round.
        Assert.Equal(4, down.Hits);
        // Lifted before the click, so that the round which the click starts finds a working
        // server.
        down.Release();
        // The point is fixed in the window, so this depends on where the dialog puts its button.
        display.Do("mousemove", "--window", display.WaitForWindow("Lorvane"), 200, 400, "click", 1);

        player.ExpectExit(0);
        game.ExpectWholeInstall();
    }

    [Fact]
    public void Cut_connections_endless_bodies_wrong_bytes_and_ignored_ranges_are_tried_again()
    {
        game.Publish();
        // The files under first share three faults, two on a.bin and one on b.bin, which is the
        // count that the limit below speaks of. The assertions at the end pick the two endless
        // faults by their positions, 3 and 5, so a new entry has to go after them.
        Fault[] faults =
        [
            game.Server.Break("*res.zip", Fault.Cut().Times(1)),
            game.Server.Break("*res.zip", Fault.IgnoreRanges().Times(1)),
            game.Server.Break("*first/a.bin", Fault.Cut().Times(1)),
            game.Server.Break("*first/a.bin", Fault.Endless().Times(1)),
            game.Server.Break("*first/b.bin", Fault.WrongBytes().Times(1)),
            game.Server.Break("*later/a.bin", Fault.Endless(chunked: true).Times(1)),
            game.Server.Break("*later/a.bin", Fault.WrongBytes().Times(1)),
        ];

        // Three failures of the first files, as the fourth would ask the player.
        game.PlayThrough();

        // One hit each proves that the client met all the faults; the play alone would also
        // succeed if it had never asked for a file.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], faults.Select(fault => fault.Hits));

        // What the sockets' buffers took before the client hung up, where a client that read on would take it all.
        Assert.All([faults[3], faults[5]], endless => Assert.InRange(endless.SentBytes, 1, 64 << 20));
    }

    [Fact]
    public void A_manifest_cut_at_a_line_is_refused_and_an_install_that_took_one_is_mended()
    {
        game.Publish();
        game.PlayThrough();
        game.SetGreeting("revised");
        game.Publish("1.0.13", install: false);
        string served = game.Folder["server/assets/1_0_13/versions.csv"];
        byte[] whole = File.ReadAllBytes(served);
        string[] lines = File.ReadAllText(served).Split('\n');
        // The cut falls between rows: four pieces "a", "b", "c" and "" leave "a\nb\n". Each row
        // that remains is well formed, so only what is missing can give the cut away.
        string cut = string.Join('\n', lines[..(lines.Length / 2)]) + "\n";
        File.WriteAllText(served, cut);

        using (ChildProcess player = game.StartScript())
        {
            player.WaitForLine("2010030");
            player.Signal("TERM");
            player.ExpectExit(0);
        }

        string installed = game.Folder["data/assets/versions.csv"];
        // The refused manifest must not have touched the installed one, which still names the old
        // version.
        Assert.Equal("1.0.12", VersionFile.FromFile(installed)!.Version!.ToString());

        // What a client that took the cut manifest was left with: the new version, and only the rows that it had.
        VersionFile taken = VersionFile.FromFile(installed)!;
        taken.RemoveOldFile(VersionFile.FromString(cut));
        // The install now claims the very version that the server offers, so comparing versions
        // would not show that rows are missing.
        taken.ReVersion(Versions.FromString("1.0.13"));
        taken.Write(installed);
        File.WriteAllBytes(served, whole);

        // The greeting was revised only for 1.0.13, so seeing it shows that the new script arrived
        // in spite of the version already claimed.
        Assert.Contains("revised", game.PlayThrough());
    }

    [Theory]
    [InlineData("*version1.0.1.json", "2010029")]
    [InlineData("*1_0_13/versions.csv", "2010030")]
    public void An_endless_reply_is_read_only_as_far_as_such_a_reply_can_go(string path, string gaveUp)
    {
        game.Publish();
        // Puts a newer version on the server only, which gives the second case a manifest to ask
        // for.
        game.Publish("1.0.13", install: false);
        Fault endless = game.Server.Break(path, Fault.Endless());

        using ChildProcess player = game.StartScript();
        player.WaitForLine(gaveUp);
        player.Signal("TERM");
        player.ExpectExit(0);

        // Past what the client reads, only what the sockets buffer on the way is sent.
        Assert.Equal(4, endless.Hits);
        // The upper bound is 64 MiB, or 67,108,864 bytes; the lower one makes sure that a body was
        // begun at all.
        Assert.InRange(endless.SentBytes, 1, 64 << 20);
    }

    /// <summary>
    /// The first row climbs by its dots. The second is an absolute path, before which Path.Combine
    /// drops the folder it is given.
    /// </summary>
    [Theory]
    [InlineData("../../escaped,0,1,0,0,x\n")]
    [InlineData("/tmp/escaped,0,1,0,0,x\n")]
    public void A_remote_manifest_with_a_row_that_climbs_out_is_never_merged(string row)
    {
        game.Publish();
        game.PlayThrough();
        string before = File.ReadAllText(game.Folder["data/assets/versions.csv"]);
        game.SetGreeting("revised");
        game.Publish("1.0.13", install: false);
        File.AppendAllText(game.Folder["server/assets/1_0_13/versions.csv"], row);

        using ChildProcess player = game.StartScript();
        player.WaitForLine("2010030");

        // The revised greeting leaves a real file to fetch, so the lack of requests shows that one
        // bad row stops the good ones too.
        Assert.Empty(game.Server.RequestsFor("*/files/*"));
        Assert.Equal(before, File.ReadAllText(game.Folder["data/assets/versions.csv"]));
    }

    [Fact]
    public void A_pack_with_an_entry_that_climbs_out_stops_the_start()
    {
        game.Publish();
        string pack = game.Folder["server/res/1_0_12/res.zip"];
        using (ZipArchive zip = ZipFile.Open(pack, ZipArchiveMode.Update))
            zip.CreateEntry("../escaped");
        // The archive is written out when the using block ends, so its checksum can only be taken
        // here. The record has to match the changed pack, so that the entry and not a mismatch is
        // what stops the start.
        File.WriteAllText(pack + ".crc", $"{WYResZip.Crc32OfFile(pack):x8}\t{new FileInfo(pack).Length}");

        using ChildProcess player = game.StartScript();
        // The line says that preparing the resources failed.
        player.WaitForLine("资源准备失败");

        Assert.False(File.Exists(game.Folder["data/escaped"]));
    }

    [Fact]
    public void A_first_load_file_that_cannot_be_written_keeps_the_game_from_starting()
    {
        game.Publish();
        // A folder in the file's place makes the write fail even for an administrator, whom
        // missing permissions would not stop.
        Directory.CreateDirectory(game.Folder["data/assets/first/a.bin"]);

        using ChildProcess player = game.StartScript();
        player.WaitForLine("a.bin cannot be written");
        player.WaitForLine("A_10018");
        player.Signal("TERM");

        player.ExpectExit(0);
        // Checked after the exit, so it covers the whole run.
        Assert.DoesNotContain("1010177", player.Output);
    }

    [Fact]
    public void The_same_server_tree_works_from_nginx()
    {
        // Port 0 lets the system choose a free port. It has to be known before publishing, as the
        // game is given the address, and let go before nginx can bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();

        game.Publish(url: $"http://127.0.0.1:{port}");
        // Relative paths are taken from the folder given by -p, so nginx does not need the right
        // to write to its usual system folders.
        string scratch = string.Concat(
            from kind in (string[])["client_body", "proxy", "fastcgi", "uwsgi", "scgi"]
            select $"{kind}_temp_path {kind};");
        string configuration = game.Folder.Write("nginx.conf", $$"""
            daemon off; master_process off; pid nginx.pid; error_log stderr notice; events { }
            http { access_log off; {{scratch}} server { listen 127.0.0.1:{{port}}; root server; } }
            """);
        string unpacked = Path.Combine(Repository.Root, "artifacts/packages/nginx/usr/sbin/nginx");
        using var nginx = new ChildProcess(
            File.Exists(unpacked) ? unpacked : "nginx", ["-p", game.Folder.Root, "-c", configuration, "-e", "stderr"]);
        // Waits for a notice that nginx logs while starting, which the notice level in the
        // configuration lets through, so that the player does not connect too early.
        nginx.WaitForLine("getrlimit");

        game.PlayThrough();
    }
}
