/*
 * Turns a manifest line into fields and back. Split eats the line from the front: each Take method
 * removes one field and leaves the rest empty or starting with a comma.
 */
using System.Text;

namespace Lorvane.Shell.Resources;

/// <summary>The comma-separated records of a manifest, which never span lines.</summary>
internal static class Csv
{
    /// <exception cref="FormatException">A quoted field does not end.</exception>
    public static List<string> Split(ReadOnlySpan<char> line)
    {
        List<string> fields = [];
        while (true)
        {
            fields.Add(line.StartsWith('"') ? TakeQuoted(ref line) : TakePlain(ref line));
            if (line.IsEmpty)
                return fields;
            // Drops the separator, so "a," goes round once more and gives "a" and an empty field.
            line = line[1..];
        }
    }

    /// <summary>One record, with its line feed.</summary>
    public static string Join(params IEnumerable<string?> fields) => string.Join(',', fields.Select(Quote)) + "\n";

    /// <summary>
    /// Null is written like an empty field, and a line break becomes a comma, which keeps the
    /// record on one line.
    /// </summary>
    private static string Quote(string? field) =>
        string.IsNullOrEmpty(field) || field.AsSpan().ContainsAny(",\"\r\n")
            ? $"\"{field?.Replace("\"", "\"\"", StringComparison.Ordinal).Replace('\r', ',').Replace('\n', ',')}\""
            : field;

    private static string TakePlain(ref ReadOnlySpan<char> rest)
    {
        int comma = rest.IndexOf(',');
        string field = (comma < 0 ? rest : rest[..comma]).ToString();
        rest = rest[field.Length..];
        return field;
    }

    private static string TakeQuoted(ref ReadOnlySpan<char> rest)
    {
        var field = new StringBuilder();
        for (int i = 1; i < rest.Length; i++)
        {
            if (rest[i..] is ['"'] or ['"', ',', ..])
            {
                rest = rest[(i + 1)..];
                return field.ToString();
            }

            field.Append(rest[i]);
            // Skips the second of a doubled quote, which also keeps it from closing the field:
            // "a""b" gives a"b.
            if (rest[i..] is ['"', '"', ..])
                i++;
        }

        throw new FormatException("A quoted field has no closing quote.");
    }
}
