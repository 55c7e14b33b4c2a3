using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Lorvane.Tools.Serving;

/// <summary>What the demo has in place of a game's back end: a TCP echo, the notice and a payment gateway.</summary>
public sealed class StandInServices : IDisposable
{
    private const string NoticePath = "/notice/get";

    private readonly LoopbackServer echo;
    private readonly LoopbackServer web;

    /// <param name="settings">The game's, for its keys. A service whose key is missing refuses everything.</param>
    public StandInServices(IReadOnlyDictionary<string, string> settings)
    {
        var notice = new NoticeService(settings.GetValueOrDefault("noticeKey"));
        var gateway = new PaymentGateway(settings.GetValueOrDefault("payKey"));
        echo = new LoopbackServer(0, listen: listener => listener.Run(
            connection => connection.Transport.Input.CopyToAsync(connection.Transport.Output)));
        web = new LoopbackServer(0, app => app.Run((HttpContext context) =>
            context.Request.Path == NoticePath ? notice.Answer(context) : gateway.Answer(context)));
    }

    /// <summary>The environment variables that lead a player here.</summary>
    public IReadOnlyDictionary<string, string> Variables => new Dictionary<string, string>
    {
        ["LORVANE_ECHO_ADDRESS"] = new Uri(echo.Url).Authority,
        ["LORVANE_NOTICE_URL"] = web.Url + NoticePath,
        ["LORVANE_PAY_URL"] = web.Url + PaymentGateway.SubmitPath,
    };

    public void Dispose()
    {
        echo.Dispose();
        web.Dispose();
    }
}
