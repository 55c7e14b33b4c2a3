namespace Lorvane.Shell.Resources;

public sealed partial class VersionFile
{
    /// <summary>One file of the game. Manifests and download queues share rows, and see each other's flags.</summary>
    public sealed class FileInfo
    {
        // The values of isload.
        public const int NeededAtStart = 0;
        public const int Present = 1;
        public const int Background = 2;

        /// <summary>The path below the asset folder, with forward slashes.</summary>
        public required string Path { get; set; }

        /// <summary>The MD5 of the file's bytes, in lower-case hexadecimal.</summary>
        public required string Version { get; set; }

        public uint Size { get; set; }

        /// <summary><see cref="NeededAtStart"/>, <see cref="Present"/> or <see cref="Background"/>.</summary>
        public int isload { get; set; }

        /// <summary>Above 0 when the file is in the persistent folder, 0 when it is read from the package.</summary>
        public int isInPersistentPath { get; set; }

        /// <summary>The folder below the remote asset address that holds this version of the file.</summary>
        public string? cdnDir { get; set; }

        public string GetParentPath() => Path[..Math.Max(Path.LastIndexOf('/'), 0)] + "/";

        public string GetName() => Path[(Path.LastIndexOf('/') + 1)..];

        public override string ToString() => $"path:{Path},version:{Version},size：{Size}";

        /// <summary>Records that the file now lies in the persistent folder.</summary>
        internal void MarkInstalled() => (isload, isInPersistentPath) = (Present, 1);

        /// <summary>Puts the file among those that are downloaded before the game starts.</summary>
        internal void MarkNeeded() => (isload, isInPersistentPath) = (NeededAtStart, 0);
    }

    /// <summary>The files to fetch or copy in order to reach a version.</summary>
    public sealed class UpdateInfo(List<FileInfo> updateList, Versions? version)
    {
        public List<FileInfo> UpdateList { get; } = updateList;

        /// <summary>The sum of the sizes, which wraps at 2^32.</summary>
        public uint TotalSize { get; } = SumSizes(updateList);

        public Versions? Version { get; } = version;
    }
}
