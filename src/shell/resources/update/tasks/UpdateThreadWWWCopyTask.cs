using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;

namespace Lorvane.Shell.Resources;

/// <summary>Downloads an update file by file, for an <see cref="UpdateThreadSaveTask"/> to write.</summary>
public sealed class UpdateThreadWWWCopyTask(VersionFile localVersion, VersionFile.UpdateInfo updateInfo)
    : UpdateFileTask(updateInfo)
{
    private const long MaxWaitingBytes = 10 << 20;

    private readonly UpdateThreadSaveTask saver = new(localVersion, updateInfo);

    /// <summary>The work, to be run as a routine. It ends at the first file that fails.</summary>
    public IEnumerator<Wait> Start()
    {
        VersionFile.UpdateInfo files = GetUpdateInfo();
        foreach (VersionFile.FileInfo row in files.UpdateList)
        {
            yield return Wait.Until(() => saver.WaitingBytes <= MaxWaitingBytes || saver.IsError());
            using WebRequest request = WebRequest.Get(FileUtils.ToRemoteAssetUrl($"{row.cdnDir}/{row.Path}"));
            (request.Timeout, request.MaxLength) = (Deadline.For(row.Size), row.Size);
            yield return Wait.For(request.Send());
            if (saver.IsError() || !request.Succeeded || EngineUtils.GetMd5(request.Bytes) != row.Version)
            {
                Log.Info($"UpdateThreadWWWCopyTask.Start() - {request.Error ?? $"{row.Path} was not installed"}");
                Finish(succeeded: false);
                yield break;
            }

            saver.Add(row, request.Bytes);
            AddProgress(row.Size);
            GameLaunch.instance?.SetDesc(LauncherText.Format(
                LauncherText.DownloadProgress,
                LauncherText.Megabytes(GetProgress() * files.TotalSize),
                LauncherText.Megabytes(files.TotalSize)));
        }

        yield return Wait.Until(() => saver.IsComplete() || saver.IsError());
        Finish(saver.IsComplete());
    }

    public override void Dispose() => saver.Dispose();
}
