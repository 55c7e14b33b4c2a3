/*
 * Prepares a small package and a server for the launcher, and gives tests the steps to drive it.
 * The constructor sets a server on which nothing is to be updated and fills Content with the
 * scene, texts and loading page. A test may then change Server, Content and Rows; Launch writes
 * the latter two to disk and starts the shell, so later changes to them have no effect on the
 * package. After that AwaitGame, AwaitNetworkDialog and Retry step the host through the flow.
 */
using System.Text.RegularExpressions;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests;

/// <summary>
/// The base of tests that run the launcher in process, on version 1.0.12 of a tiny package, with a server.
/// Every launcher text is its own key, followed by its values.
/// </summary>
public abstract partial class LauncherTest : LuaTest, IDisposable
{
    /// <summary>
    /// The component's values name the children below, so both must be changed together. "Ann",
    /// "Bob" and "Cat" are the prefabs that the constructor adds, and the three dialogs start
    /// inactive.
    /// </summary>
    private const string Page = """
        {
          "rect": "stretch",
          "components": {
            "Image": {},
            "InitLoadingNew": {
              "desc": "Desc", "loadingProgress": "Bar", "tip": "Size", "nettip": "Net", "updatetip": "Store",
              "root": ".", "list": ["Ann", "Bob", "Cat"], "list_2": ["Bob", "Cat"],
            },
          },
          "children": [
            { "name": "Desc", "rect": [0, 0], "components": { "Text": {} } },
            { "name": "Bar", "rect": [0, 0], "components": { "Slider": {} } },
            { "name": "Size", "active": false, "components": { "Text": {}, "UIDownLoadTip": { "desc": "." } } },
            { "name": "Net", "active": false, "components": { "Text": {}, "UINetTip": { "desc": "." } } },
            { "name": "Store", "active": false, "components": { "Text": {}, "UIForceUpdateTip": { "desc": "." } } },
          ],
        }
        """;

    /// <summary>
    /// Used for all three characters. "second" is the timeline of length 1 that the constructor
    /// puts in each one's bundle.
    /// </summary>
    private const string Character = """
        {
          "components": { "LoadingSpine": { "stand": "Stand", "directors": ["Act"] } },
          "children": [
            { "name": "Stand", "components": { "TimelinePlayer": { "Timeline": "second", "Loop": true } } },
            { "name": "Act", "components": { "TimelinePlayer": { "Timeline": "second" } } },
          ],
        }
        """;

    /// <summary>
    /// Set by the handler that Launch adds to StartupEnded, and not reset.
    /// </summary>
    private bool hasStarted;

    protected LauncherTest()
        : base(options => options with { Width = 100, Height = 100 })
    {
        // The server comes first, as the addresses and the content below are made from its URL.
        Server = new TestServer(Host.Folder["cdn"]);
        RuntimeSettings.versionUrl = Server["first/version"];
        RuntimeSettings.versionUrl1 = Server["second/version"];
        // The package's own version, so that there is no update unless a test announces one.
        Announce("1.0.12");
        // A summary with length 0 means that there is no resource pack.
        Server.Handle("res.zip.crc", "0\t0");

        // Covers the keys 10003 to 10020. Most texts are just the key; 10009 becomes "A_10009 {0}
        // {1}", which shows as "A_10009 0 0.00" when filled in.
        IEnumerable<string> texts =
            from key in Enumerable.Range(10003, 18)
            let values = key switch { 10009 => " {0} {1}", 10016 => " {0}", _ => "" }
            select $$"""{ "Cols": ["A_{{key}}", "A_{{key}}{{values}}"] }""";
        Content = new TestContent
        {
            { "resources/launch.scene.json", """
                { "children": [
                  { "name": "Launcher", "components": { "GameLaunch": { "loadingRoot": "../Screen" } } },
                  { "name": "Screen", "rect": "stretch", "components": { "Canvas": {} } },
                ] }
                """ },
            { "resources/B_FixLocalization.json", $$"""{ "Rows": [{{string.Join(',', texts)}}] }""" },
            { "resources/res-cdn.txt", Server.Url },
            { "game.asset/note.txt", "game" },
            { "ui/initloading.asset/initloading.template.json", Page },
        };
        // The bundle's name is in lower case, while the prefab in it keeps its capital.
        foreach (string name in (string[])["Ann", "Bob", "Cat"])
        {
            Content.Add($"prefab/{name.ToLowerInvariant()}.asset/{name}.template.json", Character);
            Content.Add($"prefab/{name.ToLowerInvariant()}.asset/second.timeline.json", """{ "Duration": 1 }""");
        }
    }

    /// <summary>
    /// May be used only after Launch, which waits until the instance exists.
    /// </summary>
    protected static GameLaunch Launcher => GameLaunch.instance!;

    /// <summary>Whether the start-up has ended.</summary>
    protected bool HasStarted => hasStarted;

    protected TestServer Server { get; }

    protected TestContent Content { get; }

    /// <summary>The rows of the package's manifest, besides those of its bundles.</summary>
    protected List<VersionFile.FileInfo> Rows { get; } = [];

    /// <summary>The ids of the milestones so far.</summary>
    protected string[] Milestones =>
        [.. Host.Log.Messages.Select(line => Milestone().Match(line).Value).Where(id => id is not "")];

    /// <summary>
    /// As the class names IDisposable again, a call through the interface lands here. Dispose()
    /// below is then the inherited method, not this one, and the server is released after it.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The message of a dialog, or null while it is closed.</summary>
    protected static string? MessageOf(LauncherDialog? dialog) =>
        dialog is { IsShowing: true } ? dialog.desc!.Text : null;

    /// <summary>Sets the version server's reply, to which <paramref name="more"/> adds members.</summary>
    protected void Announce(string version, string more = "") =>
        Server.Handle("*.json", $$"""{ {{more}} "v": "{{version}}", "data": { "url": "{{Server["index.html"]}}" } }""");

    /// <summary>Puts a file on the server, and returns its row as one that is needed at start.</summary>
    protected VersionFile.FileInfo Publish(string path, int size = 16) => new()
    {
        Path = path,
        Version = EncryptUtils.Md5File(Host.Folder.Write($"cdn/v1/{path}", new byte[size])),
        Size = (uint)size,
        cdnDir = "v1",
    };

    /// <summary>Writes the package and opens its launch scene.</summary>
    protected void Launch(string gameMain = "")
    {
        // The scripts of the game are stubs; the text in gameMain runs after the table is made, so
        // it can add to it or replace its functions.
        Install(("Common.Main", ""), ("GameMain", $$"""
            GameMain = { Start = function() end, OnApplicationQuit = function() end } {{gameMain}}
            """));
        // Install writes the bundles at once, but the rows are made only when the list is built
        // below, by which time the files to be hashed are there.
        var bundles = Content.Install(Host).Bundles.Select(bundle => new VersionFile.FileInfo
        {
            Path = bundle.Name,
            Version = EncryptUtils.Md5File(Host.Folder[$"package/assets/{bundle.Name}"]),
            Size = (uint)bundle.Bytes.Length,
            isload = VersionFile.FileInfo.Present,
        });
        // Rows that no bundle stands behind are taken as they are, even if their files are
        // missing.
        VersionFile.Create(Versions.FromString("1.0.12"), [.. bundles, .. Rows])
            .Write(Host.Folder["package/assets/versions.csv"]);

        ShellBoot.Start();
        // Added before the first step here, so that the end of the start-up can't be missed.
        Scenes.FindComponent<GameLaunch>()!.StartupEnded += () => hasStarted = true;
        Host.StepUntil(() => GameLaunch.instance is not null);
    }

    protected void AwaitGame() => Host.StepUntil(() => HasStarted);

    /// <summary>
    /// With the default of 0 no time is asked for, so the dialog must come without waiting; a test
    /// of a time-out passes the seconds for each step.
    /// </summary>
    protected void AwaitNetworkDialog(string message, float seconds = 0)
    {
        Host.StepUntil(() => MessageOf(Launcher.netTip) is not null, seconds);
        Assert.Equal(message, MessageOf(Launcher.netTip));
    }

    /// <summary>Confirms the network dialog, and lets the second pass after which the flow looks again.</summary>
    protected void Retry()
    {
        Launcher.netTip!.Confirm();
        Host.RunFor(1.1f);
    }

    /// <summary>
    /// Matches the number right after a "[boot ...] " prefix: "[boot x] 1010174" gives "1010174".
    /// Other lines give an empty value, which Milestones leaves out.
    /// </summary>
    [GeneratedRegex(@"(?<=^\[boot .*\] )\d+")]
    private static partial Regex Milestone();
}
