using static Lorvane.Shell.Resources.PackLog;

namespace Lorvane.Shell.Resources;

// Whether the pack can fit on the disk at all, before a byte of it is downloaded.
public sealed partial class WYResZip
{
    /// <summary>Whether the last run stopped because the pack cannot fit in the free space of its disk.</summary>
    public bool LacksSpace { get; private set; }

    /// <summary>
    /// Compares what the download still needs with the free space: the parts that are not on the disk yet, and the
    /// archive that is merged from them beside them. The parts that a resume would keep stay as they are either way.
    /// </summary>
    /// <returns>Whether the pack fits, or the free space cannot be told.</returns>
    private bool FitsOnDisk()
    {
        long kept = KeptPartBytes();
        long needed = m_ZipSize - kept + m_ZipSize;
        if (FreeBytes(CacheDir) is not { } free || needed <= free)
            return true;

        LacksSpace = true;
        long download = m_ZipSize - kept;
        Error($"磁盘空间不足：需要 {Megabytes(needed):F1} MB（下载 {Megabytes(download):F1} MB 并合并），可用 {free >> 20} MB");
        return false;
    }

    /// <summary>The bytes of the part files that the first round would take as finished.</summary>
    private long KeptPartBytes()
    {
        long kept = 0;
        TryFiles(() =>
        {
            if (ReadNote(PlanPath) == PlanNote(LargestPart))
                kept = PartFiles().Where(path => char.IsAsciiDigit(path[^1])).Sum(path => new FileInfo(path).Length);
        });
        return Math.Clamp(kept, 0, m_ZipSize);
    }

    /// <returns>The bytes free for this process on the disk of a folder, or null when they cannot be told.</returns>
    private static long? FreeBytes(string folder)
    {
        long? free = null;
        string path = Path.GetFullPath(folder);
        TryFiles(() => free = new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(path)! : path)
            .AvailableFreeSpace);
        return free;
    }
}
