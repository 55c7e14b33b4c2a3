/*
 * Checks the signed notice request and how its replies reach the label. A local test server plays
 * the notice service, and Lua sets up the component and a global ask that fetches one path. The
 * order matters: the label must first hold the notice that the later replies have to leave alone.
 */
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Tests.Launcher;

public sealed class ServerStopNoticeTests() : LuaTest(null, ("noticeKey", "notice-secret"))
{
    [Fact]
    public void The_request_is_signed_and_only_a_reply_with_a_notice_changes_the_label()
    {
        using var server = new TestServer();
        server.Handle("notice", """{"rtncode":"0","rspdata":[{"id":1,"content":"メンテ中"},{"content":"old"}]}""");
        server.Handle("empty", """{"rspdata":[]}""");
        server.Handle("broken", "<html>");
        Run("""
            local page = E.SceneObject("Notice")
            site, notice = ..., page:AddComponent(typeof(CS.UIServerStopNotice))
            notice.text = page:AddComponent(typeof(E.RichLabel))
            function ask(path) notice.url = site .. path notice:GetNotice(7) end
            ask "notice"
            """, server.Url);
        StepUntil("notice.text.Text == 'メンテ中'");

        const string Query = "%7B%22lang%22%3A%22jp%22%2C%22server%22%3A7%2C%22type%22%3A1%7D";
        // The sign is the MD5 of the encoded query, the timestamp and the noticeKey setting,
        // joined in that order.
        string sign = EncryptUtils.Md5String(Query + "1893553445notice-secret");
        Assert.Equal("application/json", server.Requests[0].Headers["Content-Type"]);
        Assert.Equal(
            $$"""{"appid":"123456789","clientversion":"1.0.12","reqdata":"{{Query}}","timestamp":1893553445,"""
            + $$""" "securemode":"MD5","sign":"{{sign}}"}""".TrimStart(),
            server.Requests[0].Text);

        // No rows, a missing page and a reply that is not JSON leave the label as it was; the last
        // alone is expected as an error.
        Run("ask 'empty' ask 'missing' ask 'broken'");
        Host.StepUntil(() => server.Requests.Count == 4 && Logged("404") && Logged("is not a notice"));
        Host.Log.ExpectErrors("is not a notice");
        Run("eq(notice.text.Text, 'メンテ中')");
    }

    private bool Logged(string text) => Host.Log.Messages.Any(line => line.Contains(text));
}
