using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using SkiaSharp;

namespace Lorvane.Engine.Text;

/// <summary>Draws single glyphs in white.</summary>
internal static class GlyphRasterizer
{
    private const float ItalicSkew = -0.2f;

    /// <param name="shift">How far right of the pen to draw, as a part of a pixel.</param>
    /// <returns>Null for a glyph without ink.</returns>
    public static Stamp? Draw(FontGlyph glyph, float size, float shift)
    {
        // Slight hinting moves edges only up and down, so the widths of the layout still hold.
        using var font = new SKFont(glyph.Face.Native, size)
        {
            SkewX = glyph.Faked.HasFlag(FontStyle.Italic) ? ItalicSkew : 0,
            Embolden = glyph.Faked.HasFlag(FontStyle.Bold),
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
        };
        Span<SKRect> bounds = [default];
        font.GetGlyphWidths([glyph.Index], [], bounds);
        if (bounds[0].IsEmpty)
            return null;

        SKRectI area = SKRectI.Inflate(SKRectI.Ceiling(bounds[0], outwards: true), 2, 2);
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);

        // Skia tunes the weight of the edges to the colour; grey suits light and dark text alike.
        using var paint = new SKPaint { Color = SKColors.Gray, IsAntialias = true };
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Index], font);
        using SKTextBlob? blob = builder.Build();
        canvas.Clear();
        canvas.DrawText(blob, shift - area.Left, -area.Top, paint);
        return CutOut(bitmap, area);
    }

    /// <param name="area">What the bitmap covers, measured from the pen with y down.</param>
    private static Stamp? CutOut(SKBitmap bitmap, SKRectI area)
    {
        ReadOnlySpan<byte> coverage = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes, left = area.Width, right = 0, top = area.Height, bottom = 0;
        for (int y = 0; y < area.Height; y++)
        {
            ReadOnlySpan<byte> row = coverage.Slice(y * stride, area.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and int first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        if (bottom == 0)
            return null;

        var pixels = new Bitmap(right - left, bottom - top);
        pixels.Bytes.Fill(255);
        for (int y = 0; y < pixels.Height; y++)
        {
            Span<byte> row = pixels.Row(0, y, pixels.Width);
            for (int x = 0; x < pixels.Width; x++)
                row[(x * 4) + 3] = coverage[((bottom - 1 - y) * stride) + left + x];
        }

        return new Stamp(pixels, new Rect(area.Left + left, -(area.Top + bottom), pixels.Width, pixels.Height));
    }
}
