using Lorvane.Shell.Core;

namespace Lorvane.Shell.Resources;

/// <summary>Tells a manifest that came whole from one that was cut short, ran on or was changed on the way.</summary>
internal static class ManifestCheck
{
    /// <summary>
    /// The most bytes that one row can take: a path of a few hundred bytes, an MD5, a size, two flags and a folder,
    /// where a real game's longest row has about a hundred. The header takes no more than a row.
    /// </summary>
    internal const int RowBytes = 512;

    /// <summary>The most rows that the manifest of a version is believed to have, beyond any real game.</summary>
    internal const int MostRows = 100_000;

    /// <summary>The rows that a new version may add to twice the rows at hand, when nobody says how many.</summary>
    private const int NewRows = 4096;

    /// <summary>
    /// The most bytes that the manifest of a version can take: what its rows can need, the announced rows when the
    /// server gives them, and no more than the announced size. A size alone is never believed beyond its rows.
    /// </summary>
    /// <param name="knownRows">The rows of the manifests at hand.</param>
    public static int MostBytes(ManifestFacts? facts, int knownRows)
    {
        long rows = Math.Clamp(facts?.rows ?? ((2L * knownRows) + NewRows), 0, MostRows);
        long byRows = (rows + 1) * RowBytes;
        return (int)Math.Clamp(facts?.size ?? byRows, 1, byRows);
    }

    /// <summary>Why some bytes are not the whole manifest of a version, or null when they are.</summary>
    /// <param name="manifest">What the bytes were read as.</param>
    /// <param name="version">The version that the manifest must have, when it is known.</param>
    /// <param name="facts">What the server said of the manifest, if anything.</param>
    public static string? Problem(
        ReadOnlySpan<byte> bytes, VersionFile manifest, Versions? version, ManifestFacts? facts)
    {
        if (facts?.size is { } size && bytes.Length != size)
            return $"it has {bytes.Length} bytes, not the {size} announced";
        if (facts?.md5 is { Length: > 0 } md5
            && !string.Equals(EncryptUtils.Md5Bytes(bytes), md5, StringComparison.OrdinalIgnoreCase))
        {
            return $"its MD5 is not the {md5} announced";
        }

        if (manifest.Version is not { } header)
            return "it has no header";
        if (manifest.StoppedAtBadRecord)
            return "one of its rows cannot be read";
        if (version is not null && header.ToString() != version.ToString())
            return $"it is the manifest of {header}, not of {version}";
        if (manifest.GetFileInfo(VersionFile.GameAsset) is null)
            return $"it has no row for {VersionFile.GameAsset}";
        if (facts?.rows is { } rows && manifest.GetFileInfoMap().Count != rows)
            return $"it has {manifest.GetFileInfoMap().Count} rows, not the {rows} announced";

        // Every record ends with a line feed, so a text that does not was cut inside a line.
        return bytes is [.., (byte)'\n'] ? null : "it ends inside a line";
    }
}
