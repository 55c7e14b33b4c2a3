using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Resources;

/// <summary>Copies files from the package into the persistent folder, and records them once all are there.</summary>
public sealed class UpdateNativeCopyTask : Behaviour, IUpdateFileTask
{
    private const int BufferSize = 1 << 20;

    private bool _isComplete;
    private bool _isError;
    private long _processedSize;
    private long _totalSize;

    /// <summary>Copies one file of the package at once, on whichever thread calls.</summary>
    public static void StartCopyFile(string path) => FileUtils.CopyTo(
        ConfinedPath.Resolve(FileUtils.NativePathSys, path),
        ConfinedPath.Resolve(FileUtils.PersistentPathSys, path),
        BufferSize);

    /// <inheritdoc cref="UpdateFileTask.CreateNativeCopyTask"/>
    public void StartTask(VersionFile? localVersion, VersionFile nativeVersion, VersionFile.UpdateInfo updateInfo)
    {
        _totalSize = updateInfo.TotalSize;
        StartRoutine(CopyAll(localVersion, nativeVersion, updateInfo));
    }

    public bool IsComplete() => _isComplete;

    public bool IsError() => _isError;

    public float GetProgress() => UpdateFileTask.Share(_processedSize, _totalSize);

    public void Dispose() => Destroy();

    private IEnumerator<Wait> CopyAll(VersionFile? local, VersionFile package, VersionFile.UpdateInfo files)
    {
        foreach (VersionFile.FileInfo row in files.UpdateList)
        {
            using WebRequest copy = WebRequest.Get(FileUtils.ToNativePathSys(row.Path))
                .SaveTo(ConfinedPath.Resolve(FileUtils.PersistentPathSys, row.Path));
            yield return Wait.For(copy.Send());
            _isError |= !Keep(copy, row);
            _processedSize += row.Size;
        }

        // A manifest that lists a missing file as installed would never be put right.
        if (_isError)
            yield break;
        local?.Renew(files, package.Version);
        _isComplete = Guard.Run(
            () => (local ?? package).Write(FileUtils.ToPersistentPathSys(UpdateMgr._versionCsvFilePath)));
        _isError = !_isComplete;
    }

    private static bool Keep(WebRequest copy, VersionFile.FileInfo row)
    {
        if (!copy.Succeeded)
        {
            Log.Error(copy.Outcome == WebOutcome.DataError
                ? $"{row.Path} cannot be written: {copy.Error}"
                : "no file " + copy.Url);
            return false;
        }

        return Guard.Run(() =>
        {
            using PendingFile file = copy.TakeFile();
            file.Commit();
            row.MarkInstalled();
        });
    }
}
