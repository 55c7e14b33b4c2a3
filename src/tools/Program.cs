/*
 * Runs the subcommand named by the first argument, and turns expected failures into a message on
 * stderr and an exit code.
 */
using Lorvane.CommandLine;
using Lorvane.Engine.Assets;
using Lorvane.Tools.Commands;

try
{
    // Skipping is harmless on an empty command line, which then ends in the usage error.
    var arguments = new Arguments(args.Skip(1));
    return args.FirstOrDefault() switch
    {
        "pack" => PackCommand.Run(arguments),
        "serve" => ServeCommand.Run(arguments),
        "demo" => DemoCommand.Run(arguments),
        _ => throw new UsageException("Usage: lorvane-tools pack|serve|demo …"),
    };
}
catch (Exception error) when (error is UsageException or ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return error is UsageException ? UsageException.ExitCode : 1;
}
