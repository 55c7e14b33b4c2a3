// The benchmarks compile this file too, and lack the tests' global usings.
#pragma warning disable IDE0005
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;
using Lorvane.TestSupport;
using Lorvane.Tools.Packing;
using Xunit;

namespace Lorvane.EndToEnd.Tests;

/// <summary>
/// A tiny game that uses all four ways of delivery, with a server for it and a place to install it.
/// Its network dialog is one button over the whole window.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>A start-up script that fetches the background files and then quits.</summary>
    public const string DownloadAllAndQuit = """
        local downloads = CS.WebDownLoadManager.Get()
        downloads:SetLuaCall(nil, function(file) if file == "All" then CS.Engine.Application.Quit(0) end end)
        downloads:Init()
        downloads:DownLoadOne()
        """;

    private IReadOnlyList<GameAsset> published = [];

    /// <param name="home">
    /// Where the user's application data goes. With one, the player is given no data folder and takes its own default.
    /// </param>
    public TestGame(string? home = null)
    {
        Home = home;
        Server = new TestServer(Folder["server"]);
        Write("game.json", """
            {
              "version": "1.0.12",
              "settings": { "scriptKey": "test" },
              "delivery": { "resourcePack": ["pack/*"], "firstLoad": ["first/*"], "background": ["later/*"] },
            }
            """);
        Write("content/resources/launch.scene.json", """
            { "children": [
              { "name": "Launcher", "components": { "GameLaunch": { "loadingRoot": "../Screen" } } },
              { "name": "Screen", "rect": "stretch", "components": { "Canvas": {} } },
            ] }
            """);
        Write("content/resources/B_FixLocalization.json", """{ "Rows": [{ "Cols": ["A_10005", "Copy failed"] }] }""");
        Write("content/ui/initloading.asset/initloading.template.json", """
            {
              "rect": "stretch",
              "components": { "InitLoadingNew": { "nettip": "Net" } },
              "children": [{
                "name": "Net", "active": false, "rect": "stretch",
                "components": {
                  "Image": {}, "UINetTip": {}, "Button": { "OnClick": { "target": ".@UINetTip", "method": "Confirm" } },
                },
              }],
            }
            """);
        Write("scripts/Common/Main.lua", "");
        foreach (string file in (string[])["pack/a.bin", "pack/b.bin", "first/a.bin", "first/b.bin", "later/a.bin"])
            Write("files/" + file, file);
        SetGreeting("hello");
    }

    public TempFolder Folder { get; } = new();

    public TestServer Server { get; }

    public string? Home { get; }

    /// <summary>Where the game is installed.</summary>
    public string Data => Home is null ? Folder["data"] : Path.Combine(Home, "Lorvane", GameId);

    /// <summary>The name of the game, as packed.</summary>
    public string GameId =>
        JsonNode.Parse(File.ReadAllText(Folder["package/settings.json"]))!["gameId"]!.GetValue<string>();

    public void Write(string file, string text) => Folder.Write("game/" + file, text);

    /// <summary>Gives a file so many bytes that do not compress.</summary>
    public void WriteNoise(string file, int length, int seed = 1)
    {
        byte[] noise = new byte[length];
        new Random(seed).NextBytes(noise);
        Folder.Write("game/" + file, noise);
    }

    /// <summary>Changes what <c>GameMain.Start()</c> prints.</summary>
    public void SetGreeting(string text) => Write(
        "scripts/GameMain.lua",
        $"GameMain = {{ Start = function() print('{text}') end, OnApplicationQuit = function() end }}");

    /// <summary>Puts the sources on the server as a version, and installs its package unless told not to.</summary>
    public void Publish(string version = "1.0.12", bool install = true, string? url = null)
    {
        var built = BuiltGame.From(Folder["game"]);
        var release = new Release(built, Versions.FromString(version), url ?? Server.Url);
        release.WriteServer(Folder["server"]);
        if (install)
            release.WritePackage(Folder["package"]);
        published = built.Assets;
        Server.ForgetRequests();
    }

    public ChildProcess Start(string[] options, params (string, string)[] environment) => Home is null
        ? new(Repository.Program("Lorvane.Player", "lorvane"),
            ["--package", Folder["package"], "--data", Folder["data"], .. options],
            environment)
        : new(Repository.Program("Lorvane.Player", "lorvane"),
            ["--package", Folder["package"], .. options],
            [("XDG_DATA_HOME", Home), .. environment]);

    public ChildProcess StartScript(string script = DownloadAllAndQuit) =>
        Start(["--headless", "--size", "90x160", "--script", Folder.Write("start.lua", script)]);

    /// <summary>Plays until everything is downloaded, and checks the install.</summary>
    /// <returns>The log.</returns>
    public string PlayThrough()
    {
        using ChildProcess player = StartScript();
        player.ExpectExit(0);
        ExpectWholeInstall();
        return player.Output;
    }

    /// <summary>
    /// Asserts that the game would read exactly the published files, and that nothing is half written.
    /// </summary>
    public void ExpectWholeInstall()
    {
        VersionFile manifest = VersionFile.FromFile(Path.Combine(Data, "assets/versions.csv"))!;
        Assert.Equal(
            published.Select(asset => (asset.Path, asset.Md5)).Order(),
            manifest.GetFileInfoMap().Keys.Select(path => (path, EncryptUtils.Md5File(Path.Combine(
                manifest.isInPersistentPath(path) ? Data : Folder["package"], "assets", path)))).Order());
        Assert.Empty(Directory.GetFiles(Data, "*pending", SearchOption.AllDirectories));
    }

    /// <summary>The files that the server has sent since it was last told to forget, in order of name.</summary>
    public IEnumerable<string> Downloads() => Server.Requests
        .Select(request => Payload().Match(request.Path).Value).Where(name => name is not "")
        .Order(StringComparer.Ordinal);

    public void Dispose()
    {
        Server.Dispose();
        Folder.Dispose();
    }

    [GeneratedRegex(@"(?<=files/\w+/).*|res\.zip$")]
    private static partial Regex Payload();
}
