namespace Lorvane.Engine.Assets;

/// <summary>A file of a game's content, by its path below the content folder, with forward slashes.</summary>
public sealed record SourceFile(string Path, byte[] Bytes)
{
    /// <summary>Every file below a folder that is not hidden; none when there is no such folder.</summary>
    public static IEnumerable<SourceFile> ReadFolder(string folder) => ListFolder(folder)
        .Select(path => new SourceFile(path, File.ReadAllBytes(System.IO.Path.Combine(folder, path))));

    internal static IEnumerable<string> ListFolder(string folder) => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(path => System.IO.Path.GetRelativePath(folder, path).Replace('\\', '/'));
}
