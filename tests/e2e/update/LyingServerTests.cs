using System.Text.RegularExpressions;

namespace Lorvane.EndToEnd.Tests;

public sealed partial class LyingServerTests : IDisposable
{
    private const long MiB = 1 << 20;

    /// <summary>A manifest of the largest size that a reply can give, whose rows are many but need far less.</summary>
    private const string Lie = "\"size\":2147483647,\"rows\":99999";

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("manifest")]
    [InlineData("res.zip.crc")]
    [InlineData("res.lst")]
    public void An_endless_body_under_a_lie_about_its_size_costs_little_more_memory_than_a_normal_start(string lie)
    {
        game.Publish();
        long normal = PeakOfStart("hello");

        string awaited = "hello";
        if (lie == "manifest")
        {
            game.Publish("1.0.13", install: false);
            string[] replies = Directory.GetFiles(game.Folder["server"], "version*.json", SearchOption.AllDirectories);
            foreach (string reply in replies)
                File.WriteAllText(reply, Facts().Replace(File.ReadAllText(reply), Lie));
            game.Server.Break("*1_0_13/versions.csv", Fault.Endless());
            awaited = "2010030";
        }
        else
        {
            game.Server.Break("*" + lie, Fault.Endless());
        }

        long peak = PeakOfStart(awaited);
        Assert.True(peak - normal <= 300 * MiB, $"{peak / MiB} MB under the lie, {normal / MiB} MB at a normal start");
    }

    [Fact]
    public void A_pack_larger_than_the_free_space_asks_for_space_and_takes_none_start_after_start()
    {
        // Without launcher texts, the log names each text that the page shows.
        game.Write("content/resources/B_FixLocalization.json", """{ "Rows": [] }""");
        game.Publish();
        File.WriteAllText(game.Folder["server/res/1_0_12/res.zip.crc"], $"0badf00d\t{4L << 30}");
        Fault noise = game.Server.Break("*res.zip", Fault.Noise(4L << 30));
        game.Folder.Write("start.lua", "");

        // A part that an earlier start finished, which a resume would keep.
        byte[] part = new byte[16 * MiB];
        game.Folder.Write("data/wy-res-cache/res.zip.part0", part);
        game.Folder.Write("data/wy-res-cache/res.zip.plan", $"0badf00d:{4L << 30}:{16 * MiB}");

        using var disk = new ChildProcess("unshare", ["--map-root-user", "--mount", "sh", "-ec", """
            cd "$0"; mkdir disk; mount -t tmpfs -o size=64m none disk; cp -r data/. disk
            for start in 1 2; do
              "$1" --package package --data disk --headless --size 90x160 --script start.lua & echo "player $!"
              wait $! || true
            done
            """, game.Folder.Root, Repository.Program("Lorvane.Player", "lorvane")]);
        for (int start = 1; start <= 2; start++)
        {
            // The text of a disk too full for the game's files, which says to free some space, or that of a failed pack.
            disk.WaitForLine(_ => Count("没找到多语言：A_10023") + Count("没找到多语言：A_10006") == start, $"start {start}");
            Assert.Equal((start, 0), (Count("没找到多语言：A_10023"), Count("没找到多语言：A_10006")));

            string player = disk.Lines.Where(line => line.StartsWith("player ", StringComparison.Ordinal)).Last()[7..];
            string data = $"/proc/{player}/cwd/disk";
            Assert.InRange(
                Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Sum(Length), part.Length, 17 * MiB);
            Assert.Equal(part.Length, Length(data + "/wy-res-cache/res.zip.part0"));
            using var stop = new ChildProcess("kill", ["-s", "TERM", player]);
            stop.ExpectExit(0);
        }

        Assert.Equal(0, noise.Hits);
        Assert.Contains("[WYRes] 磁盘空间不足：需要 8176.0 MB（下载 4080.0 MB 并合并）", disk.Output, StringComparison.Ordinal);

        int Count(string text) => disk.Lines.Count(line => line.Contains(text, StringComparison.Ordinal));
        static long Length(string file) => new FileInfo(file).Length;
    }

    /// <summary>Starts the player on a fresh data folder; its peak memory once it has logged a line.</summary>
    private long PeakOfStart(string line)
    {
        if (Directory.Exists(game.Folder["data"]))
            Directory.Delete(game.Folder["data"], recursive: true);
        using ChildProcess player = game.StartScript("");
        player.WaitForLine(line);
        return player.PeakResidentBytes;
    }

    [GeneratedRegex(@"""size"":\d+,""rows"":\d+")]
    private static partial Regex Facts();
}
