/*
 * Runs web requests against a local test server and the file system, covering headers, ranges,
 * downloads to files, textures, failures and time-outs. The constructor fills a folder with ten
 * digits to serve and an old file that downloads aim to replace. Finish sends a request and steps
 * the host until it is done, since requests advance with the host's frames. Tests that need a
 * half-finished download stall the server after four bytes and step until those have arrived.
 */
using Lorvane.Engine.Files;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Web;

namespace Lorvane.Engine.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    private const string Digits = "0123456789";

    private readonly TestHost host = new();
    private readonly TestServer server;

    public WebRequestTests()
    {
        host.Folder.Write("www/digits", Digits);
        host.Folder.Write("saved/file", "old");
        // The files are written before the server starts on their folder.
        server = new TestServer(host.Folder["www"]);
    }

    private string Saved => host.Folder["saved/file"];

    private string[] SavedFolder => Directory.GetFiles(host.Folder["saved"]);

    /// <summary>
    /// The server goes first, because it serves a folder that belongs to the host.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Headers_ranges_and_bodies_travel_both_ways()
    {
        // The reply starts with a byte order mark, which must not show up in the request's Text.
        server.Handle("echo", request => new TestReply("\uFEFF" + request.Text) { Headers = { ["requestId"] = "7" } });

        // Both ends of the range are included: 2 to 4 gives the three bytes "234".
        WebRequest part = Finish(WebRequest.Get(server["digits"]).SetRange(2, 4));
        WebRequest raw = Finish(
            WebRequest.Post(server["echo"], "你好"u8.ToArray(), "application/json").SetHeader("sign", "x"));
        // These characters have a meaning of their own in a form body, so they arrive intact only
        // if they are escaped.
        Finish(WebRequest.PostForm(server["echo"], [new("b", "1&2= +é"), new("a", "")]));

        Assert.Equal((206, "234"), (part.StatusCode, part.Text));
        Assert.Equal("bytes 2-4/10", part.GetResponseHeader("content-range"));
        Assert.Equal(("你好", "7", null), (raw.Text, raw.GetResponseHeader("REQUESTID"), raw.Error));
        // Requests are listed in order of arrival: 0 is the range, 1 the raw post, 2 the form.
        Assert.Equal("application/json", server.Requests[1].Headers["Content-Type"]);
        Assert.Equal("x", server.Requests[1].Headers["sign"]);
        Assert.Equal([("b", "1&2= +é"), ("a", "")], server.Requests[2].Form);
        // A line break in a value would start another header, so SetHeader refuses it before
        // anything is sent.
        Assert.Throws<ArgumentException>(() => WebRequest.Get(server.Url).SetHeader("a", "b\r\nHost: c"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file://")]
    [InlineData("file:///")]
    public void Local_files_are_read_whatever_their_names_hold(string prefix)
    {
        // Read as a URL, %20 would turn into a space and # would cut off the rest. The path begins
        // with a slash, so the longest prefix yields four in a row.
        string path = host.Folder.Write("50%20 #1/名.txt", Digits);

        Assert.Equal(Digits, Finish(WebRequest.Get(prefix + path)).Text);
        Assert.Equal(WebOutcome.NetworkError, Finish(WebRequest.Get(prefix + path + "x")).Outcome);
    }

    [Theory]
    [InlineData("down", WebOutcome.NetworkError, "")]
    [InlineData("cut", WebOutcome.NetworkError, "")]
    [InlineData("status", WebOutcome.HttpError, "Out of order")]
    [InlineData("address", WebOutcome.NetworkError, "")]
    [InlineData("disk", WebOutcome.DataError, "")]
    public void A_failure_is_reported_and_leaves_the_old_file_alone(string cause, WebOutcome outcome, string text)
    {
        if (cause is "down" or "cut" or "status")
            server.Break("digits", cause == "down" ? Fault.Down() : cause == "cut" ? Fault.Cut() : Fault.Status(503));

        // Saving below a path that is itself a file cannot work, which provokes the disk error.
        // "no address" is not a URL, so that case never reaches the server and its request count
        // stays 0.
        WebRequest request = Finish(WebRequest.Get(cause == "address" ? "no address" : server["digits"])
            .SaveTo(cause == "disk" ? Saved + "/below" : Saved));

        Assert.Equal((outcome, text), (request.Outcome, request.Text));
        Assert.NotEmpty(request.Error!);
        Assert.Throws<InvalidOperationException>(request.TakeFile);
        // Single also proves that no partial download is left beside the old file.
        Assert.Equal("old", File.ReadAllText(Assert.Single(SavedFolder)));
        Assert.Equal(cause == "address" ? 0 : 1, server.Requests.Count);
    }

    /// <summary>
    /// With status 500 the length bound still ends the reading, but the HTTP error is what gets
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(200, WebOutcome.DataError, "The body is longer than 4096 bytes.")]
    [InlineData(500, WebOutcome.HttpError, "HTTP 500 InternalServerError")]
    public void A_body_or_an_error_page_without_end_is_read_only_up_to_its_bound(
        int status, WebOutcome outcome, string error)
    {
        server.Handle("endless", _ => new TestReply(Digits, status));
        Fault endless = server.Break("endless", Fault.Endless());
        var request = WebRequest.Get(server["endless"]);
        request.MaxLength = 4 << 10;

        Finish(request);

        Assert.Equal((outcome, error, ""), (request.Outcome, request.Error, request.Text));
        // The server may send more than the client reads, since the connection buffers data. The
        // upper bound of 64 MiB only shows that sending did stop.
        Assert.InRange(endless.SentBytes, 4 << 10, 64 << 20);
    }

    [Fact]
    public void A_download_shows_progress_and_replaces_its_file_only_when_committed()
    {
        // Four of the ten bytes arrive before the stall, hence a progress of 0.4.
        Fault stall = server.Break("digits", Fault.Stall(4));
        WebRequest request = WebRequest.Get(server["digits"]).SaveTo(Saved, takeMd5: true).Send();
        host.StepUntil(() => request.ReceivedBytes == 4);
        Assert.Equal(0.4f, request.Progress);

        stall.Release();
        host.StepUntil(() => request.IsDone);
        Assert.Equal("781e5e245d69b566979b86e28d23f2c7", request.Md5);
        using PendingFile file = request.TakeFile();
        // Once taken, the file belongs to the PendingFile, so disposing the request must neither
        // delete nor commit it.
        request.Dispose();
        Assert.Equal("old", File.ReadAllText(Saved));

        file.Commit();
        Assert.Equal(Digits, File.ReadAllText(Assert.Single(SavedFolder)));
    }

    [Fact]
    public void A_picture_becomes_a_texture_and_anything_else_an_error()
    {
        host.Folder.Write("www/picture", ImageCodec.EncodePng(new Bitmap(3, 2)));

        WebRequest picture = Finish(WebRequest.GetTexture(server["picture"]));
        WebRequest other = Finish(WebRequest.GetTexture(server["digits"]));

        Assert.Equal(new Vector2(3, 2), picture.Texture?.Size);
        Assert.Equal((WebOutcome.DataError, null), (other.Outcome, other.Texture));
    }

    /// <summary>
    /// Zero switches a limit off, so each case tests the other limit alone.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(0, 30)]
    public void Time_outs_follow_the_engines_clock(float whole, float idle)
    {
        server.Break("digits", Fault.Stall(4));
        WebRequest request = WebRequest.Get(server["digits"]).SaveTo(Saved);
        (request.Timeout, request.IdleTimeout) = (whole, idle);
        // Time that passes before Send must not count towards either limit.
        host.Step(1, 100);
        request.Send();
        host.StepUntil(() => request.ReceivedBytes == 4);

        host.Step(1, 29);
        Assert.False(request.IsDone);
        host.Step(1, 1);
        Assert.Equal((WebOutcome.NetworkError, "The request timed out."), (request.Outcome, request.Error));
        // The partial file may vanish some frames after the error is reported, so this waits
        // instead of asserting at once.
        host.StepUntil(() => SavedFolder.Length == 1);
    }

    [Fact]
    public void Stopping_the_host_aborts_requests_and_deletes_their_files()
    {
        // This download is complete but its file is never taken, so it stays pending. With the old
        // file and the stalled download that makes three files.
        Finish(WebRequest.Get(server["digits"]).SaveTo(Saved));
        server.Break("digits", Fault.Stall(4));
        WebRequest stalled = WebRequest.Get(server["digits"]).SaveTo(Saved).Send();
        host.StepUntil(() => stalled.ReceivedBytes == 4);
        Assert.Equal(3, SavedFolder.Length);

        host.Restart();

        Assert.Equal("The request was aborted.", stalled.Error);
        // No frame is stepped in between, so the files must be gone by the time Restart returns.
        Assert.Equal([Saved], SavedFolder);
    }

    /// <summary>
    /// Returns the same request for chaining. It also ends when the request fails, as IsDone covers
    /// both outcomes.
    /// </summary>
    private WebRequest Finish(WebRequest request)
    {
        request.Send();
        host.StepUntil(() => request.IsDone);
        return request;
    }
}
