using System.Text.Json;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;

namespace Lorvane.Shell.Resources;

// The two questions to the servers. Each is asked until it has an answer, with the player's leave after four tries.
public sealed partial class FirstDownLoadManager
{
    private const int Retries = 3;
    private const float VersionTimeout = 5;

    /// <summary>Without it, a server that connects and then says nothing would hold the page for good.</summary>
    private const float ManifestIdleTimeout = 30;

    /// <summary>A reply is a line or two of JSON; this leaves room for keys that other servers add.</summary>
    internal const int VersionReplyLength = 64 << 10;

    /// <summary>What the version server last said of the manifest of the version that it announces.</summary>
    private ManifestFacts? announcedManifest;

    /// <summary>The retries used so far, by both questions. Its parity picks the version server.</summary>
    private int getVersionCount;

    /// <summary>The version server's last reply.</summary>
    public string VesionText { get; set; } = "";

    internal static string RemoteManifestUrl =>
        FileUtils.ToRemoteAssetUrl($"{RuntimeSettings.Version.GetAppVersionSuffix()}/{LiveManifest.FileName}");

    /// <summary>Asks for the newest version and where its files are.</summary>
    /// <param name="sendVersion">When given, asks only whether that very version is under audit.</param>
    public IEnumerator<Wait> GetLastVersion(string? sendVersion = null)
    {
        // Every try after the first is the full question.
        for (bool isProbe = !string.IsNullOrEmpty(sendVersion); ; isProbe = false)
        {
            string? error;
            using (WebRequest request = AskForVersion(isProbe ? sendVersion! : Installed.Version!.GetSendVersion()))
            {
                yield return Wait.For(request);
                error = request.Error;
                if (request.Succeeded)
                    VesionText = request.Text;
            }

            // The request is gone before the wait for the player, and with it whatever a failed try had read.
            if (error is not null)
            {
                yield return Wait.For(CountFailure($"GetLastVersion - {error}", BootEvent.VersionServerUnreachable));
                continue;
            }

            RuntimeSettings.isAudit = VesionText.Contains("\"switch\":\"1\"", StringComparison.Ordinal);
            if (isProbe)
                yield break;
            DownloadConfig? reply = ReadReply(VesionText);
            if (Apply(reply))
            {
                announcedManifest = reply!.manifest;
                yield break;
            }

            yield return Wait.For(Launcher.AskToRetry());
        }
    }

    internal static DownloadConfig? ReadReply(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, ReplyFormat.Default.DownloadConfig);
        }
        catch (JsonException error)
        {
            Log.Error($"VesionText error:{text}_{error.Message}");
            return null;
        }
    }

    /// <returns>Whether the reply said all that is needed.</returns>
    internal static bool Apply(DownloadConfig? reply)
    {
        if (reply is not { v: { Length: > 0 } announced })
            return false;

        RuntimeSettings.Version = Versions.FromString(announced);
        if (reply.data?.url is not { } url)
            return false;

        FileUtils.RemoteAssetUrl = url[..(url.LastIndexOf('/') + 1)];
        if (reply.miniV is { Length: > 0 } replacement)
            RuntimeSettings.Version = Versions.FromString(replacement);
        if (reply.country is { Length: > 0 } country)
            RuntimeSettings.country = country;
        return true;
    }

    private WebRequest AskForVersion(string version)
    {
        string server = getVersionCount % 2 == 0 ? RuntimeSettings.versionUrl : RuntimeSettings.versionUrl1;
        string file = $"{server}{version}.json";
        string platform = RuntimeSettings.Platform.ToString().ToLowerInvariant();
        string url = $"{file}{(file.Contains('?') ? '&' : '?')}p={platform}&g={RuntimeSettings.g}&v={version}";
        Log.Info(url);
        BootEvent.VersionRequested.Report();

        var request = WebRequest.Get(url);
        (request.Timeout, request.MaxLength) = (VersionTimeout, VersionReplyLength);
        return request.Send();
    }

    private IEnumerator<Wait> GetRemoteVersionFileCsv()
    {
        int knownRows = Math.Max(Installed.GetFileInfoMap().Count, nativeVersion?.GetFileInfoMap().Count ?? 0);
        while (true)
        {
            string? problem;
            using (var request = WebRequest.Get(RemoteManifestUrl))
            {
                int mostBytes = ManifestCheck.MostBytes(announcedManifest, knownRows);
                (request.IdleTimeout, request.Timeout, request.MaxLength) =
                    (ManifestIdleTimeout, Deadline.For(mostBytes), mostBytes);
                yield return Wait.For(request.Send());
                remoteVersion = WholeManifest(request, out problem, RuntimeSettings.Version, announcedManifest);
            }

            if (remoteVersion is not null)
                yield break;
            yield return Wait.For(
                CountFailure($"GetRemoteVersionFileCsv - {problem}", BootEvent.RemoteManifestUnreachable));
        }
    }

    /// <summary>Ends when the next try is due: at once while retries are left, else when the player says so.</summary>
    private IEnumerator<Wait> CountFailure(string failure, BootEvent gaveUp)
    {
        if (getVersionCount++ < Retries)
        {
            Log.Info($"{failure} (asked again)");
            yield break;
        }

        getVersionCount = 0;
        Log.Info(failure);
        Launcher.ShowText(LauncherText.ServerUnreachable);
        gaveUp.Report();
        yield return Wait.For(Launcher.AskToRetry());
    }
}
