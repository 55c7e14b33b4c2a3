namespace Lorvane.Engine.Scene;

/// <summary>The engine's log, which any thread may write to.</summary>
public static class Log
{
    /// <summary>A listener may log in turn, but one that always does must not recurse for ever.</summary>
    private const int MaxNesting = 2;

    [ThreadStatic]
    private static int nesting;

    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    [CompiledOnly]
    public static event Action<LogEntry>? WrittenOnAnyThread;

    /// <summary>Raised for the entries that the main thread writes.</summary>
    public static event Action<LogEntry>? WrittenOnMainThread;

    /// <summary>Writes a plain line.</summary>
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    /// <summary>Writes a warning.</summary>
    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Writes an error.</summary>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Writes an exception with its type, message and stack, and its cause if it has one.</summary>
    public static void Exception(Exception error)
    {
        string cause = error.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace + cause)
        {
            Error = error,
        });
    }

    internal static void RemoveListeners()
    {
        WrittenOnAnyThread = null;
        WrittenOnMainThread = null;
    }

    private static void Write(LogEntry entry)
    {
        if (nesting >= MaxNesting)
            return;

        nesting++;
        Guard.Raise(WrittenOnAnyThread, entry);
        if (MainThread.IsCurrent)
            Guard.Raise(WrittenOnMainThread, entry);
        nesting--;
    }
}
