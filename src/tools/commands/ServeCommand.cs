/*
 * Checks the arguments of the serve command, picks the folder to serve and keeps a StaticServer
 * alive until it signals that it is stopping.
 */
using System.Globalization;
using Lorvane.CommandLine;
using Lorvane.Tools.Serving;

namespace Lorvane.Tools.Commands;

/// <summary>Serves a server tree until Ctrl+C.</summary>
internal static class ServeCommand
{
    private const string Usage = "serve <dir> [--port 10083]";

    public static int Run(Arguments arguments)
    {
        ushort port = StaticServer.DefaultPort;
        // Without the option the default port stays. A text such as 70000 does not fit a ushort
        // and ends in the exception.
        if (arguments.TakeOption("--port") is { } text
            && !ushort.TryParse(text, CultureInfo.InvariantCulture, out port))
        {
            throw new UsageException($"--port: '{text}' is not a number from 0 to 65535.");
        }

        string folder = arguments.TakeWord() ?? throw new UsageException($"The folder is missing. Usage: {Usage}");
        arguments.ExpectNothingElse(Usage);
        if (!Directory.Exists(folder))
            throw new UsageException($"There is no folder '{folder}'.");

        // Given all that pack wrote, keep the package, with its keys, off the network.
        if (Directory.Exists(Path.Combine(folder, "server")))
            folder = Path.Combine(folder, "server");

        using var server = new StaticServer(folder, port);
        Console.WriteLine($"Serving {folder} at {server.Url}");
        // Blocks this thread for as long as the server should run, since returning would dispose
        // of it.
        server.Stopping.WaitHandle.WaitOne();
        return 0;
    }
}
