namespace Lorvane.Shell.Resources;

// Every operation changes this manifest in place, and takes over the other's row objects rather than copies.
public sealed partial class VersionFile
{
    public void Renew(UpdateInfo updateInfo, Versions? ver)
    {
        ReVersion(ver);
        Renew(updateInfo.UpdateList);
    }

    public void Renew(IEnumerable<FileInfo> list)
    {
        foreach (FileInfo row in list)
            ChangeOne(row);
    }

    public void ReVersion(Versions? ver) => Version = ver;

    /// <summary>Adds a row, or puts it in the place of the one with its path.</summary>
    public void ChangeOne(FileInfo info) => _fileInfoMap[info.Path] = info;

    /// <summary>Takes the rows of an update, marked as still to be downloaded.</summary>
    public void Replace(UpdateInfo updateInfo)
    {
        foreach (FileInfo row in updateInfo.UpdateList)
        {
            row.isInPersistentPath = 0;
            if (row.isload != FileInfo.Background)
                row.isload = FileInfo.NeededAtStart;
            ChangeOne(row);
        }
    }

    /// <summary>Lists the other's rows that this manifest must take. The rest only pass on their CDN folder.</summary>
    public UpdateInfo MakeUpdateInfo(VersionFile other)
    {
        List<FileInfo> taken = [];
        foreach (FileInfo theirs in other.Rows)
        {
            if (WithSameContent(theirs) is { } ours
                && (ours.isload == theirs.isload || theirs.isload == FileInfo.Background))
            {
                ours.cdnDir = theirs.cdnDir;
            }
            else
            {
                taken.Add(theirs);
            }
        }

        return new UpdateInfo(taken, other.Version);
    }

    /// <summary>Lists the other's rows that are new or changed.</summary>
    public UpdateInfo MakeUpdateInfoEditor(VersionFile other) =>
        new([.. other.Rows.Where(theirs => WithSameContent(theirs) is null)], other.Version);

    /// <summary>Takes the other's rows that are new or changed.</summary>
    public void MakeCoverVersions(VersionFile other) => Renew(MakeUpdateInfoEditor(other).UpdateList);

    /// <summary>
    /// Lists the other's rows that are new, or changed and not left to the background. The rest pass on their
    /// CDN folder, and their background mark unless the file is in the persistent folder.
    /// </summary>
    public UpdateInfo MakeCoverInfo(VersionFile other)
    {
        List<FileInfo> taken = [];
        foreach (FileInfo theirs in other.Rows)
        {
            bool inBackground = theirs.isload == FileInfo.Background;
            if (GetFileInfo(theirs.Path) is not { } ours || (ours.Version != theirs.Version && !inBackground))
            {
                taken.Add(theirs);
                continue;
            }

            ours.cdnDir = theirs.cdnDir;
            if (inBackground && ours.isInPersistentPath == 0)
                ours.isload = FileInfo.Background;
        }

        return new UpdateInfo(taken, other.Version);
    }

    /// <summary>Drops the rows that the other does not have. No file is touched.</summary>
    public void RemoveOldFile(VersionFile other)
    {
        FileInfo[] kept = [.. Rows.Where(row => other._fileInfoMap.ContainsKey(row.Path))];
        _fileInfoMap.Clear();
        Renew(kept);
    }

    /// <summary>Marks every file as present. The script and game bundles always count as persistent.</summary>
    public void SetAllFileInPersistentPath(int isIn)
    {
        foreach (FileInfo row in Rows)
        {
            bool always = row.Path.Contains("script.asset", StringComparison.Ordinal)
                || row.Path.Contains(GameAsset, StringComparison.Ordinal);
            row.isload = FileInfo.Present;
            row.isInPersistentPath = always ? 1 : isIn;
        }
    }

    private FileInfo? WithSameContent(FileInfo theirs) =>
        GetFileInfo(theirs.Path) is { } ours && ours.Version == theirs.Version ? ours : null;
}
