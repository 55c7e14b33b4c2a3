/*
 * Packs an index and asset files into zip bytes, and reads them back from an open file. Open hands
 * a stream to the constructor, which reads and parses the index at once, while other files wait
 * until Read asks for them. Both ways end in the private Read, which holds the lock, limits the
 * size and compares the checksum. Dispose takes the same lock, so it waits for a read in progress.
 */
using System.IO.Compression;
using System.IO.Hashing;

namespace Lorvane.Engine.Assets;

/// <summary>A bundle as a file: a zip archive of an index and the assets' files. Any thread may read it.</summary>
internal sealed class BundleArchive : IDisposable
{
    /// <summary>The most that one file may unpack to, whatever the archive claims.</summary>
    public const int MaxFileBytes = 256 << 20;

    private const int MaxIndexBytes = 16 << 20;

    /// <summary>
    /// Stamped on each entry, because the time of packing would make equal input give different
    /// bytes.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly string[] CompressedSuffixes = [".png", ".jpg", ".jpeg", ".ogg", ".mp4", ".webm"];

    /// <summary>
    /// The entries share one stream and its position, so two reads at once would disturb each
    /// other.
    /// </summary>
    private readonly Lock gate = new();
    private readonly ZipArchive zip;
    /// <summary>
    /// Set by whichever thread fails a read and seen by others without the lock, hence volatile.
    /// </summary>
    private volatile bool isDamaged;

    private BundleArchive(Stream stream)
    {
        zip = new ZipArchive(stream, ZipArchiveMode.Read);
        Index = BundleIndex.Parse(Read(BundleIndex.FileName, MaxIndexBytes));
    }

    public BundleIndex Index { get; }

    public bool IsDamaged => isDamaged;

    /// <exception cref="ContentException">The file is missing, damaged or no bundle.</exception>
    public static BundleArchive Open(string path)
    {
        FileStream? stream = null;
        try
        {
            // An update may put a new file in its place while this one is open.
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            return new BundleArchive(stream);
        }
        catch (Exception error)
        {
            stream?.Dispose();
            throw new ContentException($"{path}: it cannot be opened as a bundle. {error.Message}");
        }
    }

    /// <summary>The bytes of a bundle, which depend on nothing but the arguments.</summary>
    public static byte[] Write(BundleIndex index, Func<string, byte[]> read)
    {
        using var bytes = new MemoryStream();
        // The zip's directory is written on disposal, so this block must end before the bytes are
        // taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, BundleIndex.FileName, index.ToBytes());
            foreach (string file in index.Assets.SelectMany(entry => entry.Files).Distinct())
                Add(zip, file, read(file));
        }

        return bytes.ToArray();
    }

    public byte[] Read(string file)
    {
        try
        {
            return Read(file, MaxFileBytes);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            // A missing entry, excess size, short data or a wrong checksum leads here; a disposed
            // archive throws another kind of exception and leaves the flag alone.
            isDamaged = true;
            throw;
        }
    }

    public void Dispose()
    {
        lock (gate)
            zip.Dispose();
    }

    private static void Add(ZipArchive zip, string file, byte[] bytes)
    {
        bool isCompressed = CompressedSuffixes.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase);
        CompressionLevel level = isCompressed ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
        ZipArchiveEntry entry = zip.CreateEntry(file, level);
        // Must precede Open, since a new entry's time is fixed once writing begins.
        entry.LastWriteTime = FixedTime;
        using Stream stream = entry.Open();
        stream.Write(bytes);
    }

    private byte[] Read(string file, int limit)
    {
        lock (gate)
        {
            ZipArchiveEntry entry = zip.GetEntry(file)
                ?? throw new InvalidDataException($"The archive has no '{file}'.");
            // Checked before the array is allocated, so that a huge claimed length costs no
            // memory.
            if (entry.Length > limit)
                throw new InvalidDataException($"'{file}' is larger than {limit >> 20} MB.");

            byte[] bytes = new byte[entry.Length];
            using Stream stream = entry.Open();
            stream.ReadExactly(bytes);
            return Crc32.HashToUInt32(bytes) == entry.Crc32
                ? bytes
                : throw new InvalidDataException($"'{file}' is damaged: its checksum is wrong.");
        }
    }
}
