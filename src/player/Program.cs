/*
 * Runs the player from its arguments to its exit code: 2 for a wrong command line, 3 for a busy
 * data folder, 1 for a failed start, and otherwise what the host or the web view child returns.
 */
using Lorvane.CommandLine;
using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Host;
using Lorvane.Engine.Web;
using Lorvane.Player;
using Lorvane.Shell;

// Comes first because PlayerOptions.Parse refuses words it does not know.
if (WebViewChild.RunIfAsked(args) is { } exitCode)
    return exitCode;

// Declared outside the try so that the busy handler can still read the title and the headless
// setting.
PlayerOptions? options = null;
try
{
    options = PlayerOptions.Parse(args);

    // Before anything reads or writes the data folder, which a second player must leave alone.
    using var folder = DataFolderLock.Take(options.Host.PersistentDataPath);
    StartupProfile.Use(options.Host.PersistentDataPath);
    // Declared after the lock and so disposed before it: the folder stays taken until the host has
    // shut down.
    using var host = new GameHost(options.Host);
    ShellBoot.Start(options.ScriptFile, quitIfStartFails: options.Host.IsHeadless);
    return host.Run();
}
catch (DataFolderLock.BusyException busy)
{
    Console.Error.WriteLine(busy.Message);
    if (options is { Host.IsHeadless: false })
        MessageWindow.Show(options.Host.Title, busy.Message);
    return DataFolderLock.BusyExitCode;
}
catch (Exception error) when (error is UsageException or StartupException)
{
    Console.Error.WriteLine(error.Message);
    return error is UsageException ? UsageException.ExitCode : 1;
}
