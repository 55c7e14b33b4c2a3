using System.Text;
using SkiaSharp;

namespace Lorvane.Engine.Text;

/// <summary>Finds the fonts that are installed on the machine. They are kept for the life of the process.</summary>
internal static class SystemFonts
{
    /// <summary>Families in which Latin, Japanese and Chinese match, on Linux, macOS and Windows.</summary>
    private static readonly string[] PreferredFamilies = ["Noto Sans CJK JP", "Hiragino Sans", "Yu Gothic UI"];

    /// <summary>The later language wins where the regions write a character differently.</summary>
    private static readonly string[] Languages = ["zh", "ja"];

    private static readonly Dictionary<(string Family, int Weight, SKFontStyleSlant), Typeface> Faces = [];
    private static readonly Dictionary<(string Family, FontStyle), Typeface> Found = [];
    private static readonly HashSet<string> Installed =
        new(SKFontManager.Default.FontFamilies, StringComparer.OrdinalIgnoreCase);

    /// <summary>Encodes a character that Japanese does not use as nothing.</summary>
    private static readonly Encoding Japanese = CodePagesEncodingProvider.Instance.GetEncoding(
        "shift_jis", new EncoderReplacementFallback(""), DecoderFallback.ReplacementFallback)!;

    public static string SansSerif { get; } = Array.Find(PreferredFamilies, Installed.Contains) ?? "sans-serif";

    /// <summary>The face of a family that is nearest to a style; an unknown family gives the sans-serif.</summary>
    public static Typeface Find(string family, FontStyle style)
    {
        family = Installed.Contains(family) ? family : SansSerif;
        return Found.TryGetValue((family, style), out Typeface? face)
            ? face
            : Found[(family, style)] = Share(SKTypeface.FromFamilyName(family, ToNative(style)));
    }

    /// <summary>
    /// Japanese faces draw some characters that only Chinese uses as narrow parts of others.
    /// Those come from the family's Chinese edition, where there is one.
    /// </summary>
    public static Typeface Localize(Typeface face, int character, FontStyle style) =>
        character is >= 0x4E00 and <= 0x9FFF && Faces.ContainsValue(face)
        && face.Native.FamilyName is [.. var stem, ' ', 'J', 'P'] && Installed.Contains($"{stem} SC")
        && Japanese.GetByteCount([(char)character]) == 0
            ? Find($"{stem} SC", style)
            : face;

    /// <summary>Any face that has the character.</summary>
    public static Typeface? FindFor(int character, FontStyle style) =>
        SKFontManager.Default.MatchCharacter(SansSerif, ToNative(style), Languages, character) is { } native
            ? Share(native)
            : null;

    private static SKFontStyle ToNative(FontStyle style) => style switch
    {
        FontStyle.Bold => SKFontStyle.Bold,
        FontStyle.Italic => SKFontStyle.Italic,
        FontStyle.BoldItalic => SKFontStyle.BoldItalic,
        _ => SKFontStyle.Normal,
    };

    private static Typeface Share(SKTypeface native)
    {
        var key = (native.FamilyName, native.FontWeight, native.FontSlant);
        return Faces.TryGetValue(key, out Typeface? face) ? face : Faces[key] = new Typeface(native);
    }
}
