using SkiaSharp;

namespace Lorvane.Engine.Text;

/// <summary>One face of a font file, measured in ems so that a layout is the same at every scale.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 256;

    /// <summary>Thickening makes a glyph this much wider, which Skia leaves out of its advance.</summary>
    private const float FakedBoldWidening = 1 / 28f;

    private static int lastId;

    private readonly SKFont ruler;
    private readonly Dictionary<(ushort, ushort), float>? kerning;

    public Typeface(SKTypeface native)
    {
        Native = native;
        ruler = new SKFont(native, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        SKFontMetrics metrics = ruler.Metrics;
        Ascent = (-metrics.Ascent + (metrics.Leading / 2)) / MeasuringSize;
        Descent = (metrics.Descent + (metrics.Leading / 2)) / MeasuringSize;
        kerning = native.HasGetKerningPairAdjustments ? [] : null;
    }

    /// <summary>Stands for the face in caches that must not keep its font file in memory.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public SKTypeface Native { get; }

    /// <summary>How far a line reaches above its baseline.</summary>
    public float Ascent { get; }

    /// <summary>How far a line reaches below its baseline.</summary>
    public float Descent { get; }

    public FontGlyph GetGlyph(int character, FontStyle style)
    {
        ushort index = ruler.GetGlyph(character);
        Span<float> advance = [0];
        ruler.GetGlyphWidths([index], advance, []);

        FontStyle own = (Native.IsBold ? FontStyle.Bold : 0) | (Native.IsItalic ? FontStyle.Italic : 0);
        FontStyle faked = style & ~own;
        float widening = faked.HasFlag(FontStyle.Bold) && advance[0] > 0 ? FakedBoldWidening : 0;
        return new FontGlyph(this, index, faked, (advance[0] / MeasuringSize) + widening);
    }

    public float GetKerning(ushort left, ushort right)
    {
        if (kerning is null)
            return 0;
        if (kerning.TryGetValue((left, right), out float known))
            return known;

        Span<int> units = [0];
        bool found = Native.GetKerningPairAdjustments([left, right], units);
        return kerning[(left, right)] = found ? units[0] / (float)Native.UnitsPerEm : 0;
    }
}
