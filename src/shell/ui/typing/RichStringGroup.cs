using System.Text;
using Lorvane.Engine.Maths;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>A text with tags as a tree, which can be written out with only a part of it visible.</summary>
[LuaExport]
public sealed partial class RichStringGroup
{
    private readonly List<ElementData> mElements = [];
    private readonly RichStringGroup[] mSubGroups;
    private readonly string mContent;
    private readonly string mElementStart;
    private readonly string mElementEnd;

    private RichStringGroup(GroupData node)
    {
        // Tags that enclose nothing but each other share one group.
        for (; ; node = node.subs[0])
        {
            if (node.element is { } element)
                mElements.Add(element);
            if (node.subs.Count != 1)
                break;
        }

        mSubGroups = [.. node.subs.Select(sub => new RichStringGroup(sub))];
        mContent = node.content;
        mElementStart = string.Concat(mElements.Select(tag => tag.element));
        mElementEnd = string.Concat(mElements.Select(tag => $"</{tag.name}>"));
        Length = mContent.Length + mSubGroups.Sum(group => group.Length);
    }

    /// <summary>The number of characters outside the tags.</summary>
    public int Length { get; }

    /// <summary>Whether the tags did not pair up, so that they count as text.</summary>
    public bool HasError { get; private init; }

    /// <summary>
    /// Splits a rich text into its tagged groups. Tags that do not pair up make the whole text one plain group, with
    /// <see cref="HasError"/> set.
    /// </summary>
    public static RichStringGroup Get(string content) => Parse(content) is { } root
        ? new RichStringGroup(root)
        : new RichStringGroup(new GroupData(content: content)) { HasError = true };

    /// <summary>The whole text, with everything outside the given stretch in <paramref name="muteColor"/>.</summary>
    public string GetSubString(int start, int length, Color muteColor)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, Length - start);
        if (HasError)
            return mContent[Cut(start)..Cut(start + length)];

        var bytes = Vector4.Round(Vector4.Clamp(muteColor.ToVector(), Vector4.Zero, Vector4.One) * 255);
        string mute = $"<color=#{(int)bytes.X:X2}{(int)bytes.Y:X2}{(int)bytes.Z:X2}{(int)bytes.W:X2}>";
        var output = new StringBuilder();
        Write(output, start, start + length, mute);
        return output.ToString();
    }

    /// <summary>Puts this group's tags around a text. They close in the order in which they opened.</summary>
    public string AppendElement(string content) => mElementStart + content + mElementEnd;

    private static void WriteMuted(StringBuilder output, ReadOnlySpan<char> text, string mute)
    {
        if (!text.IsEmpty)
            output.Append(mute).Append(text).Append("</color>");
    }

    private void Write(StringBuilder output, int start, int end, string mute)
    {
        output.Append(mElementStart);
        (int from, int to) = (Cut(start), Cut(end));
        WriteMuted(output, mContent.AsSpan(..from), mute);
        output.Append(mContent.AsSpan(from..to));
        WriteMuted(output, mContent.AsSpan(to..), mute);

        foreach (RichStringGroup group in mSubGroups)
        {
            group.Write(output, start, end, mute);
            (start, end) = (start - group.Length, end - group.Length);
        }

        output.Append(mElementEnd);
    }

    /// <summary>The nearest place in this group's own text that does not split a surrogate pair.</summary>
    private int Cut(int index)
    {
        index = Math.Clamp(index, 0, mContent.Length);
        return index > 0 && char.IsSurrogatePair(mContent, index - 1) ? index - 1 : index;
    }
}
