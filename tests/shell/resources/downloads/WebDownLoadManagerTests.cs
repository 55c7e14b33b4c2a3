/*
 * Checks the background downloader, which works through the manifest's missing files one at a
 * time, verifies and stores them, and retries after growing rests. The constructor publishes three
 * files, makes them the live manifest and only then adds the component and calls Init, which
 * builds the queue. Lua callbacks append to heard, so its text gives the order of events. Most
 * tests break the answers for file a and finish with ExpectEverything, which lets the rests pass
 * and compares the callbacks, the saved manifest and the files.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests.Resources;

public sealed class WebDownLoadManagerTests : LuaTest, IDisposable
{
    /// <summary>
    /// The surrounding text is matched by lookaround only, so the match is the bare number of
    /// seconds and can be parsed as it is.
    /// </summary>
    private static readonly Regex RestOf = new(@"(?<=tried again in )\d+(?= s$)");

    private readonly TestServer server;

    public WebDownLoadManagerTests()
    {
        server = new TestServer(Host.Folder["cdn"]);
        FileUtils.RemoteAssetUrl = server.Url;
        LiveManifest.Current = VersionFile.Create(new Versions(), [Publish("a"), Publish("deep/b"), Publish("c")]);
        new SceneObject().AddComponent<WebDownLoadManager>();
        Run("""
            W, heard = CS.WebDownLoadManager.Get(), ""
            W:SetLuaCall(nil, function(path) heard = heard .. path .. " " end)
            W:SetSaveLuaCall(function() heard = heard .. "(saved) " end)
            W:Init()
            """);
    }

    /// <summary>
    /// Reads the manifest from disk and not the live one, so a file counts only once its new state
    /// has been saved.
    /// </summary>
    private static string[] SavedAsPresent =>
    [
        .. VersionFile.FromFile(FileUtils.ToPersistentPathSys("versions.csv"))!.GetFileInfoMap().Values
            .Where(row => row is { isload: VersionFile.FileInfo.Present, isInPersistentPath: 1 })
            .Select(row => row.Path),
    ];

    [Fact]
    public void Files_come_one_by_one_can_be_paused_and_end_in_the_manifest()
    {
        Host.RunFor(16);
        // The sizes are 9 + 14 + 9 = 32 bytes. The second DownLoadOne must not start a second
        // download, and Pause lets the running file finish but holds back the next, which leaves
        // 23.
        Run("eq(W.TotalDownload, 32) W:DownLoadOne() W:DownLoadOne() W:Pause()");
        StepUntil("heard ~= ''");
        Host.Step(5);
        Run("eq(heard, '(saved) a ') eq(W.CurrentDownload, 9) eq(W:GetTotalDownLoad(), 23) eq(W.IsPause, true)");
        Assert.Equal(["a"], SavedAsPresent);
        Assert.Single(server.Requests);

        Run("W:Resume()");
        ExpectEverything("(saved) a deep/b c All ");
        // With an empty queue the end is reported within the call, and no file is current.
        Run("heard = '' W:Init() W:DownLoadOne() eq(heard, 'All ') eq(W.CurrentDownload, -1)");
    }

    [Theory]
    [InlineData("status")]
    [InlineData("cut")]
    [InlineData("bytes")]
    public void A_bad_answer_is_never_stored_and_is_asked_for_again(string kind)
    {
        Fault fault = kind switch { "status" => Fault.Status(503), "cut" => Fault.Cut(), _ => Fault.WrongBytes() };
        // Five bad answers and one good one make the six requests counted below.
        server.Break("v1/a", fault.Times(5));
        Run("W:SetSaveLuaCall(nil) W:DownLoadOne()");
        ExpectEverything("a deep/b c All ");
        Assert.Equal(6, server.RequestsFor("v1/a").Count);
    }

    [Theory]
    [InlineData("bytes", "the server's copy is wrong")]
    [InlineData("status", "the network or the server failed")]
    public void A_file_that_never_comes_right_is_asked_for_after_rests_that_double_up_to_four_minutes(
        string kind, string cause)
    {
        Fault fault = server.Break("v1/a", kind == "bytes" ? Fault.WrongBytes() : Fault.Status(503));
        Run("W:SetSaveLuaCall(nil) W:DownLoadOne()");
        // The rest doubles from one second up to 128, and the next step is capped at 240 instead
        // of reaching 256.
        int[] rests = [1, 2, 4, 8, 16, 32, 64, 128, 240, 240];
        foreach ((int failures, int rest) in rests.Index())
        {
            Host.StepUntil(() => Failures().Count() == failures + 1);
            Assert.EndsWith($"({cause}); a is tried again in {rest} s", Failures().Last());
            // The clock stops just short of the rest's end, where no new try may have started, and
            // then moves just past it, where exactly one must have.
            Host.Step(1, rest - 0.05f);
            Assert.Equal(failures + 1, Sends());
            // The fault ends before the last rest does, so the eleventh try gets the right bytes.
            if (failures == rests.Length - 1)
                fault.Release();
            Host.Step(1, 0.1f);
            Assert.Equal(failures + 2, Sends());
        }

        // Eleven tries in about twelve minutes, where there were twenty a second.
        ExpectEverything("a deep/b c All ", rested: rests.Length);
        Assert.Equal(rests.Length + 1, server.RequestsFor("v1/a").Count);

        // Counts the log lines written for each send, which are there at once, while the request
        // may reach the server later.
        int Sends() => Host.Log.Messages.Count(line => line == "加载=================" + server["v1/a"]);
    }

    [Fact]
    public void A_request_that_stalls_for_a_minute_is_sent_again()
    {
        Fault stall = server.Break("v1/a", Fault.Stall(0).Times(1));
        Run("W:SetSaveLuaCall(nil) W:DownLoadOne()");
        Host.StepUntil(() => stall.Hits == 1);
        // No byte arrives for 59 seconds, which is still allowed; the failure has to come within
        // the next second.
        Host.Step(1, 59);
        Assert.Empty(Failures());
        Host.StepUntil(() => Failures().Any(), seconds: 1);
        ExpectEverything("a deep/b c All ");
    }

    [Fact]
    public void A_file_that_cannot_be_stored_stays_queued_and_a_failing_script_stops_nothing()
    {
        // A folder with the file's name blocks the write, so the download itself works but storing
        // it fails. The file must then stay in the queue at its full size.
        Directory.CreateDirectory(FileUtils.ToPersistentPathSys("a"));
        Run("W:SetSaveLuaCall(nil) W:DownLoadOne()");
        Host.StepUntil(() => Host.Log.TakeErrors().Any(error => error.Message.Contains("cannot be written")));
        Run("eq(heard, '') eq(W:GetTotalDownLoad(), 32)");
        Assert.False(LiveManifest.IsLoaded("a"));

        Directory.Delete(FileUtils.ToPersistentPathSys("a"));
        // The callback notes the path before it fails, so heard shows that the remaining files
        // came in spite of the error.
        Run("W:SetLuaCall(nil, function(path) heard = heard .. path .. ' ' assert(path ~= 'a', 'oops') end)");
        ExpectEverything("a deep/b c All ");
        Host.Log.ExpectErrors("oops");
    }

    [Fact]
    public void A_request_that_drips_under_the_idle_limit_is_sent_again_at_its_deadline()
    {
        Fault drip = server.Break("v1/a", Fault.Stall(1).Times(1));
        Run("W:SetSaveLuaCall(nil) W:DownLoadOne()");
        Host.StepUntil(() => drip.Hits == 1);

        double start = Time.Real;
        // One byte every ten seconds keeps the request from ever being idle for a minute, so only
        // the deadline for its nine bytes can end it. The range allows one ten-second step beyond
        // that deadline.
        while (!Host.Log.Messages.Any(line => line.Contains("webdownload.Start() - ", StringComparison.Ordinal)))
        {
            long sent = drip.SentBytes;
            drip.Allow(1);
            Host.StepUntil(() => drip.SentBytes > sent);
            Host.Step(1, 10);
            Assert.InRange(Time.Real - start, 0, Deadline.For(9) + 10);
        }

        ExpectEverything("a deep/b c All ");
    }

    /// <summary>
    /// Implemented again so that a disposal through the interface also reaches the server. The base
    /// goes first, so that the downloader is gone before its server is.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The row's version is the MD5 of the published bytes, which is what tells a wrong answer from
    /// a right one. The text is plain ASCII, so its length is also its size in bytes.
    /// </summary>
    private VersionFile.FileInfo Publish(string path) => new()
    {
        Path = path,
        Version = EncryptUtils.Md5File(Host.Folder.Write($"cdn/v1/{path}", "content " + path)),
        Size = (uint)("content " + path).Length,
        isload = VersionFile.FileInfo.Background,
        cdnDir = "v1",
    };

    private IEnumerable<string> Failures() => Host.Log.Messages.Where(line => line.Contains("webdownload.Start() - "));

    /// <summary>
    /// Runs until every file has come, letting each rest pass in one frame. The clock stands still otherwise, so that
    /// no request times out while its socket is slow.
    /// </summary>
    /// <param name="rested">How many failures have had their rest already.</param>
    private void ExpectEverything(string heard, int rested = 0)
    {
        bool HasAll() => Eval<bool>("heard:find('All') ~= nil");
        while (!HasAll())
        {
            // Failures are handled in the order they were logged, one rest each; without a new
            // one, frames run until the next failure or the end.
            if (Failures().Count() > rested)
                Host.Step(1, int.Parse(RestOf.Match(Failures().ElementAt(rested++)).Value, CultureInfo.InvariantCulture));
            else
                Host.StepUntil(() => HasAll() || Failures().Count() > rested);
        }

        Assert.Equal(heard, Eval<string>("heard"));
        Assert.Equal(["a", "deep/b", "c"], SavedAsPresent);
        Assert.All(
            SavedAsPresent,
            path => Assert.Equal("content " + path, File.ReadAllText(FileUtils.ToPersistentPathSys(path))));
    }
}
