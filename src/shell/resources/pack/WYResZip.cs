using System.Diagnostics.CodeAnalysis;
using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Resources;

/// <summary>
/// Makes sure that the published resource pack is installed: it downloads the archive in ranged parts that survive
/// a restart, then merges, verifies and unpacks it.
/// </summary>
public sealed partial class WYResZip
{
    private static WYResZip? s_Instance;
    private static string? s_ResBaseUrl;

    /// <summary>The parallel requests of the first round.</summary>
    public int MaxThreads = 6;

    /// <summary>The attempts that each part gets in each round.</summary>
    public int MaxRetry = 5;

    private volatile float m_UnpackProgress;

    static WYResZip() => ProcessState.OnReset(static () => (s_Instance, s_ResBaseUrl) = (null, null));

    public static WYResZip Instance => s_Instance ??= new WYResZip();

    /// <summary>Where the pack's three files are published.</summary>
    [AllowNull]
    public static string ResBaseUrl
    {
        get => s_ResBaseUrl ?? PackAddress.Default;
        set => s_ResBaseUrl = PackTexts.WithSlash(value ?? "");
    }

    public static string CacheDir => Application.PersistentDataPath + "/wy-res-cache/";

    public static string UnpackDir => FileUtils.PersistentPathSys;

    public bool IsRunning { get; private set; }

    public float Progress { get; private set; }

    public string Stage { get; private set; } = "";

    public long DoneBytes { get; private set; }

    public long TotalBytes { get; private set; }

    public float UnpackProgress => m_UnpackProgress;

    /// <summary>Whether the last run found everything installed.</summary>
    public bool SkippedDownload { get; private set; }

    /// <summary>Runs the whole check and installation. A pack that is not published counts as installed.</summary>
    /// <param name="onProgress">Gets the progress from 0 to 1 and the name of the stage.</param>
    [CompiledOnly]
    public IEnumerator<Wait> EnsureResources(Action<float, string>? onProgress, Action<bool>? onDone)
    {
        if (IsRunning)
        {
            PackLog.Warning($"已在运行，忽略重复调用");
            yield break;
        }

        (IsRunning, SkippedDownload) = (true, false);
        (Progress, m_UnpackProgress, DoneBytes, TotalBytes) = (0, 0, 0, 0);
        bool ok = false;
        try
        {
            yield return Wait.For(Run(onProgress, () => ok = true));
        }
        finally
        {
            IsRunning = false;
        }

        if (!ok)
            Stage = "failed";
        Guard.Run(onDone, ok);
    }

    /// <summary>Runs file work whose failure the caller can live with or reports itself.</summary>
    /// <returns>The reason for the failure, or null.</returns>
    private static string? TryFiles(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    /// <returns>The length of a file, or -1 when it is missing or cannot be looked at.</returns>
    private static long LengthOf(string path)
    {
        long length = -1;
        TryFiles(() => length = new FileInfo(path) is { Exists: true } file ? file.Length : -1);
        return length;
    }

    private static void PrepareFolders()
    {
        Directory.CreateDirectory(ConfinedPath.ForWriting(CacheDir));
        Directory.CreateDirectory(ConfinedPath.ForWriting(UnpackDir));
        PendingFile.DeleteLeftovers(CacheDir);
    }

    private IEnumerator<Wait> Run(Action<float, string>? onProgress, Action succeed)
    {
        if (TryFiles(PrepareFolders) is { } failure)
        {
            PackLog.Error($"写盘失败: {failure}");
            yield break;
        }

        yield return Wait.For(LoadResBaseUrl());
        Report(onProgress, 0, "checking");
        yield return Wait.For(FetchSummary());
        if (m_ZipSize < 1)
        {
            PackLog.Warning($"取不到 res.zip.crc —— 若资源已全在包内，这是正常的");
            succeed();
            yield break;
        }

        yield return Wait.For(CheckInstalled());
        if (SkippedDownload)
        {
            Report(onProgress, 1, "ready");
            succeed();
            yield break;
        }

        // Wrong bytes that an earlier run left behind say nothing about the server, so it gets one more chance.
        bool resumes = HasLeftovers();
        bool wasCorrupt = false;
        yield return Wait.For(FetchAndInstall(onProgress, succeed, () => wasCorrupt = true));
        if (resumes && wasCorrupt)
            yield return Wait.For(FetchAndInstall(onProgress, succeed, onCorrupt: null));
    }

    private IEnumerator<Wait> FetchAndInstall(Action<float, string>? onProgress, Action succeed, Action? onCorrupt)
    {
        bool hasArchive = HasWholeArchive();
        if (!hasArchive)
            yield return Wait.For(FetchArchive(onProgress, ok => hasArchive = ok));
        if (hasArchive)
            yield return Wait.For(Install(onProgress, succeed, onCorrupt));
    }

    private void Report(Action<float, string>? cb, float p, string desc)
    {
        Stage = desc;
        Progress = Math.Clamp(p, 0, 1);
        Guard.Run(cb, Progress, desc);
    }
}
