using System.Globalization;
using System.IO.Enumeration;
using System.Text.Json;
using System.Text.Json.Serialization;
using Lorvane.Engine.Assets;
using Lorvane.Shell.Launcher;
using Lorvane.Shell.LuaHost;
using Lorvane.Shell.Resources;

namespace Lorvane.Tools.Packing;

/// <summary>A game folder's "game.json": its version, its settings, and how each of its files is delivered.</summary>
/// <param name="Delivery">Patterns such as <c>ui/*</c> for each way. What none matches is packaged.</param>
public sealed record GameFile(
    string Version,
    SortedDictionary<string, string> Settings,
    Dictionary<Delivery, string[]>? Delivery = null)
{
    public const string Name = "game.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    [JsonIgnore]
    public string ScriptKey => Settings.GetValueOrDefault(ScriptArchive.KeySetting) is { Length: > 0 } key
        ? key
        : throw new ContentException($"{Name}: settings.{ScriptArchive.KeySetting} is missing.");

    /// <exception cref="ContentException">The file is missing or faulty.</exception>
    public static GameFile Read(string folder)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            GameFile game = JsonSerializer.Deserialize<GameFile>(File.ReadAllText(path), Format)
                ?? throw new ContentException($"{Name}: it must be an object with version and settings.");

            // What is left out is null here, whatever the declaration says.
            if ((string?)game.Version is null || (object?)game.Settings is null)
                throw new ContentException($"{Name}: {(game.Version is null ? "version" : "settings")} is missing.");
            if (ParseVersion(game.Version) is null)
                throw new ContentException($"{Name}: version: '{game.Version}' is not like 1.0.12.");
            game.NameAfter(folder);
            return game;
        }
        catch (JsonException error)
        {
            throw new ContentException($"{Name}: {GameFileFaults.Explain(error)}");
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException($"{path}: there is no such file, so this is not a game folder.");
        }
    }

    /// <summary>Reads exactly three numbers with dots between them, or gives null.</summary>
    public static Versions? ParseVersion(string text) =>
        text.Split('.') is { Length: 3 } parts
        && parts.All(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            ? Versions.FromString(text)
            : null;

    /// <summary>The ways that name a file; more than one is a mistake.</summary>
    internal Delivery[] WaysOf(string path) =>
        [.. (Delivery ?? []).Where(way => way.Value.Any(pattern => Matches(pattern, path))).Select(way => way.Key)];

    internal IEnumerable<string> UnusedPatterns(IReadOnlyCollection<string> paths) =>
        (Delivery ?? []).Values.SelectMany(patterns => patterns)
            .Where(pattern => !paths.Any(path => Matches(pattern, path)));

    /// <summary>A game that does not name itself is named after its folder.</summary>
    private void NameAfter(string folder)
    {
        string setting = $"{Name}: settings.{GameId.Setting}";
        if (Settings.GetValueOrDefault(GameId.Setting) is { } id)
        {
            if (!GameId.IsValid(id))
                throw new ContentException($"{setting}: '{id}' must be {GameId.Rule}.");
            return;
        }

        string folderName = Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));
        Settings[GameId.Setting] = GameId.FromFolderName(folderName) ?? throw new ContentException(
            $"{setting} is missing, and the folder's name '{folderName}' makes none: give it {GameId.Rule}.");
    }

    private static bool Matches(string pattern, string path) =>
        FileSystemName.MatchesSimpleExpression(pattern, path, ignoreCase: false);
}
