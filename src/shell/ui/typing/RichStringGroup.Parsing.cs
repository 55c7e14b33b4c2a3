using System.Text.RegularExpressions;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.UI;

public sealed partial class RichStringGroup
{
    /// <summary>Deeper tags count as unpaired, so that no text from outside can exhaust the stack.</summary>
    private const int MaxDepth = 256;

    [GeneratedRegex(@"\<\s*(\w+).*?\>")]
    private static partial Regex reg_element_start { get; }

    [GeneratedRegex(@"\<\s*/\s*(\w+)\s*\>")]
    private static partial Regex reg_element_end { get; }

    /// <returns>Null when the tags do not pair up.</returns>
    private static GroupData? Parse(string content)
    {
        var open = new Stack<GroupData>([new GroupData()]);
        int cursor = 0;
        foreach (ElementData tag in FindElements(content))
        {
            // A stray "<" may have swallowed the closing tag that follows it.
            if (tag.index < cursor || open.Count > MaxDepth)
                return null;
            if (cursor < tag.index)
                open.Peek().subs.Add(new GroupData(content: content[cursor..tag.index]));

            if (tag.isElementStart)
            {
                var node = new GroupData(tag);
                open.Peek().subs.Add(node);
                open.Push(node);
            }
            else if (open.Pop().element?.name != tag.name)
            {
                Log.Error("Element Not Match !");
                return null;
            }

            cursor = tag.index + tag.element.Length;
        }

        if (cursor < content.Length)
            open.Peek().subs.Add(new GroupData(content: content[cursor..]));
        return open.Count == 1 ? open.Peek() : null;
    }

    private static IEnumerable<ElementData> FindElements(string content)
    {
        IEnumerable<ElementData> Find(Regex pattern, bool opens) =>
            pattern.Matches(content).Select(tag => new ElementData(tag.Index, opens, tag.Value, tag.Groups[1].Value));

        return Find(reg_element_start, opens: true).Concat(Find(reg_element_end, opens: false))
            .OrderBy(tag => tag.index);
    }

    private sealed record ElementData(int index, bool isElementStart, string element, string name);

    /// <summary>A run of plain text, or else the children of a tag or of the root.</summary>
    private sealed record GroupData(ElementData? element = null, string content = "")
    {
        public List<GroupData> subs { get; } = [];
    }
}
