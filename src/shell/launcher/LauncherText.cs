/*
 * Turns the launcher's text keys into what the player reads. Get asks the localization table
 * first, then the built-in English texts, and ends with an empty string, so a missing text never
 * gives null. Format puts values into a text found that way, while Megabytes prepares a size as a
 * plain number.
 */
using System.Globalization;
using VantorEngine;

namespace Lorvane.Shell.Launcher;

/// <summary>The keys of the launcher's string table, by what their texts say.</summary>
internal static class LauncherText
{
    public const string StartingScripts = "A_10003";
    public const string StartingGame = "A_10004";
    public const string CopyFailed = "A_10005";
    public const string PackFailed = "A_10006";
    public const string DownloadsSaved = "A_10008";
    public const string DownloadProgress = "A_10009";
    public const string ServerUnreachable = "A_10010";
    public const string CheckingVersion = "A_10011";
    public const string DialogTitle = "A_10012";
    public const string Exit = "A_10013";
    public const string Confirm = "A_10014";
    public const string GoToStore = "A_10015";
    public const string DownloadSize = "A_10016";
    public const string NewBuildNeeded = "A_10017";
    public const string RequestFailed = "A_10018";
    public const string DownloadsStalled = "A_10019";
    public const string ScriptsDamaged = "A_10020";
    /// <summary>
    /// Its built-in text holds {0} for the folder, so it needs Format; Get alone would leave the
    /// placeholder visible.
    /// </summary>
    public const string CannotWrite = "A_10021";
    public const string ScriptsFailed = "A_10030";

    /// <summary>For keys that are newer than the tables of some games.</summary>
    private static readonly Dictionary<string, string> BuiltIn = new()
    {
        [ScriptsDamaged] = "The game's files are damaged, so it cannot start.",
        [CannotWrite] = "The game's folder {0} cannot be written, so the game cannot start.",
        [ScriptsFailed] = "The game could not start: its scripts failed, and the log has the error.",
    };

    /// <summary>
    /// The length pattern rejects null as well as an empty text, so both lead to the fallback.
    /// </summary>
    public static string Get(string key) =>
        FixedLocalizationUtility.Instance.GetLocalization(key) is { Length: > 0 } text
            ? text
            : BuiltIn.GetValueOrDefault(key, "");

    public static string Format(string key, params object[] values) => Get(key).Fill(values)!;

    /// <summary>
    /// Divides by 1,048,576 and keeps two decimals, with a point in every culture: 1,572,864 bytes
    /// give 1.50. The unit is not included.
    /// </summary>
    public static string Megabytes(double bytes) => (bytes / (1 << 20)).ToString("f2", CultureInfo.InvariantCulture);
}
