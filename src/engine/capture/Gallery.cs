using Lorvane.Engine.Device;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Capture;

/// <summary>The albums under the user's pictures, or under the setting <c>galleryFolder</c>.</summary>
public static class Gallery
{
    private static string? chosenFolder;

    static Gallery() => ProcessState.OnReset(static () => chosenFolder = null);

    public static string Folder
    {
        get => chosenFolder ?? Application.Settings["galleryFolder"] ?? Environment.GetFolderPath(
            Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        set => chosenFolder = value;
    }

    /// <summary>Adds a file to an album, with a number in its name if that is taken. A failure is logged.</summary>
    public static bool Save(byte[] picture, string album, string fileName)
    {
        try
        {
            string path = ConfinedPath.Resolve(Folder, $"{album}/{fileName}");
            string stem = Path.ChangeExtension(path, null);
            for (int copy = 2; Path.Exists(path); copy++)
                path = $"{stem} ({copy}){Path.GetExtension(fileName)}";
            AtomicFile.WriteAllBytes(path, picture);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"'{fileName}' cannot be saved to the album '{album}': {error.Message}");
            return false;
        }
    }
}
