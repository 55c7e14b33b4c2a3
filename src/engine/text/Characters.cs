using System.Globalization;

namespace Lorvane.Engine.Text;

/// <summary>What setting text needs to know about single characters: which are blank, and where lines break.</summary>
internal static class Characters
{
    /// <summary>Stands in the text for an inline sprite.</summary>
    public const int Sprite = 0xFFFC;

    private const int ZeroWidthSpace = 0x200B;

    private const string NeverFirst =
        "!%),.:;?]}…‥、。，．・：；？！）］｝〕〉》」』】〙〗’”ー～〜々ゝゞヽヾ％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ｡｣､ｰﾞﾟ";

    private const string NeverLast = "([{（［｛〔〈《「『【〘〖‘“｢￥＄";

    /// <summary>The width in spaces of a character that fonts have no shape for, or null for any other.</summary>
    public static int? BlankWidth(int character) => character switch
    {
        '\t' => 4,
        >= 0xFE00 and <= 0xFE0F => 0,
        _ => CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            ? 0
            : null,
    };

    /// <summary>White space that may hang over the end of a line.</summary>
    public static bool IsSpace(int character) => character is ' ' or '\t' or '\r' or '\n' or 0x3000 or ZeroWidthSpace;

    /// <summary>Whether the character belongs to a script that is written without spaces between its words.</summary>
    public static bool IsIdeographic(int character) => character
        is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
        or (>= 0x1F000 and <= 0x3FFFF);

    public static bool CanBreakBetween(int before, int after)
    {
        if (IsSpace(after) || IsAttached(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;

        return IsIdeographic(before) || IsIdeographic(after) || before == Sprite || after == Sprite
            || (before == '-' && after is not (>= '0' and <= '9'));
    }

    /// <summary>Whether the character is an accent or the like, which belongs to the one before it.</summary>
    public static bool IsAttached(int character) => character >= 0x300
        && CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark;

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
