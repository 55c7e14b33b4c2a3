/*
 * Checks the Lua API reference that is rendered from LuaBindings.Catalog. One test compares the
 * files under docs/api with the catalog. The other reads the rendered text itself: Declared
 * collects the method names, then Summary, Code and Call narrow each file down to the calls
 * written in its summaries.
 */
using System.Text.RegularExpressions;
using Lorvane.Lua;

namespace Lorvane.Shell.Tests.LuaHost;

public sealed partial class ApiReferenceTests
{
    [Fact]
    public void The_committed_reference_matches_the_bindings()
    {
        string folder = Path.Combine(Repository.Root, "docs", "api");
        // With UPDATE_API set the files are written first, so the comparison below then finds them
        // up to date.
        if (Environment.GetEnvironmentVariable("UPDATE_API") is not null)
            ApiReference.Update(LuaBindings.Catalog, folder);

        List<string> stale = ApiReference.FindStale(LuaBindings.Catalog, folder);
        Assert.True(stale.Count == 0, $"Run ./test.sh --update-api for: {string.Join(", ", stale)}");
    }

    /// <summary>
    /// A call in a summary's code, such as <c>X.Instance:Startup()</c>, names a method that is only ever an instance
    /// method with ':', and one that is only ever static with '.'.
    /// </summary>
    [Fact]
    public void Calls_in_summaries_use_a_colon_for_instance_methods_and_a_point_for_static_ones()
    {
        SortedDictionary<string, string> files = ApiReference.Render(LuaBindings.Catalog);
        // Names are gathered from all files at once, as a summary may call a method declared in
        // another.
        string all = string.Concat(files.Values);
        HashSet<string> instance = [.. Declared().Matches(all).Where(m => m.Groups["call"].Value == ":").Select(Name)];
        HashSet<string> statics = [.. Declared().Matches(all).Where(m => m.Groups["call"].Value == ".").Select(Name)];

        List<string> wrong = [];
        foreach ((string file, string text) in files)
        {
            foreach (Match call in Summary().Matches(text).SelectMany(line => Code().Matches(line.Value))
                .SelectMany(code => Call().Matches(code.Value)))
            {
                (string name, bool colon) = (call.Groups["name"].Value, call.Groups["call"].Value == ":");
                // A name declared both ways, or not at all, proves nothing and is passed over.
                if (colon ? statics.Contains(name) && !instance.Contains(name)
                    : instance.Contains(name) && !statics.Contains(name))
                {
                    wrong.Add($"{file}: {call.Value}");
                }
            }
        }

        Assert.Empty(wrong);
    }

    private static string Name(Match match) => match.Groups["name"].Value;

    /// <summary>
    /// The greedy first part runs to the last separator: function A.B:C( gives ':' and C.
    /// </summary>
    [GeneratedRegex(@"^function [\w.]+(?<call>[.:])(?<name>\w+)\(", RegexOptions.Multiline)]
    private static partial Regex Declared();

    /// <summary>
    /// Lines that begin with ---@ are annotations, not summary text.
    /// </summary>
    [GeneratedRegex(@"^---(?!@).*$", RegexOptions.Multiline)]
    private static partial Regex Summary();

    [GeneratedRegex("`[^`]*`")]
    private static partial Regex Code();

    [GeneratedRegex(@"(?<call>[.:])(?<name>\w+)\(")]
    private static partial Regex Call();
}
