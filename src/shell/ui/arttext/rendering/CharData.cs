using Lorvane.Engine.Text;

namespace Ostrel.Common.UI;

/// <summary>A glyph that the font has yet to draw.</summary>
internal readonly record struct CharData(char chr, int size, FontStyle style)
{
    public static void GetSizeAndStyle(int key, out int size, out FontStyle style) =>
        (size, style) = (key / 10, (FontStyle)(key % 10));

    /// <summary>The same for all glyphs that one request can ask for.</summary>
    public int GetKey() => (size * 10) + (int)style;
}
