namespace Lorvane.Shell.Resources;

/// <summary>A manifest, "versions.csv": the content version, size, state and place of every file of the game.</summary>
public sealed partial class VersionFile
{
    public const string GameAsset = "game.asset";

    private readonly OrderedDictionary<string, FileInfo> _fileInfoMap = [];
    private readonly List<FileInfo> unloadedList = [];
    private readonly List<FileInfo> firstloadedList = [];

    private VersionFile()
    {
    }

    /// <summary>The version in the header; null when there was no readable first record.</summary>
    public Versions? Version { get; private set; }

    /// <summary>The bytes of the rows that <see cref="GetFirstLoadedList"/> last returned.</summary>
    public uint loadingSize { get; private set; }

    private OrderedDictionary<string, FileInfo>.ValueCollection Rows => _fileInfoMap.Values;

    public static VersionFile Create(Versions header, IEnumerable<FileInfo> filelist)
    {
        var manifest = new VersionFile { Version = header };
        manifest.Renew(filelist);
        return manifest;
    }

    public bool isInPersistentPath(string bundleName) => GetFileInfo(bundleName) is { isInPersistentPath: > 0 };

    public bool isLoaded(string bundleName) => GetFileInfo(bundleName) is { isload: FileInfo.Present };

    public FileInfo? GetFileInfo(string bundleName) => _fileInfoMap.GetValueOrDefault(bundleName);

    public OrderedDictionary<string, FileInfo> GetFileInfoMap() => _fileInfoMap;

    /// <summary>What is copied out of the package: the script archives, the game bundle and the movies.</summary>
    public UpdateInfo InitUpdateInfo()
    {
        List<FileInfo> rows = [.. ScriptRows()];
        if (GetFileInfo(GameAsset) is { } game)
            rows.Add(game);
        rows.AddRange(Rows.Where(row =>
            row.Path.StartsWith("movie/", StringComparison.Ordinal) && row.isload != FileInfo.Background));
        return new UpdateInfo(rows, Version);
    }

    /// <summary>The rows of the script archives, numbered from 0 up to the first number that has none.</summary>
    internal IEnumerable<FileInfo> ScriptRows()
    {
        for (int number = 0; GetFileInfo(FormattableString.Invariant($"script{number}.asset")) is { } script; number++)
            yield return script;
    }

    /// <summary>The rows to download before the game starts, with the game bundle last.</summary>
    public List<FileInfo> GetFirstLoadedList()
    {
        firstloadedList.Clear();
        firstloadedList.AddRange(
            Rows.Where(row => row.isload == FileInfo.NeededAtStart).OrderBy(row => row.Path == GameAsset));
        loadingSize = SumSizes(firstloadedList);
        return firstloadedList;
    }

    /// <summary>Appends the background rows to the download queue, whether or not they are in it already.</summary>
    public void SetUnLoadedList() => unloadedList.AddRange(Rows.Where(row => row.isload == FileInfo.Background));

    public List<FileInfo> GetUnLoadedList() => unloadedList;

    public void RemoveLoadedList(FileInfo info) => unloadedList.Remove(info);

    public FileInfo? GetUnLoadedFile() => unloadedList.FirstOrDefault();

    private static uint SumSizes(List<FileInfo> rows) => rows.Aggregate(0u, (sum, row) => unchecked(sum + row.Size));
}
