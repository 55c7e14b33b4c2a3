using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Launcher;

namespace Lorvane.Shell.Resources;

/// <summary>
/// Tells a folder that cannot be written from a disk that is full, once the install has failed, so that the page
/// names the real cause.
/// </summary>
internal static class UnwritableFolder
{
    private const string Probe = "probe";

    /// <summary>Shows why the install stopped: the first of the folders that cannot be written, or else the text.</summary>
    /// <param name="otherwise">The launcher text for a failure that is not the folder's.</param>
    /// <param name="wasDiskFull">Whether the install saw a write fail because the disk is full.</param>
    public static void Explain(
        GameLaunch launcher, IEnumerable<string> folders, string otherwise, bool wasDiskFull = false)
    {
        foreach (string folder in folders.Distinct())
        {
            if (WhyNot(folder) is { } failure)
            {
                Log.Error($"{folder} cannot be written: {failure.Message}");
                if (DiskSpace.IsFull(failure))
                    launcher.ShowText(LauncherText.DiskFullStop);
                else
                    launcher.SetDesc(LauncherText.Format(LauncherText.CannotWrite, folder));
                return;
            }
        }

        launcher.ShowText(wasDiskFull ? LauncherText.DiskFullStop : otherwise);
    }

    /// <summary>The folders that a manifest's files go to in the persistent folder.</summary>
    public static IEnumerable<string> Of(VersionFile? manifest) =>
        manifest?.GetFileInfoMap().Keys
            .Where(ConfinedPath.IsSafe)
            .Select(path => Path.GetDirectoryName(Path.Combine(Core.FileUtils.PersistentPathSys, path))!) ?? [];

    /// <summary>A byte is written as far as the disk, as a full disk still lets an empty file be made.</summary>
    private static Exception? WhyNot(string folder)
    {
        try
        {
            using var probe = new PendingFile(Path.Combine(folder, Probe));
            probe.Stream.WriteByte(0);
            probe.Stream.Flush(flushToDisk: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }
}
