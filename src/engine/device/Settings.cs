using System.Collections;
using System.Text.Json;

namespace Lorvane.Engine.Device;

/// <summary>
/// Named texts that differ between installations, such as hosts and keys. Any setting is overridden by an environment
/// variable named <c>LORVANE_</c> and the setting, in any letter case and with underscores anywhere:
/// <c>LORVANE_SCRIPT_KEY</c> for <c>scriptKey</c>. Values may be secret, so no message of this class quotes one.
/// </summary>
public sealed class Settings
{
    private const string VariablePrefix = "LORVANE_";

    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Makes settings from pairs of name and value, of which later ones win.</summary>
    public Settings(params IEnumerable<(string Name, string Value)> pairs)
    {
        foreach ((string name, string value) in pairs)
            values[Normalize(name)] = value;
    }

    /// <summary>The value of a setting, or null when it is missing or empty.</summary>
    public string? this[string name] => values.GetValueOrDefault(Normalize(name)) is { Length: > 0 } text ? text : null;

    /// <summary>Reads a flat JSON object, when the file exists, and then the environment.</summary>
    /// <exception cref="StartupException">The file cannot be read or is not such an object.</exception>
    public static Settings Load(string path) => new([.. File.Exists(path) ? ReadFile(path) : [], .. ReadEnvironment()]);

    internal static bool IsVariable(string name) => name.StartsWith(VariablePrefix, StringComparison.Ordinal);

    private static string Normalize(string name) => name.Replace("_", "", StringComparison.Ordinal);

    private static List<(string, string)> ReadFile(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new StartupException($"{path} must hold one JSON object.");
            return [.. document.RootElement.EnumerateObject().Select(setting => (setting.Name, Text(path, setting)))];
        }
        catch (JsonException error)
        {
            throw new StartupException($"{path}, line {error.LineNumber + 1}: this is not valid JSON.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {error.Message}");
        }
    }

    private static string Text(string path, JsonProperty setting) => setting.Value.ValueKind switch
    {
        JsonValueKind.String => setting.Value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => setting.Value.GetRawText(),
        _ => throw new StartupException($"{path}: '{setting.Name}' must be a text, a number, true or false."),
    };

    private static IEnumerable<(string, string)> ReadEnvironment() =>
        from variable in Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
        let name = (string)variable.Key
        where IsVariable(name)
        select (name[VariablePrefix.Length..], (string?)variable.Value ?? "");
}
