/*
 * Drives the HttpTool singleton from Lua against a local TestServer and checks what goes over the
 * wire and which callback hears the answer. The constructor registers the page ok and fills the
 * Lua globals site, http and heard; note(name) makes a callback that stores its text in heard, or
 * 'nothing' for nil. Answers arrive while frames are stepped, so the tests wait on heard or on the
 * server's record of requests. Each test disposes the shared server field through its own using.
 */
using Lorvane.Engine.Web;
using Lorvane.Shell.Core;
using VantorEngine;

namespace Lorvane.Shell.Tests.Platform;

public sealed class HttpToolTests : LuaTest
{
    private readonly TestServer server = new();

    public HttpToolTests()
        : base(
            options => options with { WebViewProgram = Repository.Program("Lorvane.Player", "lorvane") },
            ("httpAlphabet", "abcdefghijklmnop"), ("payKey", "pay-secret"), ("payProductName", "'金\" <b>&amp;"))
    {
        server.Handle("ok", "fine");
        Run("""
            site, http, heard = ..., CS.VantorEngine.HttpTool.Instance, {}
            function note(name) return function(text) heard[name] = text or "nothing" end end
            """, server.Url);
    }

    [Fact]
    public void A_json_post_is_signed_and_answered_by_id()
    {
        using TestServer _ = server;
        // The reply names request 3 although it answers request 4: a, b, c and d take the ids 1 to
        // 4 in the order of their calls. The text must therefore reach c and not d.
        server.Handle("other", _ => new TestReply("swapped") { Headers = { ["requestId"] = "3" } });
        Run("""
            eq(http:HttpPost(site .. "ok", "{}", note "a"), 1)
            eq(http:HttpPost(site .. "missing", "", function(text, request) heard.b = request.StatusCode end), 2)
            """);
        StepUntil("heard.a == 'fine' and heard.b == 404");
        TestRequest post = Assert.Single(server.RequestsFor("ok"));
        // The sign is a worked value: the body {} is the bytes 7B 7D, and in the alphabet a to p,
        // counted from 0, the half bytes 7, 11, 7, 13 are h, l, h, n.
        Assert.Equal(
            ("{}", "application/json", "hlhn", "1"),
            (post.Text, post.Headers["Content-Type"], post.Headers["sign"], post.Headers["requestId"]));
        Assert.Equal(EncryptUtils.Md5String("xhlhn"), Eval<string>("CS.VantorEngine.HttpTool.md5Crypt('x', '{}')"));

        // The kernel completes connections to this listener, but nothing ever answers them, so c
        // can be heard only through the swapped id.
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        Run("http:HttpPost(..., '', note 'c') http:HttpPost(site .. 'other', '', note 'd')",
            $"http://{silent.LocalEndpoint}/");
        StepUntil("heard.c == 'swapped' and not heard.d");
        Run("http.httpError = note 'error'");
        StepUntil("heard.error ~= nil", seconds: 1);
    }

    [Fact]
    public void Gets_and_forms_use_their_callback_once_and_then_the_error_sink()
    {
        using TestServer _ = server;
        Run("""
            http.netHttpGetContent, http.netPostTableContent, http.httpError = note "get", note "form", note "error"
            http:HttpGet(site .. "missing") http:HttpPostTable(site .. "ok", { [5] = 1.5 })
            E.SceneObject():AddComponent(typeof(CS.WebRequestLua))
            CS.WebRequestLua.Get():Request(site .. "ok", note "plain")
            """);
        StepUntil("heard.get == 'nothing' and heard.form == 'fine' and heard.plain == 'fine'");
        Assert.Equal(
            [("5", "1.5"), ("Content-Type", "application/x-www-form-urlencoded")],
            server.Requests.Single(request => request.Method == "POST").Form);
        // The failed get went to its own callback, which is now cleared, and left the sink alone.
        // A failing post without a callback is what reaches httpError.
        Run("eq(heard.error, nil) eq(http.netHttpGetContent, nil) http:HttpPost(site .. 'missing', { a = 'b' })");
        StepUntil("heard.error ~= nil");
    }

    [Fact]
    public void Without_its_key_nothing_is_sent_and_the_setting_is_named()
    {
        using TestServer _ = server;
        HttpTool.BASE_SECRET = [];
        Run("http.url, http.templateCode = site, nil http:showWebViewWX() http:HttpPost(site, '{}', note 'a')");
        // The callback still runs, with nil, so a script that waits for its answer is not left
        // hanging.
        StepUntil("heard.a == 'nothing'");
        Host.Log.ExpectErrors("'payKey'", "'httpAlphabet'");
        Assert.Null(HttpTool.Instance.SceneObject.GetComponent<WebView>());
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_real_view_posts_a_signed_order_with_its_values_intact()
    {
        using TestServer _ = server;
        using var display = new VirtualDisplay();
        string? ownDisplay = Environment.GetEnvironmentVariable("DISPLAY");
        // The variable belongs to the whole process, so it is changed only around the call that
        // opens the view, and put back even if the script fails.
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        try
        {
            Run("http.url, http.notifyUrl = site .. 'ok', 'http://n/?a=1&b=2' http:showWebViewALi()");
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", ownDisplay);
        }

        Host.StepUntil(() => server.RequestsFor("ok").Count > 0);
        const string Name = "'金\" <b>&amp;", Order = "1000002_1893553445_1";
        // The signed text lists the fields in alphabetical order with raw values, the empty
        // return_url included, and appends the key directly after type=alipay. The fields sign and
        // sign_type are not part of it.
        string sign = EncryptUtils.Md5String($"game_type=1&money=0.01&name={Name}&notify_url=http://n/?a=1&b=2"
            + $"&out_trade_no={Order}&param=1000002_1&pid=4876&return_url=&type=alipaypay-secret");
        Assert.Equal(
            [
                ("pid", "4876"), ("type", "alipay"), ("out_trade_no", Order), ("notify_url", "http://n/?a=1&b=2"),
                ("return_url", ""), ("name", Name), ("money", "0.01"), ("param", "1000002_1"), ("game_type", "1"),
                ("sign", sign), ("sign_type", "MD5"),
            ],
            server.RequestsFor("ok")[0].Form);

        display.Close(display.WaitForWindow("Web page"));
        Host.StepUntil(() => HttpTool.Instance.SceneObject.GetComponent<WebView>() is null);
        Assert.DoesNotContain(Host.Log.Messages, line => line.Contains("pay-secret"));
    }
}
