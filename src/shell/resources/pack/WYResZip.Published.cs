using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;

namespace Lorvane.Shell.Resources;

// What the server says about the pack: its checksum, its size and its files.
public sealed partial class WYResZip
{
    private const int TextTries = 3;
    private const float TextTimeout = 30;

    /// <summary>"res.zip.crc" gives a checksum and a size in one line, for any pack, with room for notes.</summary>
    private const int SummaryBytes = 4 << 10;

    /// <summary>
    /// "res.lst" has a line for each file of the pack. The largest pack allowed holds as many files as the largest
    /// manifest has rows, and a line of the list is no longer than a row: 50 MB in all.
    /// </summary>
    private const int ListBytes = (ManifestCheck.MostRows + 1) * ManifestCheck.RowBytes;

    private readonly List<string> m_Files = [];
    private readonly Dictionary<string, uint> m_FileCrc = [];
    private readonly Dictionary<string, long> m_FileSize = [];
    private uint m_ZipCrc;
    private long m_ZipSize;
    private string? m_LastReqError;

    /// <summary>Whether "res.zip.crc" was understood.</summary>
    public bool Parsed { get; private set; }

    /// <summary>Takes <see cref="ResBaseUrl"/> from the package, if that names one.</summary>
    [CompiledOnly]
    public static IEnumerator<Wait> LoadResBaseUrl()
    {
        string? url = PackTexts.BaseUrl(PackAddress.ReadPackaged(out string? failure));
        if (failure is not null)
            PackLog.Warning($"读 Resources/res-cdn.txt 失败: {failure}");
        if (url is null)
            PackLog.Warning($"未读到 res-cdn.txt，沿用当前资源根");
        else
            ResBaseUrl = url;
        PackLog.Info($"资源根 = {ResBaseUrl}");
        yield break;
    }

    private IEnumerator<Wait> FetchSummary()
    {
        string url = ResBaseUrl + "res.zip.crc";
        (uint, long)? summary = null;
        yield return Wait.For(GetTextRetry(url, SummaryBytes, text => summary = PackTexts.Summary(text)));

        // Nothing from an earlier run may be taken for a fact about this pack.
        ForgetList();
        LacksSpace = false;
        Parsed = summary is not null;
        (m_ZipCrc, m_ZipSize) = summary ?? default;
        if (!Parsed)
            PackLog.Warning($"未能解析 res.zip.crc（{url}）");
    }

    private IEnumerator<Wait> FetchList()
    {
        string? list = null;
        yield return Wait.For(GetTextRetry(ResBaseUrl + "res.lst", ListBytes, text => list = text));
        ForgetList();
        if (list is null)
        {
            PackLog.Warning($"无 res.lst，解压后跳过逐文件校验");
            yield break;
        }

        foreach ((string path, uint crc, long size) in PackTexts.Files(list))
        {
            m_Files.Add(path);
            (m_FileCrc[path], m_FileSize[path]) = (crc, size);
        }

        PackLog.Info($"文件清单：{m_Files.Count} 条");
    }

    private void ForgetList()
    {
        m_Files.Clear();
        m_FileCrc.Clear();
        m_FileSize.Clear();
    }

    /// <param name="maxLength">The longest text that the file can be; a longer answer fails.</param>
    private IEnumerator<Wait> GetTextRetry(string url, int maxLength, Action<string?> cb, int times = TextTries)
    {
        string? body = null;
        for (int attempt = 1; attempt <= times && body is null; attempt++)
        {
            yield return Wait.For(GetText(url, maxLength, text => body = text is "" ? null : text));
            if (body is null)
                yield return Wait.Seconds(attempt * 0.5f);
        }

        cb(body);
    }

    private IEnumerator<Wait> GetText(string url, int maxLength, Action<string> cb)
    {
        using var request = WebRequest.Get(url);
        (request.Timeout, request.MaxLength) = (TextTimeout, maxLength);
        yield return Wait.For(SendSafely(request, url));
        if (request.Succeeded)
            cb(request.Text);
        else
            PackLog.Warning($"取 {url} 失败: {m_LastReqError ?? request.Error}");
    }

    private IEnumerator<Wait> SendSafely(WebRequest req, string url)
    {
        m_LastReqError = null;
        try
        {
            req.Send();
        }
        catch (Exception error)
        {
            m_LastReqError = $"{error.GetType().Name}: {error.Message}";
            PackLog.Error($"{url} 发送请求失败（{error.GetType().Name}）：{error.Message}");
            yield break;
        }

        yield return Wait.For(req);
    }
}
