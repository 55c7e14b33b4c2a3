using System.Text;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Tests.LuaHost;

/// <summary>
/// Runs every <c>```lua</c> block of the documents in the player's Lua host, as a chunk named by the rest of its
/// opening line. Code that the reader need not see goes in a <c>&lt;!-- given</c> comment just above the block, which
/// may go on <c>until</c> a Lua condition that frames are run for, such as a load's callback. A <c>```text prints</c>
/// block just below holds exactly what the example prints.
/// </summary>
public sealed class DocumentExampleTests : BundledTest
{
    private const string Fence = "```";
    private const string Given = "<!-- given";

    private static readonly TestContent Content = new()
    {
        { "ui/shop.asset/Shop.template.json", """{ "components": { "Canvas": {} } }""" },
        { "scene/town.asset/town.scene.json", """{ "children": [{ "name": "Well" }] }""" },
        {
            "cat.asset/cat.skeleton.json", """
            { "Bones": [{ "Name": "body" }, { "Name": "tail", "Parent": "body" }], "Slots": [],
              "Animations": [
                { "Name": "wave", "Duration": 0.5, "Bones": { "tail": { "Rotation": [[0, 0], [0.5, 30]] } } }] }
            """
        },
        { "cat.asset/Cat.template.json", """{ "components": { "Skeleton": { "Asset": "cat" } } }""" },
    };

    public static TheoryData<string, int> Examples => [.. Documents().SelectMany(file => Read(file).Select(example =>
        (Path.GetRelativePath(Repository.Root, file), example.Line)))];

    [Theory]
    [MemberData(nameof(Examples))]
    public void An_example_runs_and_prints_what_its_document_says(string file, int line)
    {
        Example example = Read(Path.Combine(Repository.Root, file)).Single(each => each.Line == line);
        Start(Content);
        if (example.Given is { } given)
        {
            Lua.DoString(given, "given");
            if (example.Until is { } condition)
                StepUntil(condition);
        }

        int before = Host.Log.Entries.Count;

        Lua.DoString(example.Code, example.Chunk);
        Host.RunFor(1);
        string[] printed = [.. Host.Log.Entries.Skip(before)
            .Where(entry => entry.Level == LogLevel.Info).Select(entry => entry.Message)];
        if (example.Prints is { } expected)
            Assert.Equal(expected, printed);
    }

    [Fact]
    public void Examples_are_found_with_what_they_print() =>
        Assert.Contains(Documents().SelectMany(Read), example => example.Prints is not null);

    private static IEnumerable<string> Documents() =>
        Directory.GetFiles(Path.Combine(Repository.Root, "docs"), "*.md").Order(StringComparer.Ordinal);

    private static IEnumerable<Example> Read(string path)
    {
        string[] lines = File.ReadAllLines(path);
        for (int at = 0; at < lines.Length; at++)
        {
            if (!lines[at].StartsWith(Fence + "lua", StringComparison.Ordinal))
                continue;
            string chunk = lines[at][(Fence.Length + 3)..].Trim() is { Length: > 0 } named
                ? named
                : Path.GetFileName(path);
            int opening = at;
            string code = Block(lines, ref at);
            string? given = null, until = null;
            if (opening > 0 && lines[opening - 1] == "-->")
            {
                int start = Array.FindLastIndex(
                    lines, opening - 1, line => line.StartsWith(Given, StringComparison.Ordinal));
                given = string.Join('\n', lines[(start + 1)..(opening - 1)]);
                string rest = lines[start][Given.Length..].Trim();
                until = rest.StartsWith("until ", StringComparison.Ordinal) ? rest["until ".Length..] : null;
            }

            string[]? prints = null;
            int next = Array.FindIndex(lines, at + 1, line => line.Length > 0);
            if (next > 0 && lines[next] == Fence + "text prints")
            {
                at = next;
                prints = Block(lines, ref at).Split('\n');
            }

            yield return new Example(opening + 1, chunk, given, until, code, prints);
        }
    }

    // Moves past the closing fence of the block that opens at the given line.
    private static string Block(string[] lines, ref int at)
    {
        var text = new StringBuilder();
        for (at++; at < lines.Length && lines[at] != Fence; at++)
            text.Append(lines[at]).Append('\n');
        return text.ToString().TrimEnd('\n');
    }

    private sealed record Example(
        int Line, string Chunk, string? Given, string? Until, string Code, string[]? Prints);
}
