/*
 * Updates an install in two coroutines that must run in order. GetLastVersion reads game.json and
 * stores the version and addresses in the shared settings. Initializer then compares the live
 * manifest with that version and, if they differ, has CatchUp fetch the remote manifest and
 * download what changed. Initializer also ends normally after a failure, so the outcome has to be
 * read from UpdateStatus.
 */
using System.Text.Json;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;

namespace Lorvane.Shell.Resources;

/// <summary>The older updater, which reports phases instead of showing dialogs. Nothing starts it.</summary>
public sealed class UpdateMgr : Behaviour
{
    public const string _versionCsvFilePath = LiveManifest.FileName;

    public static UpdateMgr? s_instance;

    private const int Retries = 3;

    private Phase phase;
    private UpdateThreadWWWCopyTask? task;

    static UpdateMgr() => ProcessState.OnReset(() => s_instance = null);

    public enum Phase
    {
        Invalid = 0,
        Normal = 1,
        Error = 2,
        Installing = 5,
        Error_FetchingVersionFile = 6,
        UpdatingFromPackage = 9,
        Error_Updating = 10,
        FetchingVersionFile = 13,
        Error_NativeFileNotExist = 14,
        Updating = 21,
        Done = 29,
    }

    /// <summary>
    /// The field keeps its task after the download, so progress still comes from it then. An
    /// install that was already current has no task and reports 1 through Done.
    /// </summary>
    public Status UpdateStatus => new(phase, task?.GetProgress() ?? (phase == Phase.Done ? 1 : 0));

    /// <summary>Asks for the newest version and its CDN. After four failures it waits for good.</summary>
    public IEnumerator<Wait> GetLastVersion()
    {
        string url = FileUtils.ToRemoteAssetUrl($"{RuntimeSettings.Platform.ToString().ToLowerInvariant()}/game.json");
        // Failures 0 to 3 give four requests. A reply that Apply cannot use counts as a failure
        // too.
        for (int failures = 0; failures <= Retries; failures++)
        {
            using WebRequest request = WebRequest.Get(url);
            (request.Timeout, request.MaxLength) =
                (Deadline.For(FirstDownLoadManager.VersionReplyLength), FirstDownLoadManager.VersionReplyLength);
            yield return Wait.For(request.Send());
            if (request.Succeeded && Guard.Run(Apply, request.Text))
                yield break;
        }

        phase = Phase.Error;
        GameLaunch.instance?.SetDesc("版本获取失败，请检查网络");
        // The condition never holds, so a caller that waits for this step cannot reach Initializer
        // without a version.
        yield return Wait.Until(static () => false);
    }

    /// <summary>Brings the installed files up to <see cref="RuntimeSettings.Version"/>.</summary>
    public IEnumerator<Wait> Initializer()
    {
        // Any difference leads to CatchUp, even a major one.
        if (LiveManifest.Current is not { Version: { } version } installed)
            phase = Phase.Error_NativeFileNotExist;
        else if (version.CompareWith(RuntimeSettings.Version) == Versions.Comparison.None)
            phase = Phase.Done;
        else
            yield return Wait.For(CatchUp(installed));
    }

    protected override void Created() => (s_instance, phase) = (this, Phase.Normal);

    private static void Apply(string text)
    {
        CdnLoadConfig? reply = JsonSerializer.Deserialize(text, ReplyFormat.Default.CdnLoadConfig);
        // A missing version throws before any setting is assigned, so a failed try leaves the
        // earlier addresses intact.
        RuntimeSettings.Version =
            Versions.FromString(reply?.version ?? throw new JsonException("game.json has no version."));
        RuntimeSettings.bugUrl = reply.bugurl ?? RuntimeSettings.bugUrl;
        RuntimeSettings.appUrl = reply.appurl ?? RuntimeSettings.appUrl;
        FileUtils.RemoteAssetUrl = reply.cdnurl ?? FileUtils.RemoteAssetUrl;
    }

    private IEnumerator<Wait> CatchUp(VersionFile installed)
    {
        phase = Phase.FetchingVersionFile;
        using WebRequest request = WebRequest.Get(FirstDownLoadManager.RemoteManifestUrl);
        // This reply carries no facts about the manifest, so the size limit rests on the installed
        // row count, and the deadline on that limit.
        int mostBytes = ManifestCheck.MostBytes(null, installed.GetFileInfoMap().Count);
        (request.Timeout, request.MaxLength) = (Deadline.For(mostBytes), mostBytes);
        yield return Wait.For(request.Send());
        if (FirstDownLoadManager.WholeManifest(request, out _, RuntimeSettings.Version) is not { } remote)
        {
            phase = Phase.Error_FetchingVersionFile;
            yield break;
        }

        phase = Phase.Updating;
        using (task = new UpdateThreadWWWCopyTask(installed, installed.MakeUpdateInfo(remote)))
            yield return Wait.For(task.Start());
        // The new version is set only once every file is in place. Set earlier, it would make
        // Initializer see no difference and skip the missing files.
        if (task.IsComplete())
            installed.ReVersion(remote.Version);
        // A failed save ends in Error_Updating even though the files have arrived.
        phase = task.IsComplete() && Guard.Run(LiveManifest.Save) ? Phase.Done : Phase.Error_Updating;
    }

    /// <summary>What the updater is doing, and how far it has come.</summary>
    public readonly record struct Status(Phase Phase, float Progress);
}
