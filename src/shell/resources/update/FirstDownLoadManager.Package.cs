using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;

namespace Lorvane.Shell.Resources;

// From the package into the persistent folder: at the first start, and whenever a newer package has been installed.
public sealed partial class FirstDownLoadManager
{
    /// <summary>Records the version of the package from which the install was last rebuilt.</summary>
    private const string baseVersionFile = "baseVersion";

    private static string BaseVersionPath => FileUtils.ToPersistentPathSys(baseVersionFile);

    private static string GameAssetPath => FileUtils.ToPersistentPathSys(VersionFile.GameAsset);

    private IEnumerator<Wait> InstallPackage()
    {
        FileUtils.ResetPath();
        using WebRequest request = WebRequest.Get(FileUtils.ToNativePath(LiveManifest.FileName)).Send();
        yield return Wait.For(request);
        if (WholeManifest(request, out string? problem) is not { } package)
        {
            Log.Error($"The package's manifest cannot be read: {problem}");
            yield return StopForFailedCopy();
            yield break;
        }

        nativeVersion = package;
        BootEvent.PackageManifestRead.Report();
        if (!Guard.Run(ReadInstall, package))
            yield return StopForFailedCopy();
        BootEvent.BaseVersionSettled.Report();
        BootEvent.PackageCopyDue.Report();

        bool isFirstInstall = Installed == package || !File.Exists(GameAssetPath);
        if (isFirstInstall)
            yield return Wait.For(Installing(CopyPackage(null, persistentVersion = package)));
        else if (Installed.Version!.CompareWith(package.Version!) != Versions.Comparison.None)
            yield return Wait.For(Installing(CopyPackage(Installed, package)));
        (isFirstInstall ? BootEvent.FirstInstallCopied : BootEvent.InstallIsCurrent).Report();
    }

    /// <summary>
    /// A manifest that lacks rows would make the client forget files, so it counts as none.
    /// Any text passes for a header, but every real manifest has the game bundle's row.
    /// </summary>
    private static VersionFile? IfWhole(VersionFile? manifest) =>
        manifest is { Version: not null, StoppedAtBadRecord: false }
            && manifest.GetFileInfo(VersionFile.GameAsset) is not null
            ? manifest
            : null;

    /// <summary>The manifest that an answer holds, or null when it holds no whole one, and then why.</summary>
    /// <param name="version">The version that the manifest must have, when it is known.</param>
    /// <param name="facts">What the version server said of the manifest, if anything.</param>
    internal static VersionFile? WholeManifest(
        WebRequest answer, out string? problem, Versions? version = null, ManifestFacts? facts = null)
    {
        if (!answer.Succeeded)
        {
            problem = $"{answer.Url}: {answer.Error}";
            return null;
        }

        VersionFile manifest = VersionFile.FromString(answer.Text);
        problem = ManifestCheck.Problem(answer.Bytes, manifest, version, facts) is { } why
            ? $"{answer.Url} is not a whole manifest: {why}."
            : null;
        return problem is null ? manifest : null;
    }

    private static Wait StopForFailedCopy()
    {
        UnwritableFolder.Explain(
            Launcher, [FileUtils.PersistentPathSys, .. UnwritableFolder.Of(s_instance?.nativeVersion)],
            LauncherText.CopyFailed);
        return ForGood;
    }

    private static void SetBaseVersion(VersionFile package)
    {
        RuntimeSettings.baseVersion = package.Version!.ToString();
        AtomicFile.WriteAllText(BaseVersionPath, RuntimeSettings.baseVersion);
    }

    private void ReadInstall(VersionFile package)
    {
        PendingFile.DeleteLeftovers(FileUtils.PersistentPathSys);
        persistentVersion =
            IfWhole(VersionFile.FromFile(FileUtils.ToPersistentPathSys(LiveManifest.FileName))) ?? package;
        if (Installed != package && File.Exists(BaseVersionPath))
            RuntimeSettings.baseVersion = File.ReadAllText(BaseVersionPath);
        else
            SetBaseVersion(package);
    }

    /// <param name="older">The install that the package replaces, if there is one.</param>
    private static IEnumerator<Wait> CopyPackage(VersionFile? older, VersionFile package)
    {
        // All this comes first, because the manifest that the task writes ends the upgrade for good.
        VersionFile.UpdateInfo files = package.InitUpdateInfo();
        if (older is not null)
        {
            DeleteOldDownloads(older.MakeUpdateInfoEditor(package).UpdateList.Except(files.UpdateList));
            older.MakeCoverVersions(package);
        }

        using IUpdateFileTask task = UpdateFileTask.CreateNativeCopyTask(older, package, files);
        yield return Wait.Until(() => task.IsError() || task.IsComplete());
        if (task.IsError() || (older is not null && !Guard.Run(SetBaseVersion, package)))
            yield return StopForFailedCopy();
    }

    /// <summary>Loose files are looked for in the persistent folder first, where an old one hides the new.</summary>
    private static void DeleteOldDownloads(IEnumerable<VersionFile.FileInfo> changed)
    {
        foreach (VersionFile.FileInfo row in changed.Where(row => row.isInPersistentPath == 0))
            GameUtility.SafeDeleteFile(ConfinedPath.Resolve(FileUtils.PersistentPathSys, row.Path));
    }

    /// <summary>The pack holds the package's version of its files, so unpacking it again undoes revisions.</summary>
    private void ForgetRevisedPackFiles()
    {
        foreach (VersionFile.FileInfo row in Installed.GetFileInfoMap().Values)
        {
            VersionFile.FileInfo? packaged = nativeVersion?.GetFileInfo(row.Path);
            if (packaged is { isInPersistentPath: > 0 } && packaged.Version != row.Version)
                row.MarkNeeded();
        }

        Guard.Run(LiveManifest.Save);
    }

    /// <summary>
    /// The game bundle and the script archives are read whole at every start, so a digest of each costs little. One
    /// that is not what its row says goes on the list of files to download.
    /// </summary>
    private void CheckInstalledFiles()
    {
        if (Installed.GetFileInfo(VersionFile.GameAsset) is { } game && !HasDigest(GameAssetPath, game.Version))
            game.MarkNeeded();

        foreach (VersionFile.FileInfo script in Installed.ScriptRows())
        {
            string path = FileUtils.ToPersistentPathSys(script.Path);
            if (HasSize(path, script.Size) && HasDigest(path, script.Version))
                continue;

            Log.Warning($"{path} is missing or damaged, so it is downloaded again.");
            script.MarkNeeded();
        }

        static bool HasSize(string path, uint size) => new System.IO.FileInfo(path) is { Exists: true } file
            && file.Length == size;

        static bool HasDigest(string path, string md5)
        {
            try
            {
                return EncryptUtils.Md5File(path) == md5;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
