using System.Text;

namespace Lorvane.EndToEnd.Tests;

/// <summary>
/// Runs every <c>```lua</c> block of the documents in the real player with the sample game, as a chunk named by the
/// rest of its opening line. Code that the reader need not see goes in a <c>&lt;!-- given</c> comment just above the
/// block, which may go on <c>until</c> a Lua condition that frames are run for, such as a load's callback. A
/// <c>```text prints</c> block just below holds exactly what the example prints.
/// </summary>
public sealed class DocumentExampleTests(DocumentExampleTests.PackedSample sample)
    : IClassFixture<DocumentExampleTests.PackedSample>
{
    private const string Fence = "```";
    private const string Given = "<!-- given";
    private const string Tag = "[example] ";

    public static TheoryData<string, int> Examples => [.. Documents().SelectMany(file => Read(file).Select(example =>
        (Path.GetRelativePath(Repository.Root, file), example.Line)))];

    [Theory]
    [MemberData(nameof(Examples))]
    public void An_example_runs_in_the_player_and_prints_what_its_document_says(string file, int line)
    {
        Example example = Read(Path.Combine(Repository.Root, file)).Single(each => each.Line == line);
        using var data = new TempFolder();
        string script = data.Write("example.lua", $$"""
            local example = {
              chunk = {{Quote(example.Chunk)}}, given = {{Quote(example.Given ?? "")}},
              ["until"] = {{(example.Until is { } until ? Quote(until) : "nil")}}, code = {{Quote(example.Code)}},
              lines = {{example.Prints?.Length ?? 0}},
            }
            {{File.ReadAllText(Path.Combine(Repository.Root, "tests", "e2e", "docs", "example.lua"))}}
            """);

        using ChildProcess player = sample.Play(data["data"], script);

        player.ExpectExit(0);
        Assert.DoesNotContain(player.Lines, line => line.StartsWith("error: ", StringComparison.Ordinal));
        string[] printed = [.. player.Lines
            .Where(line => line.StartsWith(Tag, StringComparison.Ordinal)).Select(line => line[Tag.Length..])];
        if (example.Prints is { } expected)
            Assert.Equal(expected, printed);
    }

    [Fact]
    public void Examples_are_found_with_what_they_print() =>
        Assert.Contains(Documents().SelectMany(Read), example => example.Prints is not null);

    private static IEnumerable<string> Documents() =>
        Directory.GetFiles(Path.Combine(Repository.Root, "docs"), "*.md").Order(StringComparer.Ordinal);

    // A long string whose brackets occur nowhere in the text.
    private static string Quote(string text)
    {
        string level = "";
        while (text.Contains($"]{level}]", StringComparison.Ordinal))
            level += "=";
        return $"[{level}[\n{text}]{level}]";
    }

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

    /// <summary>The sample, packed once for all the examples, and served while each plays it from its own data.</summary>
    public sealed class PackedSample : IDisposable
    {
        private readonly TempFolder folder = new();

        public ChildProcess Play(string data, string script) => new(
            Repository.Program("Lorvane.Tools", "lorvane-tools"),
            [
                "demo", Path.Combine(Repository.Root, "sample"), "--out", folder["out"], "--data", data,
                "--player", Repository.Program("Lorvane.Player", "lorvane"), "--headless", "--script", script,
            ],
            ("SDL_AUDIO_DRIVER", "dummy"));

        public void Dispose() => folder.Dispose();
    }

    private sealed record Example(
        int Line, string Chunk, string? Given, string? Until, string Code, string[]? Prints);
}
