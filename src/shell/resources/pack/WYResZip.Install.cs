using System.IO.Hashing;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

// From the downloaded parts to the installed files, one worker thread after the other.
public sealed partial class WYResZip
{
    private static readonly Lazy<uint[]> s_CrcTable = new(() => [.. Enumerable.Range(0, 256).Select(CrcTableEntry)]);

    /// <summary>The byte table of the checksum that <see cref="Crc32Of"/> computes with wider instructions.</summary>
    public static uint[] GetCrcTable() => s_CrcTable.Value;

    public static uint Crc32Of(byte[] data) => Crc32.HashToUInt32(data);

    public static uint Crc32OfFile(string path) => PackArchive.Checksum(path, CancellationToken.None);

    private static uint CrcTableEntry(int index) =>
        Enumerable.Range(0, 8).Aggregate((uint)index, (crc, _) => (crc >> 1) ^ ((crc & 1) * 0xEDB88320));

    private static IEnumerator<Wait> Crc32Zip(string path, Action<uint> cb)
    {
        uint crc = 0;
        using var worker = new PackWorker(cancel => crc = PackArchive.Checksum(path, cancel));
        yield return Wait.For(worker);
        if (worker.Failure is { } error)
            PackLog.Error($"CRC 计算失败: {error.Message}");
        cb(crc);
    }

    private IEnumerator<Wait> Install(Action<float, string>? onProgress, Action succeed, Action? onCorrupt)
    {
        Report(onProgress, Progress, "verifying");
        uint crc = 0;
        yield return Wait.For(Crc32Zip(ZipPath, computed => crc = computed));
        if (crc != m_ZipCrc)
        {
            PackLog.Error($"整包 CRC 不符！期望 {m_ZipCrc:X8} 实际 {crc:X8} —— 删除重下");
            yield return Wait.For(CleanupAside());
            onCorrupt?.Invoke();
            yield break;
        }

        Report(onProgress, Progress, "unpacking");
        bool unpacked = false;
        yield return Wait.For(Unpack(ZipPath, ok => unpacked = ok));
        if (!unpacked)
        {
            PackLog.Error($"解压失败");
            yield break;
        }

        TryFiles(() => AtomicFile.WriteAllText(StampPath, Stamp));
        yield return Wait.For(CleanupAside());
        Report(onProgress, 1, "ready");
        PackLog.Info($"完成 ✓");
        succeed();
    }

    /// <summary>Deleting twice the pack's size takes the file system many frames' time.</summary>
    private static IEnumerator<Wait> CleanupAside()
    {
        using var worker = new PackWorker(_ => Cleanup());
        yield return Wait.For(worker);
    }

    private IEnumerator<Wait> MergeParts(string dst, Action<bool> cb)
    {
        string[] parts = [.. m_Parts.Select(part => part.Path)];
        using var worker = new PackWorker(cancel => PackArchive.Merge(parts, dst, cancel));
        yield return Wait.For(worker);
        if (worker.Failure is { } error)
        {
            NoteFailure(error);
            PackLog.Error($"合并失败: {error.Message}");
        }

        cb(worker.Failure is null);
    }

    private IEnumerator<Wait> Unpack(string zipPath, Action<bool> cb)
    {
        Dictionary<string, uint> crcSnapshot = new(m_FileCrc);
        using var worker = new PackWorker(cancel =>
        {
            // From here on the files are a mixture, which no stamp may vouch for.
            File.Delete(StampPath);
            PackArchive.Unpack(zipPath, UnpackDir, crcSnapshot, done => m_UnpackProgress = done, cancel);
        });
        while (!worker.IsDone)
        {
            Stage = FormattableString.Invariant($"unpacking {UnpackProgress * 100:F0}%");
            yield return Wait.Frame;
        }

        if (worker.Failure is { } error)
        {
            NoteFailure(error);
            PackLog.Error($"解压失败: {error.Message}\n{error.StackTrace}");
        }

        cb(worker.Failure is null);
    }
}
