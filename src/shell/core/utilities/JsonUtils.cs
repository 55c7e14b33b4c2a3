using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lorvane.Engine.Files;

namespace VantorEngine;

/// <summary>Parsing, saving and walking JSON values.</summary>
public static class JsonUtils
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>The value in a text. One that is not JSON is logged and gives null.</summary>
    public static JsonNode? Load(string? jsonStr)
    {
        try
        {
            return jsonStr is null ? null : JsonNode.Parse(jsonStr, null, new() { AllowDuplicateProperties = false });
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            VantorLogger.Exception(error);
            return null;
        }
    }

    public static JsonNode? LoadFromFile(string file) => Load(File.ReadAllText(file));

    public static void SaveToFile(object? obj, string filepath) =>
        AtomicFile.WriteAllText(filepath, JsonSerializer.Serialize(obj, WithFields));

    public static void ForEach(this JsonNode? json, Action<string, JsonNode?>? act) =>
        CollectionExtension.ForEach(json?.AsObject(), act);

    public static void ForEach<T>(this JsonNode? json, Action<string, T?>? act)
    {
        if (act is not null)
            ForEach(json, (key, member) => act(key, CollectionExtension.ConvertTo<T>(TextOf(member))));
    }

    /// <summary>A member, converted. One that is not there is logged and gives the default.</summary>
    public static T? Get<T>(this JsonNode? json, string? key)
    {
        if (json is null || key.IsNullOrEmpty())
            return default;
        if ((json as JsonObject)?[key] is { } member)
            return CollectionExtension.ConvertTo<T>(TextOf(member));

        VantorLogger.Exception(new KeyNotFoundException($"The JSON value has nothing under '{key}'."));
        return default;
    }

    // Conversion parses in the current culture, where the point of a JSON fraction may mean thousands.
    private static string? TextOf(JsonNode? member) => member?.GetValueKind() switch
    {
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        JsonValueKind.Number when member.ToString() is var number && number.AsSpan().ContainsAny(".eE") =>
            double.Parse(number, CultureInfo.InvariantCulture).ToString(CultureInfo.CurrentCulture),
        _ => member?.ToString(),
    };
}
