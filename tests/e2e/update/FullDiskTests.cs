using System.Globalization;

namespace Lorvane.EndToEnd.Tests;

/// <summary>The real player on a data folder whose disk is too small, mounted in a namespace of its own.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_disk_during_the_first_downloads_is_named_in_the_dialog_and_not_blamed_on_the_network()
    {
        game.WriteNoise("files/first/a.bin", 3 << 20);
        game.Publish();
        using ChildProcess player = PlayOnDisk(kilobytes: 2048);

        player.WaitForLine("No space left on device");
        player.WaitForLine("A_10022");
        Assert.DoesNotContain(player.Lines, line => line.Contains("A_10018", StringComparison.Ordinal));
    }

    [Fact]
    public void A_background_file_that_does_not_fit_is_tried_again_after_a_doubling_rest_and_the_full_disk_named()
    {
        game.WriteNoise("files/later/a.bin", 3 << 20);
        game.Publish();
        using ChildProcess player = PlayOnDisk(kilobytes: 2048);

        string first = player.WaitForLine("later/a.bin is tried again in 1 s");
        player.WaitForLine("later/a.bin is tried again in 2 s");
        Assert.Contains("(the disk is full)", first, StringComparison.Ordinal);
        Assert.Equal(2, player.Lines.Count(line => line.Contains("webdownload.Start()", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_resource_pack_that_does_not_fit_beside_its_parts_says_free_some_space()
    {
        // The parts fit, but not the archive that is merged from them.
        game.WriteNoise("files/pack/a.bin", 1200 << 10);
        game.Publish();
        using ChildProcess player = PlayOnDisk(kilobytes: 2048);

        player.WaitForLine("[WYRes] 资源准备失败");
        player.WaitForLine("A_10023");
        Assert.DoesNotContain(player.Lines, line => line.Contains("A_10006", StringComparison.Ordinal));
    }

    private ChildProcess PlayOnDisk(int kilobytes)
    {
        game.Folder.Write("start.lua", TestGame.DownloadAllAndQuit);
        return new ChildProcess("unshare", ["--map-root-user", "--mount", "sh", "-ec", """
            cd "$0"; mkdir disk; mount -t tmpfs -o "size=$2k" none disk
            exec "$1" --package package --data disk --headless --size 90x160 --script start.lua
            """, game.Folder.Root, Repository.Program("Lorvane.Player", "lorvane"),
            kilobytes.ToString(CultureInfo.InvariantCulture)]);
    }
}
