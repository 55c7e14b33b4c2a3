using System.IO.Compression;
using Lorvane.Engine.Files;
using Lorvane.Shell.Resources;
using static System.FormattableString;
using Entry = (string Path, uint Crc, long Size);

namespace Lorvane.Tools.Packing;

/// <summary>Writes the resource pack with the two texts that describe it.</summary>
internal static class ResourcePack
{
    private const string ListFile = "res.lst";

    /// <summary>Fixed, so that the same files give the same archive, which clients then do not fetch again.</summary>
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(string folder, GameAsset[] assets)
    {
        string archive = Path.Combine(folder, "res.zip"), summary = archive + ".crc";
        if (assets is [])
        {
            // A size of 0 says at once that there is no pack; a missing summary costs every start three tries.
            AtomicFile.WriteAllText(summary, "0\t0\n");
            return;
        }

        AtomicFile.Write(archive, stream => WriteArchive(stream, assets));
        WriteList(folder, assets.Select(EntryOf));
        AtomicFile.WriteAllText(
            summary, Invariant($"{WYResZip.Crc32OfFile(archive):x8}\t{new FileInfo(archive).Length}\n"));
    }

    /// <summary>
    /// In the lists of earlier packs, gives the size 0 to each file that has changed since. A client's spot check
    /// then only asks that it exists, where it would take the newer file for damage and unpack the old one over it.
    /// </summary>
    public static void Supersede(IEnumerable<string> earlierFolders, IEnumerable<GameAsset> assets)
    {
        Dictionary<string, Entry> current = assets.ToDictionary(asset => asset.Path, EntryOf);
        foreach (string folder in earlierFolders.Where(folder => File.Exists(Path.Combine(folder, ListFile))))
        {
            Entry[] listed = [.. PackTexts.Files(File.ReadAllText(Path.Combine(folder, ListFile)))];
            Entry[] marked = Array.ConvertAll(
                listed, old => current.GetValueOrDefault(old.Path, old) == old ? old : old with { Size = 0 });
            if (!marked.SequenceEqual(listed))
                WriteList(folder, marked);
        }
    }

    private static Entry EntryOf(GameAsset asset) => (asset.Path, WYResZip.Crc32Of(asset.Bytes), asset.Bytes.Length);

    private static void WriteList(string folder, IEnumerable<Entry> entries) => AtomicFile.WriteAllText(
        Path.Combine(folder, ListFile),
        string.Concat(entries.Select(entry => Invariant($"{entry.Path}\t{entry.Crc:x8}\t{entry.Size}\n"))));

    private static void WriteArchive(Stream stream, GameAsset[] assets)
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
        foreach (GameAsset asset in assets)
        {
            ZipArchiveEntry entry = zip.CreateEntry(asset.Path, LevelFor(asset.Bytes));
            entry.LastWriteTime = EntryTime;
            using Stream content = entry.Open();
            content.Write(asset.Bytes);
        }
    }

    /// <summary>Stores what deflating would not shrink, such as compressed images and sounds, or random bytes.</summary>
    private static CompressionLevel LevelFor(byte[] bytes)
    {
        using var counter = new CountingStream();
        using (var deflate = new DeflateStream(counter, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(bytes);
        return counter.Length < bytes.Length ? CompressionLevel.Fastest : CompressionLevel.NoCompression;
    }
}
