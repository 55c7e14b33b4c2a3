using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lorvane.Tools.Packing;

/// <summary>Says what is wrong with a "game.json" in its author's terms, not in those of the packer's types.</summary>
internal static partial class GameFileFaults
{
    private const string Ways = "packaged, resourcePack, firstLoad or background";

    /// <summary>One line: the line of the file, the field, and what it must be.</summary>
    public static string Explain(JsonException error)
    {
        string field = error.Path is ['$', '.', .. string path] ? path : "";
        string message = Trailer().Replace(error.Message, "");
        string line = error.LineNumber is { } number ? $"line {number + 1}: " : "";
        if (Unknown().Match(message) is { Success: true } unknown)
        {
            return $"{line}'{unknown.Groups[1].Value}' is not a field of {GameFile.Name}, which has version, settings "
                + "and delivery.";
        }

        bool isWrongKind = message.StartsWith("The JSON value could not be converted", StringComparison.Ordinal)
            || message.Contains("doesn't allow null values", StringComparison.Ordinal);
        if (message.EndsWith($".{nameof(Delivery)}.", StringComparison.Ordinal))
            message = $"must be one of the ways {Ways}.";
        else if (isWrongKind)
            message = $"must be {Expected(field)}.";
        return field is "" ? line + message : $"{line}{field}: {message}";
    }

    private static string Expected(string field) => field switch
    {
        "version" => "a text such as \"1.0.12\"",
        "settings" => "an object of texts",
        "delivery" => $"an object that gives lists of patterns to the ways {Ways}",
        _ when field.StartsWith("settings.", StringComparison.Ordinal) => "a text",
        _ when field.StartsWith("delivery.", StringComparison.Ordinal) => "a list of patterns such as [\"ui/*\"]",
        _ => "of another kind",
    };

    // The reader's own account of where it was, which counts lines from 0.
    [GeneratedRegex(@" ?(Path: \S*)?( \| )?LineNumber: \d+ \| BytePositionInLine: \d+\.$")]
    private static partial Regex Trailer();

    [GeneratedRegex(@"^The JSON property '(.*)' could not be mapped")]
    private static partial Regex Unknown();
}
