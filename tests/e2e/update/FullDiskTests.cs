using System.Globalization;

namespace Lorvane.EndToEnd.Tests;

/// <summary>The real player on a data folder whose disk is too small, mounted in a namespace of its own.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("first/a.bin", 3 << 20, "No space left on device", "A_10022", "A_10018")]
    [InlineData("pack/a.bin", 700 << 10, "[WYRes] 解压失败: No space left on device", "A_10023", "A_10006")]
    public void A_full_disk_that_stops_the_install_is_named_on_the_page_and_not_blamed_on_the_network(
        string file, int size, string failure, string named, string blamed)
    {
        // The pack's parts and the archive merged from them fit, but not its files beside them.
        game.WriteNoise("files/" + file, size);
        game.Publish();
        using ChildProcess player = PlayOnDisk(kilobytes: 2048);

        player.WaitForLine(failure);
        player.WaitForLine(named);
        Assert.DoesNotContain(player.Lines, line => line.Contains(blamed, StringComparison.Ordinal));
    }

    [Fact]
    public void A_background_file_that_does_not_fit_is_tried_again_after_a_doubling_rest_and_the_full_disk_named()
    {
        game.WriteNoise("files/later/a.bin", 3 << 20);
        game.Publish();
        using ChildProcess player = PlayOnDisk(kilobytes: 2048);

        string first = player.WaitForLine("later/a.bin is tried again in 1 s");
        string second = player.WaitForLine("later/a.bin is tried again in 2 s");
        Assert.Contains("(the disk is full)", first, StringComparison.Ordinal);
        Assert.Equal(
            2,
            player.Lines.TakeWhile(line => line != second).Append(second)
                .Count(line => line.Contains("webdownload.Start()", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_manifest_that_no_longer_fits_once_the_files_are_saved_is_named_in_the_dialog()
    {
        // The file stops one byte short of its end, in a block of the disk that it has already taken, once the other
        // first-load file is in place, so that only the manifest's save can find the disk full.
        const int Size = (3 << 12) + 100;
        game.WriteNoise("files/first/b.bin", Size);
        game.Publish();
        Fault stall = game.Server.Break("*first/b.bin", Fault.Stall(Size - 1));
        using ChildProcess player = PlayOnDisk(kilobytes: 8192, $"""
            until [ -f disk/assets/first/a.bin ] &&
              [ "$(cat disk/assets/first/*.lorvane-pending 2>/dev/null | wc -c)" = {Size - 1} ]; do sleep 0.05; done
            dd if=/dev/zero of=disk/filler bs=4k 2>/dev/null || true
            touch filled
            """);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(game.Folder["filled"]), TimeSpan.FromMinutes(1)));
        stall.Release();

        player.WaitForLine("1010177");
        player.WaitForLine("A_10022");
        Assert.DoesNotContain(player.Lines, line => line.Contains("A_10018", StringComparison.Ordinal));
    }

    /// <param name="meanwhile">What the shell does on the mounted disk while the player runs.</param>
    private ChildProcess PlayOnDisk(int kilobytes, string meanwhile = "")
    {
        game.Folder.Write("start.lua", TestGame.DownloadAllAndQuit);
        return new ChildProcess("unshare", ["--map-root-user", "--mount", "sh", "-ec", $"""
            cd "$0"; mkdir disk; mount -t tmpfs -o "size=$2k" none disk
            "$1" --package package --data disk --headless --size 90x160 --script start.lua &
            {meanwhile}
            wait $!
            """, game.Folder.Root, Repository.Program("Lorvane.Player", "lorvane"),
            kilobytes.ToString(CultureInfo.InvariantCulture)]);
    }
}
