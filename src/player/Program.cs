using Lorvane.CommandLine;
using Lorvane.Engine;
using Lorvane.Engine.Host;
using Lorvane.Engine.Web;
using Lorvane.Player;
using Lorvane.Shell;

if (WebViewChild.RunIfAsked(args) is { } exitCode)
    return exitCode;

try
{
    var options = PlayerOptions.Parse(args);
    StartupProfile.Use(options.Host.PersistentDataPath);
    using var host = new GameHost(options.Host);
    ShellBoot.Start(options.ScriptFile);
    return host.Run();
}
catch (Exception error) when (error is UsageException or StartupException)
{
    Console.Error.WriteLine(error.Message);
    return error is UsageException ? UsageException.ExitCode : 1;
}
