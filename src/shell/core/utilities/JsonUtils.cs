using System.Text.Json;
using System.Text.Json.Nodes;
using Lorvane.Engine.Files;

namespace VantorEngine;

/// <summary>
/// Parsing, saving and walking JSON values. The text of a member is a string's own, or else its JSON.
/// </summary>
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
        catch (JsonException error)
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
            ForEach(json, (key, member) => act(key, CollectionExtension.ConvertTo<T>(member?.ToString())));
    }

    /// <summary>A member, converted. One that is not there is logged and gives the default.</summary>
    public static T? Get<T>(this JsonNode? json, string? key)
    {
        if (json is null || key.IsNullOrEmpty())
            return default;
        if ((json as JsonObject)?[key] is { } member)
            return CollectionExtension.ConvertTo<T>(member.ToString());

        VantorLogger.Exception(new KeyNotFoundException($"The JSON value has nothing under '{key}'."));
        return default;
    }
}
