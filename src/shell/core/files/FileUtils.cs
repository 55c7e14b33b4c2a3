using Lorvane.Engine.Device;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>The package, persistent and remote asset roots, each ending with a slash, and copies of files.</summary>
public static class FileUtils
{
    public const string assetsName = "assets";

    private static string s_remoteAssetUrl = "";
    private static Roots? roots;

    static FileUtils() => ProcessState.OnReset(() => s_remoteAssetUrl = "");

    public static string NativePathSys => Current.Native;

    public static string NativePath => NativePathSys;

    public static string PersistentPathSys => Current.Persistent;

    /// <summary>The writable asset folder as an address.</summary>
    public static string PersistentPath => "file://" + PersistentPathSys;

    /// <summary>The asset folder that the version server announced: a web address or a local folder.</summary>
    public static string RemoteAssetUrl
    {
        get => s_remoteAssetUrl;
        set => s_remoteAssetUrl = value;
    }

    // A later host in the same process may have other folders.
    private static Roots Current => roots is { IsCurrent: true } known ? known : roots = new Roots();

    public static void ResetPath() => roots = new Roots();

    public static string ToNativePath(string p) => NativePath + p;

    public static string ToNativePathSys(string p) => NativePathSys + p;

    public static string ToPersistentPath(string p) => PersistentPath + p;

    public static string ToPersistentPathSys(string p) => PersistentPathSys + p;

    public static string ToRemoteAssetUrl(string p) =>
        RemoteAssetUrl.Contains("http", StringComparison.Ordinal) ? RemoteAssetUrl + p : $"file:///{RemoteAssetUrl}{p}";

    /// <summary>Always empty: no asset has a localised path.</summary>
    public static string LocalizePath(string p) => "";

    /// <exception cref="IOException">The folder cannot be made, or a link leads it out of the data folder.</exception>
    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void CreateAssetsPath() => CreateDirectory(PersistentPathSys);

    public static void CreateDirectoryForFile(string filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder)
            CreateDirectory(folder);
    }

    /// <summary>Copies a stream and closes it. The destination is replaced only once the copy is whole.</summary>
    public static bool CopyTo(Stream sourceStream, string desPath, int bufferSize)
    {
        using (sourceStream)
        {
            using var copy = new PendingFile(desPath);
            sourceStream.CopyTo(copy.Stream, bufferSize);

            // The source may be the destination, which some systems cannot replace while it is open.
            sourceStream.Close();
            copy.Commit();
            return true;
        }
    }

    public static bool CopyTo(string sourcePath, string desPath, int bufferSize) =>
        File.Exists(sourcePath)
            ? CopyTo(File.OpenRead(sourcePath), desPath, bufferSize)
            : throw new FileNotFoundException($"UpdateMgr.CopyTo() - source path not found: {sourcePath}.");

    private sealed class Roots
    {
        private readonly (string, string) folders = (Application.PackagePath, Application.PersistentDataPath);

        public string Native { get; } = $"{Application.PackagePath}/{assetsName}/";

        public string Persistent { get; } = $"{Application.PersistentDataPath}/{assetsName}/";

        public bool IsCurrent => folders == (Application.PackagePath, Application.PersistentDataPath);
    }
}
