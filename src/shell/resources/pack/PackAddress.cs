using Lorvane.Engine.Assets;
using Lorvane.Engine.Device;

namespace Lorvane.Shell.Resources;

/// <summary>Finds out where the resource pack is published.</summary>
internal static class PackAddress
{
    /// <summary>For a package that names no address; the host is the setting <c>resourcePackHost</c>.</summary>
    public static string Default =>
        $"https://{Application.Settings["resourcePackHost"] ?? "res.lorvane.invalid"}/wy/res/1.0.15/";

    /// <summary>The packaged address, or else the default.</summary>
    public static string Resolve()
    {
        string? text = ReadPackaged(out string? failure);
        if (PackTexts.BaseUrl(text) is { } url)
        {
            PackLog.Info($"资源根（Resources/res-cdn.txt）= {url}");
            return url;
        }

        if (failure is not null)
            PackLog.Warning($"读 res-cdn.txt 失败，改用默认: {failure}");
        else if (text is null)
            PackLog.Warning($"Resources/res-cdn.txt 不存在，改用默认地址");
        PackLog.Info($"资源根（默认）= {Default}");
        return Default;
    }

    /// <returns>The text "res-cdn", or null when the package has none or it cannot be read.</returns>
    public static string? ReadPackaged(out string? failure)
    {
        failure = null;
        try
        {
            return PackagedResources.Load<TextAsset>("res-cdn")?.Text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = error.Message;
            return null;
        }
    }
}
