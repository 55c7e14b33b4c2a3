/*
 * Tests WebView with a real child program on a virtual display, and its fallback to the system
 * browser when no view can be shown. The display is chosen through environment variables of the
 * whole test process, so UseDisplay must run before a view is started, and Dispose restores the
 * values saved at construction. Pages reported as finished collect in one list, which the tests
 * poll while stepping the host.
 */
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;

namespace Lorvane.Engine.Tests.Web;

public sealed class WebViewTests : IDisposable
{
    /// <summary>
    /// Submits itself as soon as it loads. The relative action resolves against the address given
    /// to LoadHtml, and the escaped value must reach the server as '金" &lt;b&gt;.
    /// </summary>
    private const string Form = "<html><body><form id='f' action='pay' method='post'>"
        + "<input type='hidden' name='name' value='&#39;金&quot; &lt;b&gt;' /></form>"
        + "<script>document.getElementById('f').submit();</script></body></html>";

    private static readonly string Player = Repository.Program("Lorvane.Player", "lorvane");

    private readonly TestServer server = new();
    private readonly List<string> finished = [];
    /// <summary>
    /// Field initialisers run before the test body, so these hold the values from before any
    /// UseDisplay call.
    /// </summary>
    private readonly string? ownDisplay = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly string? ownBackend = Environment.GetEnvironmentVariable("GDK_BACKEND");

    public void Dispose()
    {
        server.Dispose();
        UseDisplay(ownDisplay, ownBackend);
    }

    [Fact]
    public void The_real_view_posts_a_form_keeps_cookies_until_cleared_and_closes_only_when_allowed()
    {
        using var display = new VirtualDisplay();
        UseDisplay(display.Name);
        using var host = new TestHost(options => options with { WebViewProgram = Player });
        // Processes killed before may have left pipes under the number that the child is about to get.
        string[] leftBefore = RuntimePipes();
        server.Handle("pay", _ => new TestReply("<h1>Paid</h1>")
        {
            Headers = { ["Content-Type"] = "text/html", ["Set-Cookie"] = "visit=1" },
        });
        WebView view = NewView();
        int asked = 0;
        // Refuses the first request to close and allows the second.
        view.ShouldClose = _ => ++asked == 2;
        (view.Frame, view.HasToolbar) = (new Rect(50, 100, 440, 760), true);
        view.Show();

        for (int visit = 1; visit <= 3; visit++)
        {
            // The second visit must send the cookie set by the first, and the third must not,
            // which shows that clearing works on a view already in use.
            if (visit == 3)
            {
                view.ClearCache();
                view.ClearCookies();
            }

            view.LoadHtml(Form, server.Url);
            // The page event and the server's record come from different processes, so both are
            // awaited before the next load.
            host.StepUntil(() => finished.Count(url => url == server["pay"]) == visit
                && server.RequestsFor("pay").Count == visit);
        }

        IReadOnlyList<TestRequest> posts = server.RequestsFor("pay");
        Assert.Equal([("name", "'金\" <b>")], posts[0].Form);
        Assert.Equal([null, "visit=1", null], posts.Select(post => post.Headers.GetValueOrDefault("Cookie")));

        long window = display.WaitForWindow("Web page");
        Assert.Contains("440x760", display.Do("getwindowgeometry", window));
        // The folder under /proc exists as long as the process does, which lets the test wait for
        // the child's real end.
        string pid = display.Do("getwindowpid", window).Trim(), child = "/proc/" + pid;
        // Closing the window counts as the first request, so the view must survive it.
        display.Close(window);
        host.StepUntil(() => asked == 1);
        Assert.True(view.IsAlive);

        // The point lies in the toolbar near the right edge of the 440 wide window. Clicking there
        // asks a second time, which is allowed.
        display.Do("mousemove", "--window", window, 425, 15, "click", 1);
        host.StepUntil(() => !view.IsAlive && !Directory.Exists(child));
        Assert.Empty(host.OpenedUrls);

        // The child was killed, so whatever its runtime made in the temporary folder would stay there.
        Assert.DoesNotContain(
            RuntimePipes().Except(leftBefore), name => name.Contains($"-{pid}-", StringComparison.Ordinal));
    }

    /// <summary>The pipes that .NET processes make in the temporary folder, and remove if they can.</summary>
    private static string[] RuntimePipes() => [.. Directory.EnumerateFileSystemEntries(Path.GetTempPath())
        .Select(path => Path.GetFileName(path))
        .Where(name => name.StartsWith("clr-debug-pipe-", StringComparison.Ordinal)
            || name.StartsWith("dotnet-diagnostic-", StringComparison.Ordinal))];

    [Fact]
    public void The_child_ends_when_its_pipe_closes_as_it_does_when_the_game_is_killed()
    {
        using var display = new VirtualDisplay();
        // The shell's exec replaces it with the player, so the exit code is the player's own.
        // Input from /dev/null ends at once, just as a pipe does when its other side dies.
        using var child = new ChildProcess(
            "sh", ["-c", $"exec \"$0\" {WebViewChild.Argument} 0 </dev/null", Player], display.Variable);

        child.ExpectExit(0);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("missing")]
    [InlineData("without a display")]
    public void Without_a_view_the_browser_gets_the_page_exactly_once(string program)
    {
        UseDisplay(null);
        // The last case names a real program, but with DISPLAY removed it has nowhere to open a
        // window.
        string? path = program switch { "none" => null, "missing" => Player + "x", _ => Player };
        using var host = new TestHost(options => options with { WebViewProgram = path });
        WebView view = NewView();
        view.Show();
        // The quote in the address must be escaped, or it would end the href attribute of the base
        // tag early.
        view.LoadHtml(Form, "https://pay.example/?a=\"b");
        host.StepUntil(() => host.OpenedUrls.Count > 0);
        string address = Assert.Single(host.OpenedUrls).AbsoluteUri;

        // A wrong address gets 404 and must not use up the page, so this comes before the one
        // fetch that succeeds.
        Assert.Equal(404, Get(address + "0").StatusCode);
        Assert.Equal("<base href=\"https://pay.example/?a=&quot;b\">" + Form, Get(address).Text);
        // The page is handed out once, so the second fetch of the same address fails.
        Assert.False(Get(address).Succeeded);
        host.StepUntil(() => finished.Contains(address));

        WebRequest Get(string url)
        {
            WebRequest request = WebRequest.Get(url).Send();
            host.StepUntil(() => request.IsDone);
            return request;
        }
    }

    /// <summary>
    /// A null name removes the variable. The x11 default keeps GTK from picking another backend,
    /// such as Wayland, when DISPLAY is missing.
    /// </summary>
    private static void UseDisplay(string? name, string? backend = "x11")
    {
        Environment.SetEnvironmentVariable("DISPLAY", name);
        Environment.SetEnvironmentVariable("GDK_BACKEND", backend);
    }

    private WebView NewView()
    {
        WebView view = new SceneObject().AddComponent<WebView>();
        view.PageFinished += finished.Add;
        return view;
    }
}
