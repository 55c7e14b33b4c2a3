using Lorvane.Shell.Core;

namespace Lorvane.Shell.Resources;

/// <summary>Tells a manifest that came whole from one that was cut short, ran on or was changed on the way.</summary>
internal static class ManifestCheck
{
    /// <summary>Ten times the longest row of a real game, for the bound of a manifest whose size nobody gave.</summary>
    private const int RowBytes = 1024;

    /// <summary>The rows that a new version may bring beyond twice the rows at hand.</summary>
    private const int NewRows = 4096;

    /// <summary>The most bytes that the manifest of a version can take.</summary>
    /// <param name="knownRows">The rows of the manifests at hand.</param>
    public static int MostBytes(ManifestFacts? facts, int knownRows) => facts?.size is { } size
        ? (int)Math.Clamp(size, 1, int.MaxValue)
        : (int)Math.Min(((2L * knownRows) + NewRows) * RowBytes, int.MaxValue);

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
