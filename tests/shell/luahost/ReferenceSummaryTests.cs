using System.Text.RegularExpressions;
using Lorvane.Lua;

namespace Lorvane.Shell.Tests.LuaHost;

/// <summary>An editor shows each member's summary on hover, so every field, property and method of ours has one.</summary>
public sealed partial class ReferenceSummaryTests
{
    [Fact]
    public void Every_member_of_our_own_types_is_described()
    {
        string[] bare =
        [
            .. from file in ApiReference.Render(LuaBindings.Catalog)
               where file.Key.StartsWith("CS.", StringComparison.Ordinal) && file.Key != "CS.lua"
                   && !file.Key.StartsWith("CS.System.", StringComparison.Ordinal)
               from member in Undescribed(file.Value.Split('\n'))
               select $"{file.Key}: {member}",
        ];

        Assert.True(bare.Length == 0, $"Give these a <summary>:\n{string.Join('\n', bare)}");
    }

    // Enum values go by their names, which mostly say it all.
    private static IEnumerable<string> Undescribed(string[] lines)
    {
        var described = new HashSet<string>(StringComparer.Ordinal);
        var seen = new List<string>();
        for (int i = 0; i < lines.Length; i++)
        {
            if (Member().Match(lines[i]) is not { Success: true } match)
                continue;
            string name = match.Groups["name"].Value;
            int above = i - 1;
            while (above >= 0 && (lines[above].StartsWith("---@param ", StringComparison.Ordinal)
                || lines[above].StartsWith("---@return ", StringComparison.Ordinal)))
            {
                above--;
            }

            seen.Add(name);
            if (above >= 0 && lines[above].StartsWith("--- ", StringComparison.Ordinal))
                described.Add(name);
        }

        // An overload needs no summary of its own when another of the same name has one.
        return seen.Distinct().Where(name => !described.Contains(name));
    }

    [GeneratedRegex(@"^(---@field (?<name>[A-Za-z_]\w*) |function (?<name>[\w.:]+)\()")]
    private static partial Regex Member();
}
