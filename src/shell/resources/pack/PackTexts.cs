using System.Globalization;

namespace Lorvane.Shell.Resources;

/// <summary>Reads the small text files that describe the resource pack.</summary>
internal static class PackTexts
{
    private const StringSplitOptions NoEmpty = StringSplitOptions.RemoveEmptyEntries;

    /// <summary>The address in "res-cdn", or null when it holds none.</summary>
    public static string? BaseUrl(string? text) => Lines(text).FirstOrDefault() is { } url ? WithSlash(url) : null;

    public static string WithSlash(string url) => url is "" or [.., '/'] ? url : url + "/";

    /// <summary>The first line of "res.zip.crc" that gives the archive's checksum and size.</summary>
    public static (uint Crc, long Size)? Summary(string? text) => Lines(text)
        .Select(line => line.Split('\t') is { Length: >= 2 } fields ? fields : line.Split([',', ' '], NoEmpty))
        .Select(fields => CrcAndSize(fields))
        .FirstOrDefault(summary => summary is not null);

    /// <summary>The readable lines of "res.lst".</summary>
    public static IEnumerable<(string Path, uint Crc, long Size)> Files(string text)
    {
        foreach (string[] fields in Lines(text).Select(line => line.Split('\t')))
        {
            if (CrcAndSize(fields.AsSpan(1)) is var (crc, size))
                yield return (fields[0], crc, size);
        }
    }

    private static (uint Crc, long Size)? CrcAndSize(ReadOnlySpan<string> fields) =>
        fields.Length >= 2
        && uint.TryParse(fields[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint crc)
        && long.TryParse(fields[1], CultureInfo.InvariantCulture, out long size)
            ? (crc, size)
            : null;

    private static IEnumerable<string> Lines(string? text) => (text ?? "")
        .Split('\n')
        .Select(line => line.Trim().TrimStart('\uFEFF'))
        .Where(line => line is not ("" or ['#', ..]));
}
