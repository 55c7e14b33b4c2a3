using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.FileProviders;

namespace Lorvane.Tools.Serving;

/// <summary>Serves the files of a folder on loopback, with byte ranges, as any web server or CDN would.</summary>
/// <param name="port">0 takes any free one.</param>
/// <exception cref="IOException">The port is in use.</exception>
public sealed class StaticServer(string folder, int port) : LoopbackServer(port, app => app.UseStaticFiles(
    new StaticFileOptions
    {
        FileProvider = new PhysicalFileProvider(Path.GetFullPath(folder)),
        ServeUnknownFileTypes = true,
    }))
{
    public const int DefaultPort = 10083;
}
