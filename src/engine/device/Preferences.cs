using System.Text.Json;
using System.Text.Json.Nodes;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Device;

/// <summary>
/// Small values that outlast a run. Any thread may use them; changes are saved at the end of the frame.
/// A value of another kind than the one asked for counts as missing.
/// </summary>
public static class Preferences
{
    private static readonly Lock Gate = new();

    private static JsonObject values = [];
    private static string path = "";
    private static volatile bool hasChanges;

    /// <summary>The whole number kept under the key, or <paramref name="fallback"/>.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>The number kept under the key, or <paramref name="fallback"/>.</summary>
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    /// <summary>The text kept under the key, or <paramref name="fallback"/>.</summary>
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Keeps a whole number under the key.</summary>
    public static void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    /// <summary>Keeps a number under the key; one that is not finite is an error.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value)
        ? JsonValue.Create(value)
        : throw new ArgumentOutOfRangeException(nameof(value), value, "Only finite numbers can be stored."));

    /// <summary>Keeps a text under the key; null keeps an empty one.</summary>
    public static void SetString(string key, string value) => Set(key, JsonValue.Create(value ?? ""));

    /// <summary>Whether anything is kept under the key.</summary>
    public static bool Has(string key)
    {
        lock (Gate)
            return values.ContainsKey(key);
    }

    /// <summary>Forgets what is kept under the key.</summary>
    public static void Delete(string key)
    {
        lock (Gate)
            hasChanges |= values.Remove(key);
    }

    /// <summary>Writes any changes now. A failure is logged, and the next change tries again.</summary>
    public static void Save()
    {
        if (!hasChanges)
            return;

        try
        {
            lock (Gate)
            {
                hasChanges = false;
                AtomicFile.WriteAllText(path, values.ToJsonString());
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved to {path}: {error.Message}");
        }
    }

    internal static void Load(string folder)
    {
        lock (Gate)
        {
            path = Path.Combine(folder, "preferences.json");
            hasChanges = false;
            values = [];
            if (File.Exists(path))
                Guard.Run(ReadFile);
        }
    }

    private static void ReadFile()
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            values = JsonNode.Parse(File.ReadAllText(path), null, strict) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // The next save would overwrite the only copy of whatever can still be rescued.
            string aside = path + ".damaged";
            File.Move(path, aside, overwrite: true);
            Log.Error($"{path} is damaged and was set aside as {aside}; the preferences start afresh.");
        }
    }

    private static T Get<T>(string key, T fallback)
    {
        lock (Gate)
            return values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;
    }

    private static void Set(string key, JsonValue value)
    {
        // Kept in the form in which it is read back, so that a value answers alike before and after a restart.
        JsonNode? stored = JsonNode.Parse(value.ToJsonString());
        lock (Gate)
        {
            hasChanges |= !JsonNode.DeepEquals(values[key], stored);
            values[key] = stored;
        }
    }
}
