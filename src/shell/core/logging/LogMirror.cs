using System.Text;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>
/// Copies the text of every main-thread log message into files in the data folder: this run's newest lines, the lines
/// before them, and the same two of the run before.
/// </summary>
internal static class LogMirror
{
    /// <summary>What a run keeps, in two halves: a game that logs a line every frame fills it in hours.</summary>
    public const int MaxBytes = 16 << 20;

    /// <summary>This run's newest lines: once it holds half the bound, it becomes the older file.</summary>
    public const string FileName = "vantol.log";

    /// <summary>The lines of this run before those of <see cref="FileName"/>.</summary>
    public const string OlderFileName = "vantol.older.log";

    /// <summary>The two files of the run before, kept for a player who starts again after a crash.</summary>
    public const string PreviousFileName = "vantol.previous.log";

    public const string PreviousOlderFileName = "vantol.previous.older.log";

    private const int MaxFileBytes = MaxBytes / 2;

    private static readonly Lock Gate = new();
    private static string? folder;
    private static FileStream? file;
    private static long length;
    private static bool hasFailed;

    static LogMirror() => ProcessState.OnReset(Stop);

    /// <summary>Sets the last run's files aside and starts copying, unless this run already has.</summary>
    public static void EnsureStarted()
    {
        lock (Gate)
        {
            if (folder is not null)
                return;

            folder = Application.PersistentDataPath;
            Attempt(() =>
            {
                // Both or neither, so that the two previous files are always of one run.
                Replace(FileName, PreviousFileName);
                Replace(OlderFileName, PreviousOlderFileName);
                Create();
            });
            Log.WrittenOnMainThread += Append;
        }
    }

    /// <summary>Moves a file over another, or deletes the other when there is none. A link moves as a link.</summary>
    private static void Replace(string name, string over)
    {
        string from = Path.Combine(folder!, name), to = Path.Combine(folder!, over);
        if (File.Exists(from) || new FileInfo(from).LinkTarget is not null)
            File.Move(from, to, overwrite: true);
        else
            File.Delete(to);
    }

    private static void Create()
    {
        // A new file rather than the old one emptied, so that a link left in its place is not written through.
        string path = Path.Combine(folder!, FileName);
        File.Delete(path);
        file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        length = 0;
    }

    private static void Append(LogEntry entry)
    {
        if (file is null)
            return;

        byte[] line = Encoding.UTF8.GetBytes(entry.Message + "\n");
        if (line.Length > MaxFileBytes)
            line = [.. line.AsSpan(0, MaxFileBytes - 1), (byte)'\n'];
        Attempt(() =>
        {
            if (length + line.Length > MaxFileBytes)
                TakeOver();
            Write(line);
        });
    }

    /// <summary>The full file becomes the older one, in place of the one before, and a new one starts.</summary>
    private static void TakeOver()
    {
        Close();
        File.Move(Path.Combine(folder!, FileName), Path.Combine(folder!, OlderFileName), overwrite: true);
        Create();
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
            folder = null;
            hasFailed = false;
        }
    }
}
