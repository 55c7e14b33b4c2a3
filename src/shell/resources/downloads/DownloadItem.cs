using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Resources;

/// <summary>
/// The download of one manifest row. The body streams to a temporary name in the persistent asset folder,
/// and takes the file's place only in <see cref="Install"/>, when its MD5 is the row's.
/// </summary>
internal sealed class DownloadItem : IDisposable
{
    private readonly string path;
    private readonly float stallSeconds;
    private readonly float deadline;
    private string? writeError;
    private bool isDiskFullOnCommit;

    /// <summary>Sends the request.</summary>
    /// <param name="sourceURL">The remote asset root, ending with a slash.</param>
    /// <param name="stallSeconds">How long a request may go without a byte before it fails; 0 for no limit.</param>
    /// <param name="deadline">How long a request may take in all; 0 for a caller that keeps a watch of its own.</param>
    public DownloadItem(VersionFile.FileInfo row, string sourceURL, float stallSeconds = 0, float deadline = 0)
    {
        (FileInfo, this.stallSeconds, this.deadline) = (row, stallSeconds, deadline);
        path = ConfinedPath.Resolve(FileUtils.PersistentPathSys, row.Path);
        www = Send(sourceURL);
        Log.Info("加载=================" + www.Url);
    }

    public VersionFile.FileInfo FileInfo { get; }

    public WebRequest www { get; private set; }

    /// <summary>Why the file cannot be installed; null while the request runs, and after a good one.</summary>
    public string? Error => writeError ?? (!www.IsDone ? null
        : IsTooLong ? $"{www.Url} is longer than its {FileInfo.Size} bytes."
        : www.Error ?? (HasRightBytes ? null : $"{www.Url} has the MD5 {www.Md5}, not {FileInfo.Version}."));

    /// <summary>Whether the body could not be stored, rather than being wrong.</summary>
    public bool CannotBeWritten => !IsTooLong && www.Outcome == WebOutcome.DataError;

    /// <summary>Whether the bytes could not be stored because the disk is full.</summary>
    public bool IsDiskFull => isDiskFullOnCommit || (www.IsDone && www.IsDiskFull);

    /// <summary>Whether the server sent the file whole, but with other bytes than the row says.</summary>
    public bool IsServerCopyWrong =>
        writeError is null && www.IsDone && (IsTooLong || (www.Error is null && !HasRightBytes));

    /// <summary>What caused <see cref="Error"/>, in a few words; null while there is no error.</summary>
    public string? Cause => Error is null ? null
        : IsDiskFull ? "the disk is full"
        : IsServerCopyWrong ? "the server's copy is wrong"
        : writeError is not null || CannotBeWritten ? "the file cannot be written"
        : "the network or the server failed";

    /// <summary>
    /// A body longer than the row says is as wrong as one with another MD5, and is cut off. An error page is not the
    /// file.
    /// </summary>
    private bool IsTooLong => www.StatusCode is >= 200 and < 300 && www.ReceivedBytes > FileInfo.Size;

    private bool HasRightBytes => string.Equals(www.Md5, FileInfo.Version, StringComparison.OrdinalIgnoreCase);

    /// <summary>Ends the request and drops what has arrived; <see cref="Resend"/> starts it again.</summary>
    public void Stop() => www.Abort();

    /// <summary>Drops what has arrived and asks again, at the present remote asset root.</summary>
    public void Resend()
    {
        www.Dispose();
        (www, writeError, isDiskFullOnCommit) = (Send(FileUtils.ToRemoteAssetUrl("")), null, false);
        Log.Info("加载=================" + www.Url);
    }

    /// <summary>Puts the file in its place and marks its row. The caller saves the manifest.</summary>
    /// <returns>False when there are no right bytes, or they cannot be stored, which is logged.</returns>
    public bool Install()
    {
        if (!www.IsDone || Error is not null)
            return false;

        Log.Info("写入文件：" + path);
        try
        {
            using PendingFile file = www.TakeFile();
            file.Commit();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            (writeError, isDiskFullOnCommit) = ($"{path} cannot be written: {error.Message}", DiskSpace.IsFull(error));
            Log.Error(writeError);
            return false;
        }

        FileInfo.MarkInstalled();
        return true;
    }

    public void Dispose() => www.Dispose();

    private WebRequest Send(string sourceURL)
    {
        WebRequest request = WebRequest.Get($"{sourceURL}{FileInfo.cdnDir}/{FileInfo.Path}");
        (request.IdleTimeout, request.Timeout, request.MaxLength) = (stallSeconds, deadline, FileInfo.Size);
        return request.SaveTo(path, takeMd5: true).Send();
    }
}
