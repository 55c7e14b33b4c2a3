using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.Hosting;

namespace Lorvane.Tools.Serving;

/// <summary>A server that only this machine can reach, running from its construction until it is disposed.</summary>
public class LoopbackServer : IDisposable
{
    private readonly WebApplication app;

    /// <param name="port">0 takes any free one.</param>
    /// <param name="answer">Sets up the answers to HTTP requests.</param>
    /// <param name="listen">Takes the connections over, for another protocol.</param>
    /// <exception cref="IOException">The port is in use.</exception>
    internal LoopbackServer(int port, Action<WebApplication>? answer = null, Action<ListenOptions>? listen = null)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(
            kestrel => kestrel.Listen(IPAddress.Loopback, port, options => listen?.Invoke(options)));
        app = builder.Build();
        try
        {
            answer?.Invoke(app);
            app.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The server's address, without a slash at the end.</summary>
    public string Url => app.Urls.Single();

    /// <summary>Is cancelled by Ctrl+C and SIGTERM.</summary>
    public CancellationToken Stopping => app.Lifetime.ApplicationStopping;

    public void Dispose()
    {
        ((IDisposable)app).Dispose();
        GC.SuppressFinalize(this);
    }
}
