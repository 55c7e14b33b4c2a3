using System.Globalization;
using System.Text.RegularExpressions;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using static System.FormattableString;

namespace Lorvane.Shell.Resources;

/// <summary>A version number, Major.Minor.Revision, with a build stamp.</summary>
[LuaExport]
public sealed partial class Versions
{
    /// <summary>A note that scripts keep here; the shell does not read it.</summary>
    public static string NewVer = "";

    /// <summary>A note that scripts keep here; the shell does not read it.</summary>
    public static bool isFullAsset = true;

    static Versions() => ProcessState.OnReset(() => (NewVer, isFullAsset) = ("", true));

    /// <summary>The kind of update that a newer version demands.</summary>
    public enum Comparison
    {
        /// <summary>The other version is not newer, by the first part in which they differ.</summary>
        None = 0,

        /// <summary>Kept for scripts; a comparison never gives it.</summary>
        UpdateNeeded = 1,

        /// <summary>
        /// The major number is higher; the launcher asks for a new package, as for a higher minor number.
        /// </summary>
        MajorUpdate = 3,

        /// <summary>The major numbers agree and the minor number is higher; a new package is needed.</summary>
        MinorUpdate = 5,

        /// <summary>Only the revision is higher; the launcher downloads the changed files.</summary>
        RevisionUpdate = 7,
    }

    /// <summary>The first number.</summary>
    public int Major { get; set; }

    /// <summary>The second number.</summary>
    public int Minor { get; set; }

    /// <summary>The third number.</summary>
    public int Revision { get; set; }

    /// <summary>A date and time as the digits yyyyMMddHHmmss, or 0 while there is no stamp.</summary>
    public ulong Build { get; set; }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number { get; }

    /// <summary>Takes the first two to four numbers of a text. A bad one is logged and read in part.</summary>
    public static Versions FromString(string define)
    {
        var version = new Versions();
        MatchCollection numbers = Number.Matches(define);
        try
        {
            version.Major = Parse<int>(numbers, 0);
            version.Minor = Parse<int>(numbers, 1);
            version.Revision = numbers.Count > 2 ? Parse<int>(numbers, 2) : 0;
            version.Build = numbers.Count > 3 ? Parse<ulong>(numbers, 3) : 0;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error($"'{define.Trim()}' is not a version: {error.Message}");
        }

        return version;
    }

    /// <summary>The text with the build stamp, which is set to the local time if there is none yet.</summary>
    public string ToVersionString()
    {
        if (Build == 0)
            Build = ulong.Parse(Invariant($"{Time.LocalNow:yyyyMMddHHmmss}"), CultureInfo.InvariantCulture);
        return Invariant($"{this} build{Build}");
    }

    /// <summary>The three numbers, as "1.0.12".</summary>
    public string ToVersionStringLite() => Invariant($"{Major}.{Minor}.{Revision}");

    public override string ToString() => ToVersionStringLite();

    /// <summary>The name of this version's manifest folder on the server.</summary>
    public string GetAppVersionSuffix() => Invariant($"{GetAppBigVersion()}{Revision}");

    /// <summary>The folder name of the revision before this one, or of the revision in the given version.</summary>
    public string GetLastVersion(string? aResRelativeVersion = null)
    {
        if (string.IsNullOrEmpty(aResRelativeVersion))
            return Invariant($"{GetAppBigVersion()}{Revision - 1}");

        return aResRelativeVersion.Trim().Split('.') is [_, _, var revision, ..]
            ? GetAppBigVersion() + revision
            : throw new ArgumentException($"'{aResRelativeVersion}' has no revision.", nameof(aResRelativeVersion));
    }

    /// <summary>The first two numbers as they begin a folder name, as "1_0_".</summary>
    public string GetAppBigVersion() => Invariant($"{Major}_{Minor}_");

    /// <summary>What the version server is told, whatever the revision.</summary>
    public string GetSendVersion() => Invariant($"{Major}.{Minor}.1");

    /// <summary>What moving to another version demands. Only the first field that differs counts.</summary>
    public Comparison CompareWith(Versions toVersion)
    {
        if (toVersion.Major != Major)
            return toVersion.Major > Major ? Comparison.MajorUpdate : Comparison.None;
        if (toVersion.Minor != Minor)
            return toVersion.Minor > Minor ? Comparison.MinorUpdate : Comparison.None;
        return toVersion.Revision > Revision ? Comparison.RevisionUpdate : Comparison.None;
    }

    private static T Parse<T>(MatchCollection numbers, int index)
        where T : ISpanParsable<T> =>
        index < numbers.Count
            ? T.Parse(numbers[index].ValueSpan, CultureInfo.InvariantCulture)
            : throw new FormatException("It needs at least two numbers.");
}
