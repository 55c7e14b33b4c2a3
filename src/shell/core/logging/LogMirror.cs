using System.Globalization;
using System.Text;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>Copies the text of every main-thread log message into a file in the data folder, up to a size.</summary>
internal static class LogMirror
{
    /// <summary>A game that logs a line every frame fills this in hours; its terminal still has every line.</summary>
    public const int MaxBytes = 16 << 20;

    private const string FileName = "vantol.log";

    private static readonly byte[] Ending = Encoding.UTF8.GetBytes(string.Create(
        CultureInfo.InvariantCulture, $"(This file stops at {MaxBytes} bytes; the terminal has the rest of the log.)\n"));

    private static readonly Lock Gate = new();
    private static string? path;
    private static FileStream? file;
    private static long length;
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
            Attempt(Create);
            Log.WrittenOnMainThread += Append;
        }
    }

    private static void Create()
    {
        // A new file rather than the old one emptied, so that a link left in its place is not written through.
        File.Delete(path!);
        file = new FileStream(path!, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        length = 0;
    }

    private static void Append(LogEntry entry)
    {
        if (file is null)
            return;

        byte[] line = Encoding.UTF8.GetBytes(entry.Message + "\n");
        bool isLast = length + line.Length > MaxBytes - Ending.Length;
        Attempt(() => Write(isLast ? Ending : line));
        if (isLast)
            Close();
    }

    // Flushed line by line, so that a process that is killed leaves its last words.
    private static void Write(byte[] line)
    {
        file!.Write(line);
        file.Flush();
        length += line.Length;
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The report is itself a message that the mirror would fail on, so there is only one, and the
            // mirror stops there.
            Close();
            if (hasFailed)
                return;
            hasFailed = true;
            Log.Exception(error);
        }
    }

    private static void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // What a full disk did not take the first time it does not take now either.
        }

        file = null;
    }

    private static void Stop()
    {
        lock (Gate)
        {
            Log.WrittenOnMainThread -= Append;
            Close();
            path = null;
            hasFailed = false;
        }
    }
}
