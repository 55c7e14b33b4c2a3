using System.Diagnostics.CodeAnalysis;

namespace Lorvane.Engine.Files;

/// <summary>
/// Turns a file name that came from outside into a path that is certain to lie inside a given folder. The name is
/// judged as text alone: links on the way are the player's own, and are followed like any folder.
/// </summary>
public static class ConfinedPath
{
    /// <summary>
    /// Whether <paramref name="name"/> names something strictly below whichever folder it is put in.
    /// The answer is the same on every system, so both kinds of slash count and drive letters are refused.
    /// </summary>
    public static bool IsSafe([NotNullWhen(true)] string? name)
    {
        if (name is null or "" or ['/' or '\\', ..] or [_, ':', ..] || name.Contains('\0'))
            return false;

        string[] steps = name.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        return !steps.Contains("..") && steps.Any(step => step != ".");
    }

    /// <exception cref="IOException">The name is empty, absolute, or climbs out of the folder.</exception>
    public static string Resolve(string folder, string name) =>
        IsSafe(name)
            ? Path.GetFullPath(Path.Combine(folder, name.Replace('\\', '/')))
            : throw new IOException($"'{name}' does not name a file inside '{folder}'.");
}
