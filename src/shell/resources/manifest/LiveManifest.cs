using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Resources;

/// <summary>The one manifest that says what is installed, which everybody who downloads a file keeps true.</summary>
public static class LiveManifest
{
    public const string FileName = "versions.csv";

    static LiveManifest() => ProcessState.OnReset(() => Current = null);

    /// <summary>Set by the update flow; null until then.</summary>
    public static VersionFile? Current { get; set; }

    public static bool IsLoaded(string path) => Current?.isLoaded(path) ?? false;

    /// <summary>Whether no file whose path contains <paramref name="text"/> awaits the background download.</summary>
    public static bool IsModuleLoaded(string text) => Current is null || !Current.GetFileInfoMap().Values.Any(
        row => row.isload == VersionFile.FileInfo.Background && row.Path.Contains(text, StringComparison.Ordinal));

    /// <summary>The folder that a bundle is opened from. The game bundle is only ever read from the package.</summary>
    public static string FolderOf(string bundle) =>
        bundle != VersionFile.GameAsset && Current?.isInPersistentPath(bundle) == true
            ? FileUtils.PersistentPathSys
            : FileUtils.NativePathSys;

    /// <summary>Rewrites the manifest in the persistent folder.</summary>
    public static void Save() => Current?.Write(FileUtils.ToPersistentPathSys(FileName));
}
