using System.Globalization;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Core;

public static partial class Extensions
{
    private const string Ellipsis = "...";

    /// <summary>Rounds a half up for positive numbers, and cuts the fraction off negative ones.</summary>
    public static long GetRoundValue(this float f) => (long)f + (f - (long)f >= 0.5f ? 1 : 0);

    /// <summary>A size in bytes as, for example, "1.50 K".</summary>
    public static string GetFileSizeString(this float fileSize)
    {
        ReadOnlySpan<char> units = "BKMG";
        for (; fileSize >= 1024 && units.Length > 1; units = units[1..])
            fileSize /= 1024;
        return string.Create(
            CultureInfo.CurrentCulture, $"{Math.Round(fileSize, 2, MidpointRounding.ToEven):N2} {units[0]}");
    }

    /// <summary>As "01:02:05", without whole days. A negative time shows as zero.</summary>
    public static string SecondsToString(this int seconds) => Clock(seconds, @"hh\:mm\:ss");

    /// <summary>As "02:05", without whole hours. A negative time shows as zero.</summary>
    public static string SecondsToShortString(this int seconds) => Clock(seconds, @"mm\:ss");

    /// <summary>Shows as much of a text as fits the label's width, ending in an ellipsis, and returns that.</summary>
    public static string SetFixText(this Text txt, string? str)
    {
        if (string.IsNullOrEmpty(str))
            return txt.Text = "";

        Font font = txt.ShownFont;
        int dots = Ellipsis.Length * Advance('.');
        float limit = ((RectTransform)txt.Transform).SizeDelta.X - dots;

        int cut = 0;
        if (limit > dots)
        {
            for (int running = dots; cut < str.Length - 1 && (running += Advance(str[cut])) < limit;)
                cut++;
        }

        if (cut == str.Length - 1)
            return txt.Text = str;

        // Half of a surrogate pair is no character.
        return txt.Text = str[..(cut > 0 && char.IsHighSurrogate(str[cut - 1]) ? cut - 1 : cut)] + Ellipsis;

        int Advance(char character) => font.GetAdvance(character, (int)txt.FontSize, txt.FontStyle);
    }

    private static string Clock(int seconds, string format) =>
        TimeSpan.FromSeconds(Math.Max(seconds, 0)).ToString(format, CultureInfo.InvariantCulture);
}
