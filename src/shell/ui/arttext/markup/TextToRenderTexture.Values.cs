/*
 * Turns the text after a tag's equals sign into colours, sizes, lengths and pairs for Restyle and
 * UpdateCharStyle. ParseSize answers bad input with the size it was given; the other parsers
 * return false, after which their out values may be half filled and must not be used. Pairs go
 * through SplitInTwo, and fractional numbers end in ParseDecimal, so one set of rules holds for
 * them.
 */
using System.Globalization;
using Lorvane.Engine.Maths;

namespace Ostrel.Common.UI;

// The parameters of tags.
public static partial class TextToRenderTexture
{
    private static bool ParseColor(ReadOnlySpan<char> str, out Color color)
    {
        Color? named = str switch
        {
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "cyan" => new Color(0, 1, 1),
            "magenta" => new Color(1, 0, 1),
            "yellow" => Color.FromBytes(255, 235, 4),
            "white" => Color.White,
            "gray" or "grey" => Color.Gray,
            "black" => Color.Black,
            "clear" => Color.Clear,
            _ => null,
        };
        color = named ?? default;
        return named is not null || Color.TryParse(str, out color);
    }

    /// <summary>Reads "red-blue,90".</summary>
    private static bool ParseGradient(ReadOnlySpan<char> str, out Color from, out Color to, out float angle)
    {
        (from, to, angle) = (default, default, 0);
        // The comma is split first, so the minus in "red-blue,-90" does not count as a second dash
        // between the colours.
        if (!SplitInTwo(str, ',', out var colors, out var degrees) || !ParseDecimal(degrees, out angle))
            return false;

        // Brings the angle to 0 or more, since a negative one means no gradient: -90 becomes 270
        // and 450 becomes 90.
        angle = (angle % 360) + (angle % 360 < 0 ? 360 : 0);
        return SplitInTwo(colors, '-', out var first, out var second)
            && ParseColor(first, out from) && ParseColor(second, out to);
    }

    /// <summary>Reads "40", "+4", "-10%", "*1.5" or "x1.5"; anything else leaves the size as it is.</summary>
    private static int ParseSize(ReadOnlySpan<char> str, int size) => str switch
    {
        ['*' or 'x', .. var rest] => ParseDecimal(rest, out float factor) ? (int)MathF.Round(factor * size) : size,
        [('+' or '-') and var sign, .. var rest, '%'] => ParseDecimal(rest, out float percent)
            ? size + ((sign == '+' ? 1 : -1) * (int)MathF.Round(percent * size / 100))
            : size,
        _ when !int.TryParse(str, CultureInfo.InvariantCulture, out _) => size,
        _ => int.Parse(str, CultureInfo.InvariantCulture) + (str[0] is '+' or '-' ? size : 0),
    };

    /// <summary>Reads pixels, or a multiple of <paramref name="size"/> such as "0.5em" or "1em+2".</summary>
    private static bool ParseFloat(ReadOnlySpan<char> str, int size, out float val)
    {
        int unit = str.IndexOf("em");
        // Without "em", or with nothing before it, the whole text has to be a number, so a bare
        // "em" fails.
        if (unit <= 0)
            return ParseDecimal(str, out val);

        ReadOnlySpan<char> rest = str[(unit + 2)..];
        float pixels = 0;
        // With a size of 20, "1em+2" splits into 1 and "+2" and gives 22. What follows the unit
        // needs a sign, so "1em2" fails.
        bool isValid = ParseDecimal(str[..unit].Trim(), out float ems)
            && (rest.IsEmpty || (rest.Trim() is ['+' or '-', ..] signed && ParseDecimal(signed, out pixels)));
        val = (ems * size) + pixels;
        return isValid;
    }

    private static bool ParseVector2(ReadOnlySpan<char> str, int size, out Vector2 v2)
    {
        v2 = default;
        return SplitInTwo(str, ',', out var x, out var y)
            && ParseFloat(x, size, out v2.X) && ParseFloat(y, size, out v2.Y);
    }

    private static bool ParseVector2(ReadOnlySpan<char> str, out Vector2 v2)
    {
        v2 = default;
        return SplitInTwo(str, ',', out var x, out var y) && ParseDecimal(x, out v2.X) && ParseDecimal(y, out v2.Y);
    }

    /// <summary>
    /// The decimal mark is a point whatever the system's language. A comma is refused, which leaves
    /// it free to part pairs, and so are NaN and values too large for a float, such as "1e99".
    /// </summary>
    private static bool ParseDecimal(ReadOnlySpan<char> str, out float value) =>
        float.TryParse(str, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static bool SplitInTwo(
        ReadOnlySpan<char> str, char separator, out ReadOnlySpan<char> first, out ReadOnlySpan<char> second)
    {
        int at = str.IndexOf(separator);
        // With no separator, at is -1: Max keeps this slice legal, and the count below fails the
        // call, as it also does for "1,2,3".
        first = str[..Math.Max(at, 0)].Trim();
        second = str[(at + 1)..].Trim();
        return str.Count(separator) == 1;
    }
}
