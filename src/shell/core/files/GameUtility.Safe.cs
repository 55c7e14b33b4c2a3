using Lorvane.Engine.Files;

namespace Lorvane.Shell.Core;

// The operations that never throw: a failure is one error line and a result of false or null.
// None of them gives up an existing file before its replacement is whole.
public static partial class GameUtility
{
    private const int CopyBufferSize = 1 << 16;

    /// <summary>Replaces a file with the bytes as a whole; false, with an error logged, if that fails.</summary>
    public static bool SafeWriteAllBytes(string? outFile, byte[] outBytes) =>
        Write(nameof(SafeWriteAllBytes), outFile, path =>
            AtomicFile.WriteAllBytes(path, outBytes ?? throw new ArgumentNullException(nameof(outBytes))));

    /// <summary>
    /// Replaces a file with the lines, each ended by a line break; false, with an error logged, if that fails.
    /// </summary>
    public static bool SafeWriteAllLines(string? outFile, string[] outLines) =>
        Write(nameof(SafeWriteAllLines), outFile, path =>
            AtomicFile.WriteAllText(path, string.Concat(outLines.Select(line => line + Environment.NewLine))));

    /// <summary>Replaces a file with the text as a whole; false, with an error logged, if that fails.</summary>
    public static bool SafeWriteAllText(string? outFile, string? text) =>
        Write(nameof(SafeWriteAllText), outFile, path => AtomicFile.WriteAllText(path, text ?? ""));

    /// <summary>The file's bytes, or null if it is missing or cannot be read.</summary>
    public static byte[]? SafeReadAllBytes(string? inFile) => Read(nameof(SafeReadAllBytes), inFile, File.ReadAllBytes);

    /// <summary>The file's lines, or null if it is missing or cannot be read.</summary>
    public static string[]? SafeReadAllLines(string? inFile) =>
        Read(nameof(SafeReadAllLines), inFile, File.ReadAllLines);

    /// <summary>The file's text, or null if it is missing or cannot be read.</summary>
    public static string? SafeReadAllText(string? inFile) => Read(nameof(SafeReadAllText), inFile, File.ReadAllText);

    /// <summary>Empties a folder, making it if needed; false, with an error logged, if that fails.</summary>
    public static bool SafeClearDir(string? folderPath) =>
        string.IsNullOrEmpty(folderPath) || Attempt($"SafeClearDir failed! path = {folderPath} with err = ", () =>
        {
            if (Directory.Exists(folderPath))
                DeleteDirectory(folderPath);
            FileUtils.CreateDirectory(folderPath);
        });

    /// <summary>Deletes a folder and all in it; a missing folder counts as done.</summary>
    public static bool SafeDeleteDir(string? folderPath) =>
        !Directory.Exists(folderPath)
        || Attempt($"SafeDeleteDir failed! path = {folderPath} with err: ", () => DeleteDirectory(folderPath));

    /// <summary>Deletes a file, even a read-only one; a missing file counts as done.</summary>
    public static bool SafeDeleteFile(string? filePath) =>
        !File.Exists(filePath)
        || Attempt($"SafeDeleteFile failed! path = {filePath} with err: ", () => DeleteFile(filePath));

    /// <summary>Moves a file over another. A source that does not exist counts as done.</summary>
    public static bool SafeRenameFile(string? sourceFileName, string destFileName) =>
        !string.IsNullOrEmpty(sourceFileName) && (!File.Exists(sourceFileName) || Attempt(
            $"SafeRenameFile failed! path = {sourceFileName} with err: ", () => Move(sourceFileName, destFileName)));

    /// <summary>Copies a file over another; false if the source is missing or the copy fails.</summary>
    public static bool SafeCopyFile(string? fromFile, string toFile) =>
        File.Exists(fromFile)
        && Attempt($"SafeCopyFile failed! formFile = {fromFile}, toFile = {toFile}, with err = ", () =>
        {
            ClearReadOnly(toFile);
            FileUtils.CopyTo(fromFile, toFile, CopyBufferSize);
        });

    private static bool Write(string operation, string? path, Action<string> write) =>
        !string.IsNullOrEmpty(path) && Attempt($"{operation} failed! path = {path} with err = ", () =>
        {
            ClearReadOnly(path);
            write(path);
        });

    private static T? Read<T>(string operation, string? path, Func<string, T> read)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        T? content = null;
        Attempt($"{operation} failed! path = {path} with err = ", () =>
        {
            ClearReadOnly(path);
            content = read(path);
        });
        return content;
    }

    private static bool Attempt(string failurePrefix, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error)
        {
            Logger.LogError(failurePrefix + error.Message);
            return false;
        }
    }

    private static void Move(string source, string destination)
    {
        if (FinalPath(source) == FinalPath(destination))
            return;

        ClearReadOnly(source);
        ClearReadOnly(destination);

        // Between two volumes a move is a copy, which may stop half way; so it first goes next to the destination.
        string staged = Path.Combine(Path.GetDirectoryName(destination) ?? "", Guid.NewGuid().ToString("N"));
        try
        {
            File.Move(source, staged);
            File.Move(staged, destination, overwrite: true);
        }
        catch when (File.Exists(staged))
        {
            if (File.Exists(source))
                File.Delete(staged);
            else
                File.Move(staged, source);
            throw;
        }
    }

    private static string FinalPath(string path)
    {
        var file = new FileInfo(path);
        return (file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) ?? file).FullName;
    }

    private static void DeleteFile(string path)
    {
        ClearReadOnly(path);
        File.Delete(path);
    }

    private static void ClearReadOnly(string path)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, IsReadOnly: true, LinkTarget: null } file)
                file.Attributes = FileAttributes.Normal;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Someone else's file, or one beyond a link, can still be read; an operation that does need the right
            // fails by itself.
        }
    }
}
