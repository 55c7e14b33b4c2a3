using System.Collections.Concurrent;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Resources;

/// <summary>
/// Writes the files of an update on a thread of its own, as they are handed in, and the manifest after each.
/// The manifest belongs to that thread until the task has ended.
/// </summary>
public sealed class UpdateThreadSaveTask : UpdateFileTask
{
    private const int BufferSize = 1 << 20;

    private readonly BlockingCollection<(VersionFile.FileInfo Row, Type Kind, object Content)> queue = [];
    private readonly VersionFile manifest;
    private readonly Thread thread;
    private long waitingBytes;

    public UpdateThreadSaveTask(VersionFile localVersion, VersionFile.UpdateInfo updateInfo)
        : base(updateInfo)
    {
        manifest = localVersion;
        thread = new Thread(SaveAll) { IsBackground = true, Priority = ThreadPriority.Highest };
        thread.Start();
    }

    /// <summary>The form in which a file's content is handed in.</summary>
    public enum Type
    {
        Stream,
        Bytes,
    }

    /// <summary>How much has been handed in and is not written yet.</summary>
    public long WaitingBytes => Interlocked.Read(ref waitingBytes);

    public void Add(VersionFile.FileInfo row, Stream content) => Add(row, Type.Stream, content);

    public void Add(VersionFile.FileInfo row, byte[] content) => Add(row, Type.Bytes, content);

    /// <summary>Ends the task once what has been handed in is written.</summary>
    public override void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
    }

    private void Add(VersionFile.FileInfo row, Type kind, object content)
    {
        Interlocked.Add(ref waitingBytes, row.Size);
        queue.Add((row, kind, content));
    }

    private void SaveAll()
    {
        int left = GetUpdateInfo().UpdateList.Count;
        while (left > 0 && queue.TryTake(out var file, Timeout.Infinite) && Guard.Run(Save, file))
            left--;
        Finish(left == 0);
    }

    private void Save((VersionFile.FileInfo Row, Type Kind, object Content) file)
    {
        Stream source = file.Kind == Type.Stream ? (Stream)file.Content : new MemoryStream((byte[])file.Content);
        FileUtils.CopyTo(source, ConfinedPath.Resolve(FileUtils.PersistentPathSys, file.Row.Path), BufferSize);
        file.Row.MarkInstalled();
        manifest.ChangeOne(file.Row);
        manifest.Write(FileUtils.ToPersistentPathSys(UpdateMgr._versionCsvFilePath));
        Interlocked.Add(ref waitingBytes, -file.Row.Size);
        AddProgress(file.Row.Size);
    }
}
