/*
 * Stops the player at one of four stages of an install and checks that a second start completes
 * it, requesting only the parts of the pack that the first had not finished.
 */
namespace Lorvane.EndToEnd.Tests;

public sealed class KillTests : IDisposable
{
    private const string Cache = "data/wy-res-cache/";

    private readonly TestGame game = new();

    public KillTests()
    {
        // A pack of two parts, and enough bytes for every stage to last a moment.
        game.WriteNoise("files/pack/a.bin", 20 << 20);
        game.WriteNoise("files/movie/intro.mp4", 20 << 20);
        game.Publish();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// While copying, both parts stall, so two requests are left for the second start. While
    /// downloading, only the range of the first 16 MiB (bytes 0 to 16777215) gets through, which
    /// leaves one.
    /// </summary>
    [Theory]
    [InlineData("copying", "data/assets/movie", 2)]
    [InlineData("downloading", Cache + "res.zip.part0", 1)]
    [InlineData("merging", Cache + "res.zip.part0 " + Cache + "res.zip.part1", 0)]
    [InlineData("unpacking", "data/assets/pack", 0)]
    public void After_a_kill_the_next_start_ends_with_every_file_right_and_keeps_the_finished_parts(
        string stage, string signs, int partsLeft)
    {
        // The stall keeps the first two stages from being overrun on a busy machine.
        Fault stall = game.Server.Break("*res.zip", Fault.Stall().When(request =>
            stage == "copying" || (stage == "downloading" && request.Range != "bytes=0-16777215")));
        using (ChildProcess player = game.StartScript(""))
        {
            // An install that has already finished ends the wait too, so a machine that overruns
            // the stage does not hang here for two minutes.
            Assert.True(SpinWait.SpinUntil(
                () => signs.Split(' ').All(sign => Path.Exists(game.Folder[sign]))
                    || File.Exists(game.Folder[Cache + "installed.crc"]),
                TimeSpan.FromMinutes(2)));
        }

        stall.Release();
        game.Server.ForgetRequests();
        game.PlayThrough();

        Assert.Equal(partsLeft, game.Server.RequestsFor("*res.zip").Count);
    }
}
