using System.Net;
using Lorvane.Shell.Core;
using Lorvane.Tools.Serving;

namespace Lorvane.Tools.Tests;

/// <summary>What the stand-ins must refuse. The walk through the sample has the real client talk to them.</summary>
public sealed class StandInTests : IDisposable
{
    private readonly HttpClient client = new(new HttpClientHandler { UseProxy = false });
    private readonly StandInServices services =
        new(new Dictionary<string, string> { ["payKey"] = "pay", ["noticeKey"] = "notice" });

    private static CancellationToken Token => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        client.Dispose();
        services.Dispose();
    }

    [Theory]
    [InlineData("4.99", "pay", "<h1>&lt;i&gt;Gems &amp; more</h1>")]
    [InlineData("0.01", "pay", "Order refused")]
    [InlineData("4.99", "other", "Order refused")]
    public async Task The_gateway_takes_only_an_order_as_it_was_signed(string money, string key, string shown)
    {
        // The signature covers 4.99 in each case, so sending 0.01 or signing with "other" gets the
        // order refused. The name is signed raw, but the page must show it HTML-escaped.
        using var order = new FormUrlEncodedContent([
            new("name", "<i>Gems & more"), new("money", money), new("sign_type", "MD5"),
            new("sign", EncryptUtils.Md5String("money=4.99&name=<i>Gems & more" + key))]);
        using HttpResponseMessage reply = await client.PostAsync(services.Variables["LORVANE_PAY_URL"], order, Token);
        Assert.Contains(shown, await reply.Content.ReadAsStringAsync(Token));
    }

    [Theory]
    [InlineData("""{ "reqdata": "x", "timestamp": 1, "sign": "wrong" }""")]
    [InlineData("not JSON")]
    public async Task The_notice_needs_a_signature(string body)
    {
        using var sent = new StringContent(body);
        using HttpResponseMessage reply = await client.PostAsync(services.Variables["LORVANE_NOTICE_URL"], sent, Token);
        // A body that is not JSON must get the same 403 as a wrong signature, not a server error.
        Assert.Equal(HttpStatusCode.Forbidden, reply.StatusCode);
    }
}
