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
