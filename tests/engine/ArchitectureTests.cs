/*
 * Reads the engine's sources as text and fails if its top-level folders depend on each other in a
 * circle.
 */
using System.Text.RegularExpressions;

namespace Lorvane.Engine.Tests;

public partial class ArchitectureTests
{
    [Fact]
    public void No_folder_of_the_engine_depends_on_itself_through_others()
    {
        var imports = Directory.GetDirectories(Path.Combine(Repository.Root, "src", "engine"))
            .ToDictionary(folder => Path.GetFileName(folder), ImportsOf);

        // Peel off the folders that need none of the rest; what cannot be peeled off holds a cycle.
        while (imports.FirstOrDefault(entry => !entry.Value.Any(imports.ContainsKey)).Key is { } independent)
            imports.Remove(independent);

        // If a needs b and b needs nothing, b is removed first and then a. Whatever remains is in
        // a cycle or leads to one, and is printed with the folders it still needs.
        Assert.Empty(
            imports.Select(entry => $"{entry.Key} -> {string.Join(' ', entry.Value.Where(imports.ContainsKey))}"));
    }

    /// <summary>
    /// Any mention of a namespace counts, not only a using line. Names are lowered to match the
    /// folder names, and a folder's mentions of itself are dropped.
    /// </summary>
    private static HashSet<string> ImportsOf(string folder) =>
    [
        .. Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => EngineNamespace().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value.ToLowerInvariant())
            .Where(name => name != Path.GetFileName(folder)),
    ];

    [GeneratedRegex(@"Lorvane\.Engine\.(\w+)")]
    private static partial Regex EngineNamespace();
}
