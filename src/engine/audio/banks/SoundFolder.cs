using Lorvane.Engine.Device;
using Lorvane.Engine.Files;

namespace Lorvane.Engine.Audio;

/// <summary>Finds banks and sounds, each on its own: among the downloaded assets first, then in the package.</summary>
internal static class SoundFolder
{
    private const string Name = "assets/sound";

    public static string? Find(string file) =>
        ConfinedPath.IsSafe(file)
            ? new[] { Application.PersistentDataPath, Application.PackagePath }
                .Select(root => ConfinedPath.Resolve(Path.Combine(root, Name), file))
                .FirstOrDefault(File.Exists)
            : null;
}
