using System.Diagnostics.CodeAnalysis;
using System.Text;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;
using static System.Globalization.CultureInfo;

namespace Lorvane.Shell.Resources;

public sealed partial class VersionFile
{
    private const string FormatError = "VersionFile - incorrect format. ";

    /// <summary>Whether a text names the manifest's file or is its content.</summary>
    [SuppressMessage("Naming", "CA1720", Justification = "It does mean a string.")]
    public enum InputType
    {
        File = 0,
        String = 1,
    }

    /// <summary>Whether reading stopped at an unreadable record, so that rows may be missing.</summary>
    public bool StoppedAtBadRecord { get; private set; }

    /// <summary>Reads a manifest. Of a damaged one, which is logged, what comes before the damage is kept.</summary>
    public static VersionFile FromString(string content) => Read(content, InputType.String);

    /// <summary>Like <see cref="FromString"/>, but null when there is no such file.</summary>
    public static VersionFile? FromFile(string filePath) =>
        File.Exists(filePath) ? Read(filePath, InputType.File) : null;

    public static Versions? GetHeaderFromString(string content) => ReadHeader(content, InputType.String);

    public static Versions? GetHeaderFromFile(string filePath) =>
        File.Exists(filePath) ? ReadHeader(filePath, InputType.File) : null;

    /// <summary>Replaces the file in one step, so that a stop half way leaves the old manifest.</summary>
    public bool Write(string path)
    {
        AtomicFile.Write(path, stream => Write(stream));
        return true;
    }

    /// <summary>Writes the manifest, after a byte-order mark, and leaves the stream open.</summary>
    public bool Write(Stream stream)
    {
        Versions header = Version ?? throw new InvalidOperationException("The manifest has no version to write.");
        using var writer = new StreamWriter(stream, new UTF8Encoding(true), leaveOpen: true);
        writer.Write(Csv.Join(header.ToVersionString()));
        foreach (FileInfo row in Rows)
        {
            writer.Write(Csv.Join(
                row.Path,
                row.Version,
                row.Size.ToString(InvariantCulture),
                row.isload.ToString(InvariantCulture),
                row.isInPersistentPath.ToString(InvariantCulture),
                row.cdnDir));
        }

        return true;
    }

    private static VersionFile Read(string input, InputType type)
    {
        var manifest = new VersionFile();
        int line = 1;
        try
        {
            foreach (List<string> fields in Records(input, type))
            {
                if (line == 1)
                    manifest.Version = Versions.FromString(fields[0]);
                else
                    manifest._fileInfoMap.TryAdd(fields[0], ParseRow(fields));
                line++;
            }

            if (manifest.Version is null)
                Log.Error(FormatError + "{0}");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            manifest.StoppedAtBadRecord = true;
            Log.Error($"{FormatError}{(type == InputType.File ? input + ", line" : "Line")} {line}: {error.Message}");
        }

        return manifest;
    }

    private static Versions? ReadHeader(string input, InputType type)
    {
        try
        {
            if (Records(input, type).FirstOrDefault() is not [var header, ..])
                return null;
            Log.Info(header);
            return Versions.FromString(header);
        }
        catch (FormatException error)
        {
            Log.Error(FormatError + error.Message);
            return null;
        }
    }

    /// <summary>The records up to the end of the text or the first empty line.</summary>
    private static IEnumerable<List<string>> Records(string input, InputType type)
    {
        using TextReader reader =
            type == InputType.File ? new StreamReader(input) : new StringReader(input.TrimStart('\uFEFF'));
        while (reader.ReadLine() is { Length: > 0 } line)
            yield return Csv.Split(line);
    }

    private static FileInfo ParseRow(List<string> fields)
    {
        if (fields.Count < 3)
            throw new FormatException("A row needs a path, a version and a size.");
        if (!ConfinedPath.IsSafe(fields[0]))
            throw new FormatException($"'{fields[0]}' does not name a file inside the asset folder.");

        return new FileInfo
        {
            Path = fields[0],
            Version = fields[1],
            Size = uint.Parse(fields[2], InvariantCulture),
            isload = fields.Count >= 4 ? int.Parse(fields[3], InvariantCulture) : 0,
            isInPersistentPath = fields.Count >= 6 ? int.Parse(fields[4], InvariantCulture) : 0,
            cdnDir = fields.Count >= 6 ? fields[5] : null,
        };
    }
}
