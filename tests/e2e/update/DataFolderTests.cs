namespace Lorvane.EndToEnd.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void Games_played_in_turn_without_a_data_folder_each_keep_their_own_install_across_an_update()
    {
        using TestGame first = new(home.Root), second = new(home.Root);
        string gameFile = File.ReadAllText(second.Folder["game/game.json"]);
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
        Assert.Equal(["script0.asset"], first.Downloads());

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
        File.WriteAllText(game.Folder["package/settings.json"], """{ "scriptKey": "test" }""");
        using ChildProcess player = game.Start(["--headless"], ("LORVANE_GAME_ID", id));

        player.ExpectExit(1);
        Assert.Contains(advice, Assert.Single(player.Lines));
        Assert.False(Directory.Exists(home["Lorvane"]));
    }
}
