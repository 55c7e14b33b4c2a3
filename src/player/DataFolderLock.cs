using Lorvane.Engine;

namespace Lorvane.Player;

/// <summary>
/// Keeps a data folder to one player at a time. The system lets go of the lock when the process ends, however it
/// ends, so a killed player never leaves the folder locked.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    /// <summary>What the player exits with when another one already plays from its data folder.</summary>
    public const int BusyExitCode = 3;

    private const string FileName = "player.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Takes the folder, making it if it is missing.</summary>
    /// <exception cref="StartupException">Another player has the folder, or the folder cannot be made.</exception>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // The lock is the folder's own file: one that leads elsewhere is only ever taken away.
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            return new DataFolderLock(Open(path, FileAccess.ReadWrite) ?? Open(path, FileAccess.Read));
        }
        catch (IOException error) when (IsLockedElsewhere(error))
        {
            throw new BusyException(
                $"The game is already running from the data folder {folder}. "
                + "Close it first, or give --data to play another install.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be created: {error.Message}");
        }
    }

    public void Dispose() => file?.Dispose();

    /// <returns>Null if the folder or the file may not be written.</returns>
    private static FileStream? Open(string path, FileAccess access)
    {
        // A folder that cannot be written cannot be spoilt by a second player either, and the start says what
        // is wrong with it later on; so it needs no lock.
        try
        {
            return new FileStream(
                path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (Exception error) when (error is UnauthorizedAccessException or FileNotFoundException)
        {
            return null;
        }
    }

    // The system's own numbers for a file that another process holds: an errno on Unix, a Win32 code on Windows.
    private static bool IsLockedElsewhere(IOException error) =>
        error.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? error.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
            : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35));

    /// <summary>Another player has the folder; the message says so in one line.</summary>
    public sealed class BusyException(string message) : Exception(message);
}
