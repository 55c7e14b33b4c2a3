using System.Diagnostics.CodeAnalysis;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Files;

/// <summary>
/// Turns a file name that came from outside into a path that is certain to lie inside a given folder, and keeps what
/// the game writes inside its data folder, whatever links lie on the way.
/// </summary>
public static class ConfinedPath
{
    private const int MaxLinks = 40;

    static ConfinedPath() => ProcessState.OnReset(() => DataFolder = null);

    /// <summary>The running game's data folder, which may itself be a link; null while no game runs.</summary>
    public static string? DataFolder { get; internal set; }

    private static StringComparison NameComparison =>
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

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

    /// <summary>
    /// The path, to be written. A path below <see cref="DataFolder"/> must also really lie there, links followed.
    /// Everything that writes files, makes folders or deletes asks this, so a failure is one of the write's own.
    /// </summary>
    /// <exception cref="IOException">A link inside the data folder leads the path out of it.</exception>
    public static string ForWriting(string path)
    {
        string? data = DataFolder;
        return data is null || !IsBelow(Path.GetFullPath(data), Path.GetFullPath(path)) || IsReallyInside(data, path)
            ? path
            : throw new IOException(
                $"'{path}' leads out of the data folder '{data}' through a link, so nothing is written there.");
    }

    /// <summary>Whether the path is the folder or lies below it once every link on the way to each is followed.</summary>
    /// <exception cref="IOException">There are more links on the way than any real path has.</exception>
    private static bool IsReallyInside(string folder, string path) => IsBelow(RealPath(folder), RealPath(path));

    /// <summary>The absolute path with every link on the way followed, as far as the path exists.</summary>
    /// <exception cref="IOException">There are more links on the way than any real path has.</exception>
    private static string RealPath(string path)
    {
        string full = Path.GetFullPath(path);
        string real = Path.GetPathRoot(full) ?? "";
        var steps = new Stack<string>();
        PushSteps(steps, full[real.Length..]);
        for (int links = 0; steps.TryPop(out string? step);)
        {
            if (step == ".")
                continue;
            if (step == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            string next = Path.Join(real, step);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                real = next;
                continue;
            }

            if (++links > MaxLinks)
                throw new IOException($"'{path}' goes through more than {MaxLinks} links.");

            // A relative target goes on from the link's own folder, which is already real.
            if (Path.GetPathRoot(target) is { Length: > 0 } root)
                (real, target) = (Path.GetFullPath(root), target[root.Length..]);
            PushSteps(steps, target);
        }

        return real;
    }

    private static void PushSteps(Stack<string> steps, string path)
    {
        string[] names = path.Split(['/', Path.DirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
        for (int i = names.Length - 1; i >= 0; i--)
            steps.Push(names[i]);
    }

    private static bool IsBelow(string folder, string path)
    {
        folder = Path.TrimEndingDirectorySeparator(folder);
        path = Path.TrimEndingDirectorySeparator(path);
        return path.Equals(folder, NameComparison)
            || (path.StartsWith(folder, NameComparison)
                && (path[folder.Length] == Path.DirectorySeparatorChar || folder.EndsWith(Path.DirectorySeparatorChar)));
    }
}
