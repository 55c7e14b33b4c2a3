/*
 * Names the files of a build and decides whether one dotted version is ahead of another.
 * CheckIsNewVersion splits both texts, and Numbers and Parse turn the first three pieces into
 * integers. The resulting tuples compare from left to right, so a later number counts only when
 * those before it are equal.
 */
using System.Globalization;

namespace Lorvane.Shell.Core;

/// <summary>The file names of a build, and the comparison of dotted versions.</summary>
public static class BuildUtils
{
    public const string ManifestBundleName = "AssetBundles";
    public const string ChannelNameFileName = "channel_name.bytes";
    public const string AppVersionFileName = "app_version.bytes";
    public const string ResVersionFileName = "res_version.bytes";
    public const string NoticeVersionFileName = "notice_version.bytes";
    public const string AssetBundlesSizeFileName = "assetbundls_size.bytes";
    public const string UpdateNoticeFileName = "update_notice.bytes";

    /// <summary>Whether the target is newer in its first three numbers. A version with fewer never is.</summary>
    public static bool CheckIsNewVersion(string sourceVersion, string targetVersion)
    {
        (string[] source, string[] target) = (sourceVersion.Split('.'), targetVersion.Split('.'));
        try
        {
            return source.Length >= 3 && target.Length >= 3 && Numbers(target).CompareTo(Numbers(source)) > 0;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Logger.LogError(
                "parse version error. clientversion: {0} serverversion: {1}\n {2}\n{3}",
                sourceVersion, targetVersion, error.Message, error.StackTrace);
            return false;
        }
    }

    /// <summary>
    /// Needs at least three pieces, which the caller checks first: the catch there does not cover
    /// an index out of range.
    /// </summary>
    private static (int, int, int) Numbers(string[] pieces) => (Parse(pieces[0]), Parse(pieces[1]), Parse(pieces[2]));

    private static int Parse(string piece) => int.Parse(piece, CultureInfo.CurrentCulture);
}
