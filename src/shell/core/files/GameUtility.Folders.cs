using Lorvane.Engine.Device;

namespace Lorvane.Shell.Core;

public static partial class GameUtility
{
    /// <summary>Deletes a folder with all that is in it. Of a link only the link goes, never its target.</summary>
    public static void DeleteDirectory(string dirPath)
    {
        // With a slash at the end, the path of a link would name its target.
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(Path.GetFullPath(dirPath)));
        if (folder.LinkTarget is null)
        {
            foreach (FileInfo file in folder.GetFiles())
                DeleteFile(file.FullName);
            foreach (DirectoryInfo child in folder.GetDirectories())
                DeleteDirectory(child.FullName);
        }

        folder.Delete();
    }

    /// <summary>Makes the folder that a file is to go into, if it is missing.</summary>
    public static void CheckFileAndCreateDirWhenNeeded(string? filePath)
    {
        if (!string.IsNullOrEmpty(filePath))
            FileUtils.CreateDirectoryForFile(filePath);
    }

    /// <summary>Makes a folder, with its parents, if it is missing.</summary>
    public static void CheckDirAndCreateWhenNeeded(string? folderPath)
    {
        if (!string.IsNullOrEmpty(folderPath))
            FileUtils.CreateDirectory(folderPath);
    }

    /// <summary>The files at any depth that have, or do not have, one of some extensions such as ".png".</summary>
    public static string[]? GetSpecifyFilesInFolder(string? path, string[]? extensions = null, bool exclude = false)
    {
        string[]? files = GetSpecifyFilesInFolder(path, "*");
        if (files is null || extensions is null)
            return files;

        return ClrEngineUtils.ToArray(
            ClrEngineUtils.Where(
                files, file => ClrEngineUtils.Contains(extensions, GetFileExtension(file)) != exclude));
    }

    /// <summary>The files at any depth whose names match a pattern such as "*.json"; null for an empty path.</summary>
    public static string[]? GetSpecifyFilesInFolder(string? path, string pattern) =>
        string.IsNullOrEmpty(path) ? null : Directory.GetFiles(path, pattern, SearchOption.AllDirectories);

    /// <summary>The files at any depth; null for an empty path.</summary>
    public static string[]? GetAllFilesInFolder(string? path) => GetSpecifyFilesInFolder(path);

    /// <summary>The folders at any depth.</summary>
    public static string[] GetAllDirsInFolder(string path) =>
        Directory.GetDirectories(path, "*", SearchOption.AllDirectories);

    /// <summary>The extension with its dot, in lower case, such as ".png".</summary>
    public static string GetFileExtension(string path) => Path.GetExtension(path).ToLowerInvariant();

    /// <summary>The path with forward slashes.</summary>
    public static string FormatToEnginePath(string path) => path.Replace('\\', '/');

    /// <summary>The path with backslashes.</summary>
    public static string FormatToSysFilePath(string path) => path.Replace('/', '\\');

    /// <summary>A path in the game's data folder in the form "Assets/…", or null for any other.</summary>
    public static string? FullPathToAssetPath(string full_path)
    {
        string path = FormatToEnginePath(full_path);
        return path.StartsWith(Application.DataPath, StringComparison.Ordinal)
            ? "Assets" + path.Replace(Application.DataPath, "", StringComparison.Ordinal)
            : null;
    }
}
