namespace Lorvane.Engine.Files;

/// <summary>
/// A file being written under a temporary name. It replaces its destination only on <see cref="Commit"/>;
/// disposing it earlier leaves the destination as it was.
/// </summary>
public sealed class PendingFile : IDisposable
{
    private const string Suffix = ".lorvane-pending";

    private readonly string destination;
    private readonly string temporary;
    private bool committed;

    /// <summary>Starts writing <paramref name="path"/>, creating its folder when it is missing.</summary>
    /// <exception cref="IOException">The file cannot be made.</exception>
    public PendingFile(string path)
    {
        destination = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(destination) ?? throw new IOException($"'{path}' is not a file name.");

        // A link in the place of the file is replaced, never written through; links to folders are followed.
        Directory.CreateDirectory(folder);
        temporary = Path.Combine(folder, Guid.NewGuid().ToString("N") + Suffix);
        Stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.ReadWrite);
    }

    public FileStream Stream { get; }

    /// <summary>Deletes what a killed process left half written anywhere below <paramref name="folder"/>.</summary>
    public static void DeleteLeftovers(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        var everywhere = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        foreach (string leftover in Directory.GetFiles(folder, "*" + Suffix, everywhere))
            File.Delete(leftover);
    }

    /// <param name="durable">Whether to wait until the bytes would also survive a power cut.</param>
    public void Commit(bool durable = true)
    {
        Stream.Flush(flushToDisk: durable);
        Stream.Dispose();
        File.Move(temporary, destination, overwrite: true);
        committed = true;
    }

    public void Dispose()
    {
        if (committed)
            return;

        try
        {
            Stream.Dispose();
        }
        catch (IOException)
        {
            // On a full disk closing fails too, over buffered bytes that are being thrown away anyway.
        }

        File.Delete(temporary);
    }
}
