/*
 * Runs the packer on a small game and checks the files it writes and the faults it reports. The
 * constructor writes a valid game into a temporary folder; xUnit makes a new instance for each
 * case, so a test may spoil its sources without touching another's. Tests of faults change a
 * source and read the ContentException from BuiltGame.From or GameFile.Read in this process. Tests
 * of the command line start the real program through Tool, and Hashes turns an output folder into
 * a comparable list.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Lorvane.Engine.Assets;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;
using Lorvane.Tools.Packing;

namespace Lorvane.Tools.Tests;

public sealed class PackTests : IDisposable
{
    /// <summary>
    /// Each delivery list matches one source below, while the script and hello.txt match none and
    /// stay in the package. The comma after delivery is not strict JSON, so tests using this text
    /// also need a reader that accepts it.
    /// </summary>
    private const string Game = """
        {
          "version": "1.0.12",
          "settings": { "scriptKey": "key" },
          "delivery": { "resourcePack": ["ui/pack*"], "firstLoad": ["ui/first.asset"], "background": ["movie/*"] },
        }
        """;

    private readonly TempFolder folder = new();

    public PackTests()
    {
        // A folder under content whose name ends in .asset becomes one packed file of that name,
        // so patterns name ui/pack.asset and not the template inside it. Paths under files are
        // matched as they stand, without the leading files/.
        folder.Write("game/game.json", Game);
        folder.Write("game/scripts/Common/Main.lua", "return 1");
        folder.Write("game/content/ui/pack.asset/Page.template.json", "{ }");
        folder.Write("game/content/ui/first.asset/note.txt", "first");
        folder.Write("game/content/resources/hello.txt", "hello");
        folder.Write("game/files/movie/intro.mp4", "0123456789");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_file_goes_its_way_and_the_same_sources_give_the_same_bytes()
    {
        Tool("pack", folder["game"], "--out", folder["a"]).ExpectExit(0);
        Tool("pack", folder["game"], "--out", folder["b"]).ExpectExit(0);

        Assert.Equal(Hashes("a"), Hashes("b"));
        // The list is exact: ui/pack.asset, ui/first.asset and movie/intro.mp4 must be missing,
        // because they are delivered later.
        Assert.Equal(
            ["assets/assets", "assets/game.asset", "assets/script0.asset", "assets/versions.csv",
                "resources/hello.txt", "resources/res-cdn.txt", "settings.json"],
            Hashes("a/package").Keys);
        using ZipArchive pack = ZipFile.OpenRead(folder["a/server/res/1_0_12/res.zip"]);
        Assert.Equal("ui/pack.asset", Assert.Single(pack.Entries).FullName);
        // A row's Version is the MD5 of its file, and the server must hold that file under the
        // row's cdnDir even when the package has it too.
        Assert.All(VersionFile.FromFile(folder["a/package/assets/versions.csv"])!.GetFileInfoMap().Values, row =>
            Assert.Equal(row.Version, EncryptUtils.Md5File(folder[$"a/server/assets/{row.cdnDir}/{row.Path}"])));

        string manifest = folder["a/server/assets/1_0_12/versions.csv"];
        // The version file states the size, row count and MD5 of the manifest, so all three must
        // agree with the manifest as written to disk.
        JsonNode facts = JsonNode.Parse(File.ReadAllText(folder["a/server/android/version1.0.12.json"]))!["manifest"]!;
        int rows = VersionFile.FromFile(manifest)!.GetFileInfoMap().Count;
        Assert.Equal(
            (new FileInfo(manifest).Length, rows, EncryptUtils.Md5File(manifest)),
            (facts["size"]!.GetValue<long>(), facts["rows"]!.GetValue<int>(), facts["md5"]!.GetValue<string>()));
    }

    /// <summary>
    /// Each case adds or replaces one file in a valid game, so the fault can come from that file
    /// alone. UI/main.lua clashes with Common/Main.lua although folder and case differ, and
    /// files/versions.csv clashes with the manifest that the packer writes itself.
    /// </summary>
    [Theory]
    [InlineData("scripts/UI/Shop.lua", "local x = = 1", "scripts/UI/Shop.lua:1:")]
    [InlineData("scripts/UI/main.lua", "", "Common/Main.lua and UI/main.lua")]
    [InlineData("content/ui/a.asset/A.template.json", """{ "components": { "Imag": {} } }""",
        "A.template.json: components.Imag")]
    [InlineData("content/ui/a.asset/A.template.json", """{ "components": { "Image": { "Sprite": "x" } } }""",
        "Image.Sprite")]
    [InlineData("files/sound/Main.bank.json", """{ "Events": [{ "Name": "a", "Sound": "a.wav" }] }""",
        "Main.bank.json: a.wav")]
    [InlineData("files/what?.txt", "", "what?.txt: the name goes into web addresses")]
    [InlineData("files/versions.csv", "", "versions.csv: two files")]
    [InlineData("game.json", """{ "version": "1.0", "settings": {} }""", "game.json: version")]
    [InlineData("game.json", """{ "version": "1.0.0", "settings": {} }""", "settings.scriptKey is missing")]
    [InlineData("game.json", """{ "version": "1.0.0", "settings": { "gameId": "My Game" } }""",
        "game.json: settings.gameId: 'My Game' must be 1 to 64 lower-case letters")]
    [InlineData("game.json", """{ "version": "1.0.0", "settings": { "gameId": "aux.game" } }""", "'aux.game' must be")]
    public void A_faulty_source_is_refused_by_file_and_field(string file, string text, string message)
    {
        folder.Write("game/" + file, text);

        Assert.Contains(message, Assert.Throws<ContentException>(() => BuiltGame.From(folder["game"])).Message);
    }

    // Whole lines: they name the file and the field, count lines from 1, and name none of the packer's own types.
    [Theory]
    [InlineData("""{ "settings": {} }""", "game.json: version is missing.")]
    [InlineData("{ \"version\": \"1.0.0\",\n  \"settings\": {\n    \"a\": x } }",
        "game.json: line 3: settings.a: 'x' is an invalid start of a value.")]
    [InlineData(
        """{ "version": 1, "settings": {} }""", "game.json: line 1: version: must be a text such as \"1.0.12\".")]
    [InlineData("{ \"version\": \"1.0.0\",\n \"settings\": {},\n \"deliver\": {} }",
        "game.json: line 3: 'deliver' is not a field of game.json, which has version, settings and delivery.")]
    [InlineData("""{ "version": "1.0.0", "settings": {}, "delivery": { "later": [] } }""",
        "game.json: line 1: delivery.later: must be one of the ways packaged, resourcePack, firstLoad or background.")]
    public void A_faulty_game_json_is_explained_in_its_authors_terms(string text, string message)
    {
        folder.Write("game/game.json", text);

        Assert.Equal(message, Assert.Throws<ContentException>(() => BuiltGame.From(folder["game"])).Message);
    }

    [Theory]
    [InlineData("ui/none.asset", "no file matches 'ui/none.asset'")]
    [InlineData("ui/*", "'ui/pack.asset' is under both")]
    [InlineData("script0.asset", "must be packaged")]
    public void A_delivery_that_cannot_work_is_refused(string pattern, string message) =>
        A_faulty_source_is_refused_by_file_and_field("game.json", Game.Replace("ui/first.asset", pattern), message);

    [Fact]
    public void What_the_first_start_takes_from_the_package_cannot_be_delivered_later()
    {
        folder.Write("game/game.json", Game.Replace("\"ui/pack*\"", "\"ui/pack*\", \"movie/end.mp4\"")
            .Replace("movie/*", "movie/intro.mp4"));
        folder.Write("game/files/movie/end.mp4", "end");
        // The loading page uses a template from ui/pack.asset, which ties that file to the first
        // start although it is in the resource pack.
        folder.Write(
            "game/content/ui/initloading.asset/initloading.template.json",
            """{ "children": [{ "template": "ui/pack.asset:Page" }] }""");

        string faults = Assert.Throws<ContentException>(() => BuiltGame.From(folder["game"])).Message;

        // Both faults must be in one message, so the check may not stop at the first.
        Assert.Contains("the movie 'movie/end.mp4'", faults);
        Assert.Contains("'ui/pack.asset' is needed at once", faults);
    }

    /// <summary>
    /// A gameId in the settings wins over the folder's name. Otherwise the name is lower-cased and
    /// its space becomes a hyphen; "!!" leaves nothing to use, and the null id marks that refusal.
    /// </summary>
    [Theory]
    [InlineData("Lantern Festival", "", "lantern-festival")]
    [InlineData("game", "\"gameId\": \"festival-2\"", "festival-2")]
    [InlineData("!!", "", null)]
    public void A_game_is_named_by_its_gameId_or_else_after_its_folder(string name, string setting, string? id)
    {
        folder.Write($"{name}/game.json", $$"""{ "version": "1.0.0", "settings": { {{setting}} } }""");

        if (id is null)
            Assert.Contains("folder's name '!!' makes none", Assert.Throws<ContentException>(Read).Message);
        else
            Assert.Equal(id, Read().Settings["gameId"]);

        GameFile Read() => GameFile.Read(folder[name]);
    }

    [Fact]
    public async Task The_server_answers_ranges_and_keeps_the_package_to_itself()
    {
        new Release(BuiltGame.From(folder["game"]), Versions.FromString("1.0.12"), "http://cdn").Write(folder["out"]);
        using ChildProcess server = Tool("serve", folder["out"], "--port", "0");
        // Port 0 lets the system choose a free port, so the address is known only from the last
        // word of the "Serving" line.
        using var client = new HttpClient { BaseAddress = new Uri(server.WaitForLine("Serving").Split(' ')[^1]) };
        CancellationToken cancel = TestContext.Current.CancellationToken;

        // The package was written to the same output folder as the server's files, but must not be
        // reachable by address.
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync("package/settings.json", cancel)).StatusCode);
        // Both ends of a range count, so 0 to 1 asks for two bytes: "PK", with which a zip file
        // begins.
        client.DefaultRequestHeaders.Range = new RangeHeaderValue(0, 1);
        using HttpResponseMessage part = await client.GetAsync("res/1_0_12/res.zip", cancel);
        Assert.Equal(
            (HttpStatusCode.PartialContent, "PK"), (part.StatusCode, await part.Content.ReadAsStringAsync(cancel)));

        server.Signal("TERM");
        server.ExpectExit(0);
    }

    private static ChildProcess Tool(params string[] arguments) =>
        new(Repository.Program("Lorvane.Tools", "lorvane-tools"), arguments);

    /// <summary>
    /// Keys are relative to the given folder, so two outputs can be equal, and ordinal sorting
    /// keeps the order independent of culture and directory listing.
    /// </summary>
    private SortedDictionary<string, string> Hashes(string top) => new(
        Directory.GetFiles(folder[top], "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder[top], path), EncryptUtils.Md5File),
        StringComparer.Ordinal);
}
