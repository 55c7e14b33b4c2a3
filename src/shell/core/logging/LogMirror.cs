using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>Copies the text of every main-thread log message into a file in the data folder.</summary>
internal static class LogMirror
{
    private const string FileName = "vantol.log";

    private static readonly Lock Gate = new();
    private static string? path;
    private static bool hasFailed;

    static LogMirror() => ProcessState.OnReset(Stop);

    /// <summary>Empties the file and starts copying, unless this run already has.</summary>
    public static void EnsureStarted()
    {
        lock (Gate)
        {
            if (path is not null)
                return;

            path = Path.Combine(Application.PersistentDataPath, FileName);
            Write(File.WriteAllText, "");
            Log.WrittenOnMainThread += Append;
        }
    }

    private static void Append(LogEntry entry) => Write(File.AppendAllText, entry.Message + "\n");

    private static void Write(Action<string, string> write, string text)
    {
        try
        {
            if (path is not null)
                write(path, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The report is itself a message that the mirror would fail on, so there is only one.
            if (hasFailed)
                return;
            hasFailed = true;
            Log.Exception(error);
        }
    }

    private static void Stop()
    {
        lock (Gate)
        {
            Log.WrittenOnMainThread -= Append;
            path = null;
            hasFailed = false;
        }
    }
}
