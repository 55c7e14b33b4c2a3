using System.Text.RegularExpressions;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Launcher;

/// <summary>
/// Notices the first script error from the moment the game's scripts run until they take the loading page over:
/// until then, nothing else would ever take it over, so such an error means that the game cannot start.
/// </summary>
internal sealed partial class StartFailureWatch
{
    private const string Caught = XLuaManager.ErrorPrefix;

    private Action<string>? failed;
    private bool isWatching;

    /// <summary>Where the error was raised, as a script and line such as <c>GameMain.lua:7</c>, or empty.</summary>
    public string? Failure { get; private set; }

    /// <summary>Starts watching; <paramref name="onFailure"/> gets where the first script error was raised.</summary>
    public void Start(Action<string> onFailure)
    {
        failed = onFailure;
        Watch(true);
    }

    public void Stop() => Watch(false);

    /// <summary>Runs code whose errors are not the game's, such as a chunk that the command line names.</summary>
    public void Aside(Action run)
    {
        bool wasWatching = isWatching;
        Watch(false);
        try
        {
            run();
        }
        finally
        {
            Watch(wasWatching);
        }
    }

    private void Watch(bool value)
    {
        if (value == isWatching)
            return;
        isWatching = value;
        if (value)
            Log.WrittenOnMainThread += Notice;
        else
            Log.WrittenOnMainThread -= Notice;
    }

    private void Notice(LogEntry entry)
    {
        string? message = entry switch
        {
            { Error: LuaException error } => error.Message,
            { Level: >= LogLevel.Error } when entry.Message.StartsWith(Caught, StringComparison.Ordinal)
                => entry.Message[Caught.Length..],
            _ => null,
        };
        if (message is null)
            return;

        Stop();
        Failure = Location().Match(message).Groups[1].Value;
        failed?.Invoke(Failure);
    }

    [GeneratedRegex(@"^([^\s:]+\.lua:\d+):")]
    private static partial Regex Location();
}
