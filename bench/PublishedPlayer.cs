using Lorvane.TestSupport;

namespace Lorvane.Bench;

/// <summary>The player as players get it: published, with its code compiled ahead of time.</summary>
internal static class PublishedPlayer
{
    /// <returns>The path of the program.</returns>
    public static string Build()
    {
        string output = Path.Combine(Repository.Root, "artifacts", "publish", "player");
        string project = Path.Combine(Repository.Root, "src", "player", "Lorvane.Player.csproj");
        using var publish = new ChildProcess(
            "dotnet", ["publish", project, "-c", "Release", "-o", output, "-v", "quiet", "-clp:NoSummary"]);
        if (publish.WaitForExit() != 0)
            throw new InvalidOperationException($"The player was not published:\n{publish.Output}");
        return Path.Combine(output, "lorvane");
    }
}
