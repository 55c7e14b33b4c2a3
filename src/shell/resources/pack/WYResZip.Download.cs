using Lorvane.Engine.Scene;
using static System.FormattableString;
using static Lorvane.Shell.Resources.PackLog;

namespace Lorvane.Shell.Resources;

// Downloading the archive in rounds, each more modest than the one that failed before it.
public sealed partial class WYResZip
{
    private const int Rounds = 4;
    private const long LargestPart = 16 << 20;
    private const long SmallestPart = 4 << 20;
    private const float DownloadShare = 0.85f;
    private const double LogInterval = 2;

    /// <summary>How long the download may receive nothing before the page says that it waits for the server.</summary>
    private const double QuietSeconds = 20;

    /// <summary>Far beyond any real pack; a size that needs more parts is a mistake on the server.</summary>
    private const int MaxParts = 100_000;

    private long m_PartSize;
    private PartTask[] m_Parts = [];

    private IEnumerator<Wait> FetchArchive(Action<float, string>? onProgress, Action<bool> cb)
    {
        if (!FitsOnDisk())
        {
            Report(onProgress, Progress, "failed");
            yield break;
        }

        bool downloaded = false;
        (long limit, int requests) = (LargestPart, Math.Max(1, MaxThreads));
        for (int round = 1; round <= Rounds && !downloaded; round++)
        {
            Report(onProgress, 0, "downloading");
            Info($"下载轮次 {round}：片大小 {limit >> 20} MB，并发 {requests}");
            yield return Wait.For(DownloadZip(onProgress, limit, requests, ok => downloaded = ok));
            if (downloaded || round == Rounds)
                continue;

            (long size, int count) = (Math.Max(SmallestPart, limit / 2), Math.Max(1, requests / 2));
            Warning($"第 {round} 轮失败 → 降级重试（片 {limit >> 20} MB → {size >> 20} MB，并发 {requests} → {count}）");
            (limit, requests) = (size, count);
            ClearIncompleteParts();
        }

        Report(onProgress, Progress, downloaded ? "merging" : "failed");
        if (!downloaded)
            yield break;

        bool merged = false;
        yield return Wait.For(MergeParts(ZipPath, ok => merged = ok));
        if (!merged)
            Error($"分片合并失败");
        cb(merged);
    }

    private IEnumerator<Wait> DownloadZip(
        Action<float, string>? onProgress, long segMax, int maxThreads, Action<bool> cb)
    {
        bool isWell = PlanParts(segMax);
        double loggedAt = Time.Real, movedAt = Time.Real;
        try
        {
            while (isWell && !m_Parts.All(part => part.Finished))
            {
                isWell = StartParts(maxThreads) && PollParts();
                if (!isWell)
                    break;

                // Bytes that a retry starts again from nothing make the sum smaller; only new ones make it grow.
                long done = m_Parts.Sum(part => Math.Min(part.Downloaded, part.Want));
                movedAt = done > DoneBytes ? Time.Real : movedAt;
                DoneBytes = done;
                float fraction = (float)DoneBytes / m_ZipSize;
                string stage = Time.Real - movedAt >= QuietSeconds ? "waiting" : "downloading";
                Report(onProgress, fraction * DownloadShare, Invariant($"{stage} {fraction:P1}"));
                if (Time.Real - loggedAt >= LogInterval)
                {
                    loggedAt = Time.Real;
                    Info($"下载 {Megabytes(DoneBytes):F1}/{Megabytes(m_ZipSize):F1} MB ({fraction:P1})");
                }

                yield return Wait.Frame;
            }
        }
        finally
        {
            Array.ForEach(m_Parts, part => part.Cleanup());
        }

        if (isWell)
            Info($"本轮下载完成 {Megabytes(m_ZipSize):F1} MB");
        cb(isWell);
    }

    private bool PlanParts(long segMax)
    {
        m_PartSize = Math.Max(SmallestPart, segMax);
        m_Parts = [];
        long count = ((m_ZipSize - 1) / m_PartSize) + 1;
        if ((count > MaxParts ? $"SIZE={m_ZipSize}" : TryFiles(AdoptPlan)) is { } failure)
        {
            Error($"无法分片: {failure}");
            return false;
        }

        m_Parts = [.. Enumerable.Range(0, (int)count).Select(index => new PartTask(this, index))];
        (DoneBytes, TotalBytes) = (m_Parts.Sum(part => part.Downloaded), m_ZipSize);
        int kept = m_Parts.Count(part => part.Finished);
        Info($"分片 {count} 片 × {Megabytes(m_PartSize):F1} MB（已完成 {kept} 片，共 {Megabytes(m_ZipSize):F1} MB）");
        return true;
    }

    private bool StartParts(int maxThreads)
    {
        int free = maxThreads - m_Parts.Count(part => part.Running);
        foreach (PartTask part in m_Parts.Where(part => !part.Finished && !part.Running).Take(free))
        {
            if (!part.Start())
            {
                Error($"片{part.Idx} 彻底失败：{part.LastError}");
                return false;
            }
        }

        return true;
    }

    private bool PollParts()
    {
        foreach (PartTask part in m_Parts)
        {
            if (part.Running && part.Poll() == PartResult.Failed)
            {
                Error($"片{part.Idx} 失败：{part.LastError}");
                return false;
            }
        }

        return true;
    }
}
