using System.Buffers;
using System.IO.Compression;
using System.IO.Hashing;
using Lorvane.Engine.Files;

namespace Lorvane.Shell.Resources;

/// <summary>The file work of installing the pack. It streams, so its memory does not grow with the files.</summary>
internal static class PackArchive
{
    private const int BlockSize = 1 << 20;

    /// <summary>The kind bits of the Unix mode that an archive may keep for an entry, and the kind of a link.</summary>
    private const int KindMask = 0xF000, LinkKind = 0xA000;

    public static void Merge(IEnumerable<string> parts, string destination, CancellationToken cancel)
    {
        using var archive = new PendingFile(destination);
        foreach (string path in parts)
        {
            using FileStream part = File.OpenRead(path);
            Copy(part, archive.Stream, null, cancel);
        }

        // The archive is checked before every use, so it need not survive a power cut.
        archive.Commit(durable: false);
    }

    public static uint Checksum(string path, CancellationToken cancel)
    {
        var crc = new Crc32();
        using FileStream file = File.OpenRead(path);
        Copy(file, Stream.Null, crc, cancel);
        return crc.GetCurrentHashAsUInt32();
    }

    /// <summary>Writes the files in order. Each replaces its predecessor only when it is whole and right.</summary>
    /// <param name="crcs">The checksums of the files that are to be checked.</param>
    public static void Unpack(
        string zipPath, string folder, Dictionary<string, uint> crcs, Action<float> progress, CancellationToken cancel)
    {
        using ZipArchive archive = ZipFile.OpenRead(zipPath);
        var crc = new Crc32();
        int done = 0;
        foreach (ZipArchiveEntry entry in archive.Entries)
        {
            string name = entry.FullName.Replace('\\', '/');
            if (name.EndsWith('/'))
                continue;

            // Unpacked, a link would lead later writes wherever the archive wanted.
            if (((entry.ExternalAttributes >> 16) & KindMask) == LinkKind)
                throw new InvalidDataException("文件是链接，不予解压: " + name);

            using var file = new PendingFile(ConfinedPath.Resolve(folder, name));
            using Stream content = entry.Open();
            crc.Reset();
            Copy(content, file.Stream, crc, cancel);
            if (crcs.TryGetValue(name, out uint listed) && listed != crc.GetCurrentHashAsUInt32())
                throw new InvalidDataException("文件 CRC 不符: " + name);

            file.Commit(durable: false);
            progress(++done / (float)archive.Entries.Count);
        }
    }

    private static void Copy(Stream from, Stream to, Crc32? crc, CancellationToken cancel)
    {
        byte[] block = ArrayPool<byte>.Shared.Rent(BlockSize);
        try
        {
            while (from.Read(block) is > 0 and int count)
            {
                cancel.ThrowIfCancellationRequested();
                crc?.Append(block.AsSpan(0, count));
                to.Write(block, 0, count);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(block);
        }
    }
}
