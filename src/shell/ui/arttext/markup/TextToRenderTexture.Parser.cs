using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Ostrel.Common.UI;

// Turns markup into styled characters. Nothing is an error: what is not a tag shows as it was written.
public static partial class TextToRenderTexture
{
    /// <summary>Where the names of the open tags stand in the text.</summary>
    private static readonly Stack<Range> s_temp_tags = new();

    /// <summary>The style from before each open tag.</summary>
    private static readonly Stack<CharInfo> s_temp_char_info = new();

    private enum Token
    {
        End,
        Word,
        Symbol,
    }

    internal static void GetCharInfos(
        string content,
        int defaultSize,
        FontStyle defaultStyle,
        float defaultCharSpace,
        Vector2 defaultIncline,
        Vector2 defaultScale,
        float defaultRotation,
        List<CharInfo> infos)
    {
        s_temp_tags.Clear();
        s_temp_char_info.Clear();
        var info = new CharInfo
        {
            size = defaultSize,
            style = defaultStyle,
            color1 = Color.White,
            gradientAngle = CharInfo.NoGradient,
            rotation = defaultRotation,
            cspace = defaultCharSpace,
            incline = defaultIncline,
            scale = defaultScale,
        };

        int index = 0;
        while (content.IndexOf('<', index) is >= 0 and int start)
        {
            CharInfo last = AppendChars(content, index, start, info, infos);
            index = start + 1;
            Token first = ReadWord(content, ref index, out int si);
            Range name = si..index;
            if (first == Token.Word && ReadOpeningTag(content, ref index, out Range para))
            {
                CharInfo changed = UpdateCharStyle(
                    ref last, info, defaultSize, content.AsSpan(name), content.AsSpan(para), out bool pair);
                if (pair)
                {
                    s_temp_tags.Push(name);
                    s_temp_char_info.Push(info);
                    info = changed;
                }
                else if (infos.Count > 0)
                {
                    infos[^1] = last;
                }
            }
            else if (content.AsSpan(name) is not "/" || !ReadClosingTag(content, ref index, ref info))
            {
                AppendChars(content, start, index, info, infos);
            }
        }

        AppendChars(content, index, content.Length, info, infos);
    }

    /// <summary>Reads what follows a tag's name. After a failure, plain text goes on at the index.</summary>
    private static bool ReadOpeningTag(string content, ref int index, out Range para)
    {
        para = default;
        if (ReadWord(content, ref index, out int si) == Token.End)
            return false;

        switch (content[si])
        {
            case '>':
                return true;
            case '=':
                int end = content.IndexOf('>', index);
                (para, index) = end < 0 ? (default, content.Length) : (index..end, end + 1);
                return end >= 0;
            default:
                // It may be the start of a real tag, so it is read again.
                index--;
                return false;
        }
    }

    /// <summary>Reads what follows the slash. The right name ends its style even if no bracket comes next.</summary>
    private static bool ReadClosingTag(string content, ref int index, ref CharInfo info)
    {
        ReadWord(content, ref index, out int si);
        if (!s_temp_tags.TryPeek(out Range open) || !content.AsSpan(open).SequenceEqual(content.AsSpan(si..index)))
            return false;

        s_temp_tags.Pop();
        info = s_temp_char_info.Pop();
        return ReadWord(content, ref index, out si) == Token.Symbol && content[si] == '>';
    }

    /// <summary>Skips white space and reads one token, from <paramref name="si"/> up to the new index.</summary>
    private static Token ReadWord(string content, ref int index, out int si)
    {
        while (index < content.Length && content[index] is ' ' or '\t' or '\r' or '\n')
            index++;
        si = index;
        if (index == content.Length)
            return Token.End;
        if (!IsWordCharacter(content[index++]))
            return Token.Symbol;

        while (index < content.Length && IsWordCharacter(content[index]))
            index++;
        return Token.Word;
    }

    private static bool IsWordCharacter(char unit) => unit is '_' or >= '\x80' || char.IsAsciiLetterOrDigit(unit);

    /// <returns>The last character so far, or <paramref name="info"/> when there is none.</returns>
    private static CharInfo AppendChars(string content, int start, int end, in CharInfo info, List<CharInfo> infos)
    {
        foreach (char unit in content.AsSpan(start..end))
            infos.Add(info with { chr = unit });
        return infos is [.., var last] ? last : info;
    }
}
