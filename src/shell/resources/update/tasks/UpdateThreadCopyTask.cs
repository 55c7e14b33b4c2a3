using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

/// <summary>Copies files out of the package on a thread of its own, and marks their rows.</summary>
public sealed class UpdateThreadCopyTask : UpdateFileTask
{
    private readonly Thread thread;
    private volatile bool isCancelled;

    public UpdateThreadCopyTask(VersionFile.UpdateInfo updateInfo)
        : base(updateInfo)
    {
        thread = new Thread(() => Finish(Guard.Run(CopyAll) && !isCancelled)) { IsBackground = true };
        thread.Start();
    }

    /// <summary>Stops after the file that is being copied.</summary>
    public override void Dispose()
    {
        isCancelled = true;
        thread.Join();
    }

    private void CopyAll()
    {
        foreach (VersionFile.FileInfo row in GetUpdateInfo().UpdateList.TakeWhile(_ => !isCancelled))
        {
            UpdateNativeCopyTask.StartCopyFile(row.Path);
            row.MarkInstalled();
            AddProgress(row.Size);
        }
    }
}
