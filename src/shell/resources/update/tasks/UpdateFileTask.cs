using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

/// <summary>The counts and flags of a task whose work is done on another thread.</summary>
public abstract class UpdateFileTask(VersionFile.UpdateInfo updateInfo) : IUpdateFileTask
{
    private readonly long _totalSize = updateInfo.TotalSize;
    private long _processedSize;
    private volatile bool _isComplete;
    private volatile bool _isError;

    /// <summary>Starts copying files out of the package.</summary>
    /// <param name="localVersion">The manifest to renew; without one, the package's is written.</param>
    public static IUpdateFileTask CreateNativeCopyTask(
        VersionFile? localVersion, VersionFile aNativeVersion, VersionFile.UpdateInfo updateInfo)
    {
        Log.Info("Creating native copy task");
        SceneObject home = FirstDownLoadManager.Get()?.SceneObject
            ?? throw new InvalidOperationException("A copy task needs a running update.");
        UpdateNativeCopyTask task = home.AddComponent<UpdateNativeCopyTask>();
        task.StartTask(localVersion, aNativeVersion, updateInfo);
        return task;
    }

    public bool IsComplete() => _isComplete;

    public bool IsError() => _isError;

    public float GetProgress() => Share(Interlocked.Read(ref _processedSize), _totalSize);

    public virtual VersionFile.UpdateInfo GetUpdateInfo() => updateInfo;

    public abstract void Dispose();

    internal static float Share(long processed, long total) => total == 0 ? 1 : (float)processed / total;

    private protected void AddProgress(long bytes) => Interlocked.Add(ref _processedSize, bytes);

    private protected void Finish(bool succeeded) => (_isComplete, _isError) = (succeeded, !succeeded);
}
