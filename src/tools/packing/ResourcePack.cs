using System.IO.Compression;
using Lorvane.Engine.Files;
using Lorvane.Shell.Resources;
using static System.FormattableString;

namespace Lorvane.Tools.Packing;

/// <summary>Writes the resource pack with the two texts that describe it.</summary>
internal static class ResourcePack
{
    /// <summary>Fixed, so that the same files give the same archive, which clients then do not fetch again.</summary>
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(string folder, GameAsset[] assets)
    {
        string archive = Path.Combine(folder, "res.zip"), summary = archive + ".crc";
        if (assets is [])
        {
            // Without the summary, clients know that there is no pack.
            if (File.Exists(summary))
                File.Delete(summary);
            return;
        }

        AtomicFile.Write(archive, stream => WriteArchive(stream, assets));
        AtomicFile.WriteAllText(Path.Combine(folder, "res.lst"), string.Concat(assets.Select(
            asset => Invariant($"{asset.Path}\t{WYResZip.Crc32Of(asset.Bytes):x8}\t{asset.Bytes.Length}\n"))));
        AtomicFile.WriteAllText(summary, Invariant($"{WYResZip.Crc32OfFile(archive):x8}\t{new FileInfo(archive).Length}\n"));
    }

    private static void WriteArchive(Stream stream, GameAsset[] assets)
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
        foreach (GameAsset asset in assets)
        {
            ZipArchiveEntry entry = zip.CreateEntry(asset.Path, CompressionLevel.Fastest);
            entry.LastWriteTime = EntryTime;
            using Stream content = entry.Open();
            content.Write(asset.Bytes);
        }
    }
}
