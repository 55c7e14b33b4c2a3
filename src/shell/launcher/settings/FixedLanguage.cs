using System.Text.Json;

namespace Lorvane.Shell.Launcher;

/// <summary>The launcher's string table: rows of a key and its text in each language.</summary>
public sealed class FixedLanguage
{
    public List<FixedLanguageItems> Rows { get; init; } = [];

    /// <exception cref="JsonException">The text is not such a table.</exception>
    public static FixedLanguage Parse(string json) =>
        JsonSerializer.Deserialize<FixedLanguage>(json) is { Rows: not null } table
            ? table
            : throw new JsonException("An object with the list 'Rows' was expected.");

    /// <summary>The text of each key in one column, empty where a row is too short. A later row wins.</summary>
    public Dictionary<string, string> Column(int index)
    {
        Dictionary<string, string> texts = [];
        foreach (FixedLanguageItems? row in Rows)
        {
            if (row?.Cols is [{ } key, ..])
                texts[key] = row.Cols.ElementAtOrDefault(index) ?? "";
        }

        return texts;
    }
}

/// <summary>One row of the table: the key, then the languages.</summary>
public sealed class FixedLanguageItems
{
    public List<string> Cols { get; init; } = [];
}
