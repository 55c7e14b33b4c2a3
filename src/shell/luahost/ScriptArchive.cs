using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Lorvane.Shell.LuaHost;

/// <summary>
/// A zip of Lua files, scrambled with a repeating key. Files go by their bare name, in any letter case,
/// so two modules of one game cannot share a name.
/// </summary>
public sealed class ScriptArchive
{
    /// <summary>The name of the setting that holds the key.</summary>
    public const string KeySetting = "scriptKey";

    /// <summary>Fixed, so that the same sources give the same bytes.</summary>
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);

    /// <remarks>
    /// Every file is read once here, so that damage inside one stops the start-up with the archive's name, rather
    /// than a module failing to load later among the game's own errors.
    /// </remarks>
    private ScriptArchive(byte[] zip)
    {
        foreach (ZipArchiveEntry entry in new ZipArchive(new MemoryStream(zip, writable: false)).Entries)
        {
            if (entries.TryAdd(entry.FullName, entry))
                _ = Content(entry);
        }

        CheckNames(zip);
    }

    /// <summary>The name of a game's archive; they are numbered from 0 without gaps.</summary>
    public static string FileName(int index) => FormattableString.Invariant($"script{index}.asset");

    /// <summary>The path of a module's source: <c>Common.Main</c> is <c>Common/Main.lua</c>.</summary>
    public static string SourcePath(string module) => module.Replace('.', '/') + ".lua";

    /// <summary>Reads a whole archive into memory.</summary>
    /// <exception cref="InvalidDataException">The file was packed with another key, or is damaged.</exception>
    public static ScriptArchive Open(string path, string key)
    {
        byte[] bytes = File.ReadAllBytes(path);
        Scramble(bytes, key);

        // An archive begins with the signature of its first file, or of its index when it has none.
        if (!bytes.AsSpan().StartsWith("PK\x03\x04"u8) && !bytes.AsSpan().StartsWith("PK\x05\x06"u8))
        {
            throw new InvalidDataException(
                $"{path} was most likely packed with another '{KeySetting}': every version of a game needs the same.");
        }

        try
        {
            return new ScriptArchive(bytes);
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{path} is damaged: {error.Message}", error);
        }
    }

    /// <summary>The bytes of an archive that holds <paramref name="sources"/>.</summary>
    /// <exception cref="InvalidDataException">Two of the files have the same name.</exception>
    public static byte[] Pack(IEnumerable<(string Path, byte[] Code)> sources, string key)
    {
        Dictionary<string, string> pathOfName = new(StringComparer.OrdinalIgnoreCase);
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach ((string path, byte[] code) in sources.OrderBy(source => source.Path, StringComparer.Ordinal))
            {
                string name = Path.GetFileName(path);
                if (!pathOfName.TryAdd(name, path))
                    throw new InvalidDataException($"{pathOfName[name]} and {path} have the same file name.");

                ZipArchiveEntry entry = zip.CreateEntry(name);
                entry.LastWriteTime = EntryTime;
                using Stream content = entry.Open();
                content.Write(code);
            }
        }

        byte[] bytes = buffer.ToArray();
        Scramble(bytes, key);
        return bytes;
    }

    /// <summary>Scrambles bytes in place, or restores scrambled ones.</summary>
    public static void Scramble(Span<byte> bytes, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        for (int i = 0, k = 0; i < bytes.Length; i++, k = k + 1 == key.Length ? 0 : k + 1)
            bytes[i] ^= (byte)key[k];
    }

    /// <summary>The file with the name that <paramref name="path"/> ends in, or null.</summary>
    public byte[]? Read(string path)
    {
        return entries.TryGetValue(Path.GetFileName(path), out ZipArchiveEntry? entry) ? Content(entry) : null;
    }

    /// <summary>
    /// A zip keeps each name twice: in the index at its end, which is what the archive is read by, and before the
    /// file's bytes. No checksum covers either, so a name damaged in the index shows only in that it differs.
    /// </summary>
    /// <exception cref="InvalidDataException">The two copies of a name differ, or the index cannot be read.</exception>
    private static void CheckNames(ReadOnlySpan<byte> zip)
    {
        const int IndexEntrySize = 46, HeaderSize = 30;
        try
        {
            ReadOnlySpan<byte> end = zip[zip.LastIndexOf("PK\x05\x06"u8)..];
            int count = BinaryPrimitives.ReadUInt16LittleEndian(end[10..]);
            int at = checked((int)BinaryPrimitives.ReadUInt32LittleEndian(end[16..]));
            for (int i = 0; i < count; i++)
            {
                ReadOnlySpan<byte> entry = zip[at..];
                int nameLength = BinaryPrimitives.ReadUInt16LittleEndian(entry[28..]);
                ReadOnlySpan<byte> name = entry.Slice(IndexEntrySize, nameLength);
                ReadOnlySpan<byte> header = zip[checked((int)BinaryPrimitives.ReadUInt32LittleEndian(entry[42..]))..];
                int headerNameLength = BinaryPrimitives.ReadUInt16LittleEndian(header[26..]);
                if (!header.StartsWith("PK\x03\x04"u8) || !header.Slice(HeaderSize, headerNameLength).SequenceEqual(name))
                {
                    throw new InvalidDataException($"The name '{Encoding.UTF8.GetString(name)}' is damaged.");
                }

                at += IndexEntrySize + nameLength + BinaryPrimitives.ReadUInt16LittleEndian(entry[30..])
                    + BinaryPrimitives.ReadUInt16LittleEndian(entry[32..]);
            }
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or OverflowException)
        {
            throw new InvalidDataException("The index is damaged.", error);
        }
    }

    /// <exception cref="InvalidDataException">The file's bytes do not match its checksum.</exception>
    private static byte[] Content(ZipArchiveEntry entry)
    {
        // Deflating never shrinks a file by more than about a thousand times.
        if (entry.Length > (entry.CompressedLength * 1032) + 1024)
            throw new InvalidDataException($"'{entry.FullName}' is damaged: its size is wrong.");

        byte[] code = new byte[entry.Length];
        using (Stream content = entry.Open())
            content.ReadExactly(code);
        return Crc32.HashToUInt32(code) == entry.Crc32
            ? code
            : throw new InvalidDataException($"'{entry.FullName}' is damaged: its checksum is wrong.");
    }
}
