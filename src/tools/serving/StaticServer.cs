using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;

namespace Lorvane.Tools.Serving;

/// <summary>Serves the files of a folder on loopback, with byte ranges, as any web server or CDN would.</summary>
public sealed class StaticServer : IDisposable
{
    public const int DefaultPort = 10083;

    private readonly WebApplication app;

    /// <param name="port">0 takes any free one.</param>
    /// <exception cref="IOException">The port is in use.</exception>
    public StaticServer(string folder, int port)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        app = builder.Build();
        app.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(Path.GetFullPath(folder)),
            ServeUnknownFileTypes = true,
        });

        try
        {
            app.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The address of the folder, without a slash at the end.</summary>
    public string Url => app.Urls.Single();

    /// <summary>Is cancelled by Ctrl+C and SIGTERM.</summary>
    public CancellationToken Stopping => app.Lifetime.ApplicationStopping;

    public void Dispose() => ((IDisposable)app).Dispose();
}
