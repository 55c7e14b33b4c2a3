using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace VantorEngine;

/// <summary>Text functions that tolerate a missing text.</summary>
public static class StringExtension
{
    private const string CloneSuffix = "(Clone)";

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    /// <summary>Whether the text is there and holds nothing but white space.</summary>
    public static bool IsEmpty(this string? str) => str is not null && string.IsNullOrWhiteSpace(str);

    public static bool EqualsIgnoreCase(this string? a, string? b) =>
        StringComparer.CurrentCultureIgnoreCase.Equals(a, b);

    public static string TrimClone(this string str) =>
        str.EndsWith(CloneSuffix, StringComparison.Ordinal) ? str[..^CloneSuffix.Length] : str;

    public static MatchCollection? RegMatches(this string? str, string pattern, RegexOptions option = default) =>
        str.IsNullOrEmpty() ? null : Regex.Matches(str, pattern, option);

    public static Match? RegMatch(this string? str, string pattern, RegexOptions option = default) =>
        str.IsNullOrEmpty() ? null : Regex.Match(str, pattern, option);

    /// <inheritdoc cref="RegReplace(string, Regex, Func{string, string})"/>
    public static string? RegReplace(
        this string? str, string pattern, string replacement, RegexOptions option = default) =>
        str.RegReplace(pattern, _ => replacement, option);

    /// <inheritdoc cref="RegReplace(string, Regex, Func{string, string})"/>
    public static string? RegReplace(this string? str, Regex? reg, string replacement) =>
        str.RegReplace(reg, _ => replacement);

    /// <inheritdoc cref="RegReplace(string, Regex, Func{string, string})"/>
    public static string? RegReplace(
        this string? str, string pattern, Func<string, string>? replaceFunc, RegexOptions option = default) =>
        str.IsNullOrEmpty() || replaceFunc is null ? str : str.RegReplace(new Regex(pattern, option), replaceFunc);

    /// <summary>Replaces every occurrence of the text of the first match. Other matches stay as they are.</summary>
    public static string? RegReplace(this string? str, Regex? reg, Func<string, string>? replaceFunc) =>
        !str.IsNullOrEmpty() && replaceFunc is not null && reg?.Match(str).Value is { Length: > 0 } matched
            ? str.Replace(matched, replaceFunc(matched), StringComparison.Ordinal)
            : str;

    public static bool HasChinese(this string? s) => s.AsSpan().ContainsAnyInRange('一', '龥');

    /// <summary>Formats in the current culture. A faulty format is logged and comes back as it is.</summary>
    public static string? Fill(this string? format, params object?[] args)
    {
        try
        {
            return format.IsNullOrEmpty() ? format : string.Format(CultureInfo.CurrentCulture, format, args);
        }
        catch (FormatException error)
        {
            VantorLogger.Error("Fail to Fill: {0}  Exception: {1}", format, error);
            return format;
        }
    }

    /// <summary>The integer in the text, or 0.</summary>
    public static int ToInt(this string? s) =>
        int.TryParse(s?.Trim(), CultureInfo.CurrentCulture, out int value) ? value : 0;

    public static string[]? SplitWithoutEmpty(this string? s, params char[] separator) =>
        s.IsNullOrEmpty() ? null : s.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Writes a date and time anew; one that does not parse gives the empty text.</summary>
    /// <param name="timeZone">The name of the culture to write it in.</param>
    public static string ToTimeString(
        this string? timeStr, string format = "yyyy-MM-dd HH:mm:ss", string timeZone = "zh-CN") =>
        DateTime.TryParse(timeStr, CultureInfo.CurrentCulture, out DateTime moment)
            ? moment.ToString(format, CultureInfo.GetCultureInfo(timeZone, predefinedOnly: true))
            : "";

    /// <summary>What comes before the first <paramref name="from"/>; without one, the whole text.</summary>
    public static string? Before(this string? str, string? from) =>
        !from.IsNullOrEmpty() && str?.IndexOf(from, StringComparison.Ordinal) is >= 0 and int at ? str[..at] : str;

    /// <summary>What comes after the last <paramref name="from"/>; without one, the whole text.</summary>
    public static string? After(this string? str, string? from) =>
        !from.IsNullOrEmpty() && str?.LastIndexOf(from, StringComparison.Ordinal) is >= 0 and int at
            ? str[(at + from.Length)..]
            : str;

    public static string GetExt(this string? file) => Path.GetExtension(file ?? "").ToLowerInvariant();

    public static string? Slash(this string? s) => s?.Replace('\\', '/');
}
