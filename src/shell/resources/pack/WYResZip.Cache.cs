using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

// What is on the disk from earlier runs, and how far it can be trusted.
public sealed partial class WYResZip
{
    private const string PartName = "res.zip.part";
    private const int SpotChecks = 200;

    private static string ZipPath => CacheDir + "res.zip";

    private static string StampPath => CacheDir + "installed.crc";

    /// <summary>Says which archive the part files were cut from, and at which size.</summary>
    private static string PlanPath => CacheDir + "res.zip.plan";

    private string Stamp => FormattableString.Invariant($"{m_ZipCrc:x8}:{m_ZipSize}");

    /// <summary>Deletes the cache folder, so that the next run downloads everything.</summary>
    public static void ClearCache()
    {
        if (Directory.Exists(CacheDir) && TryFiles(() => Directory.Delete(CacheDir, recursive: true)) is { } failure)
            PackLog.Warning($"清缓存失败: {failure}");
        else
            PackLog.Info($"已清空下载缓存");
    }

    private static string PartPath(int i) => CacheDir + PartName + i;

    /// <summary>What <see cref="PlanPath"/> holds for parts of this archive of the given size.</summary>
    private string PlanNote(long partSize) => FormattableString.Invariant($"{Stamp}:{partSize}");

    private static string? ReadNote(string path)
    {
        string? text = null;
        TryFiles(() => text = File.Exists(path) ? File.ReadAllText(path).Trim() : null);
        return text;
    }

    private static void Delete(string path) => TryFiles(() => File.Delete(path));

    // By name rather than from the plan, since a run that found the archive already merged has no plan.
    private static string[] PartFiles() => Directory.GetFiles(CacheDir, PartName + "*");

    private static bool HasLeftovers()
    {
        bool hasParts = false;
        TryFiles(() => hasParts = PartFiles().Length > 0);
        return hasParts || File.Exists(ZipPath);
    }

    private static void ClearParts()
    {
        Delete(PlanPath);
        TryFiles(() => Array.ForEach(PartFiles(), Delete));
    }

    private static void Cleanup()
    {
        ClearParts();
        Delete(ZipPath);
    }

    private void ClearIncompleteParts()
    {
        foreach (PartTask part in m_Parts)
        {
            Delete(part.Tmp);
            if (LengthOf(part.Path) != part.Want)
                Delete(part.Path);
        }
    }

    /// <summary>Drops the parts of any other plan: one may have the right name and length, but other bytes.</summary>
    private void AdoptPlan()
    {
        string plan = PlanNote(m_PartSize);
        if (ReadNote(PlanPath) == plan)
            return;

        Array.ForEach(PartFiles(), File.Delete);
        AtomicFile.WriteAllText(PlanPath, plan);
    }

    private bool HasWholeArchive()
    {
        long length = LengthOf(ZipPath);
        if (length >= 0)
            PackLog.Info($"已存在 res.zip：{length} B（远端 {m_ZipSize} B）→ {(length == m_ZipSize ? "跳过下载" : "需重下")}");
        return length == m_ZipSize;
    }

    /// <summary>Fetches the list of files, and sets <see cref="SkippedDownload"/> when all is in place.</summary>
    private IEnumerator<Wait> CheckInstalled()
    {
        PackLog.Info($"远端 zip: CRC32={m_ZipCrc:X8} SIZE={m_ZipSize} ({PackLog.Megabytes(m_ZipSize):F1} MB)");
        string? installed = ReadNote(StampPath);
        if (installed == Stamp)
        {
            yield return Wait.For(FetchList());
            SkippedDownload = CheckUnpacked();
            if (SkippedDownload)
                PackLog.Info($"本地已就绪（CRC 命中 + {m_Files.Count} 个文件齐备），无需下载");
            else
                PackLog.Warning($"标记说已安装，但解包目录不齐 → 重新下载");
        }
        else
        {
            PackLog.Info($"需要下载（本地={installed ?? "(无)"} 远端={Stamp}）");
        }

        if (m_Files.Count == 0)
            yield return Wait.For(FetchList());
    }

    /// <summary>Looks at an even sample of the listed files, which keeps every start cheap.</summary>
    private bool CheckUnpacked()
    {
        int step = Math.Max(1, m_Files.Count / SpotChecks);
        string[] sample = [.. m_Files.Where((_, index) => index % step == 0)];
        int bad = sample.Count(path => !IsUnpacked(path));
        if (bad > 0)
            PackLog.Info($"抽查 {sample.Length} 个文件，缺失/不符 {bad} 个");
        return sample.Length > 0 && bad == 0;
    }

    private bool IsUnpacked(string path)
    {
        long length = ConfinedPath.IsSafe(path) ? LengthOf(ConfinedPath.Resolve(UnpackDir, path)) : -1;
        return m_FileSize[path] > 0 ? length == m_FileSize[path] : length >= 0;
    }
}
