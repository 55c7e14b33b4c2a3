using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Lorvane.Shell.Launcher;

/// <summary>
/// The short name that tells one game from another and stays the same through all its versions. It names the
/// game's default data folder, so that two games never read each other's install.
/// </summary>
public static partial class GameId
{
    /// <summary>The name of the setting that holds it.</summary>
    public const string Setting = "gameId";

    public const string Rule = "1 to 64 lower-case letters, digits, '.', '-' or '_', with a letter or digit at "
        + "each end, and not a device name such as 'con'";

    private const int MaxLength = 64;

    /// <summary>Whether <paramref name="id"/> can name a folder on every system, and in one way only.</summary>
    public static bool IsValid([NotNullWhen(true)] string? id) =>
        id is { Length: > 0 and <= MaxLength }
        && IsLetterOrDigit(id[0])
        && IsLetterOrDigit(id[^1])
        && id.All(character => IsLetterOrDigit(character) || character is '.' or '-' or '_')
        && !DeviceName().IsMatch(id);

    /// <summary>A valid id made from a folder's name, such as <c>my-game</c> from <c>My Game</c>, or null.</summary>
    public static string? FromFolderName(string name)
    {
        IEnumerable<char> characters = name.ToLowerInvariant()
            .Select(character => IsLetterOrDigit(character) || character is '.' or '_' ? character : '-');
        string id = string.Concat(characters).Trim('-', '.', '_');
        id = id.Length > MaxLength ? id[..MaxLength].TrimEnd('-', '.', '_') : id;
        return IsValid(id) ? id : null;
    }

    private static bool IsLetterOrDigit(char character) =>
        char.IsAsciiLetterLower(character) || char.IsAsciiDigit(character);

    /// <summary>Windows keeps these for devices, also with an extension.</summary>
    [GeneratedRegex(@"^(con|prn|aux|nul|com\d|lpt\d)(\.|$)")]
    private static partial Regex DeviceName();
}
