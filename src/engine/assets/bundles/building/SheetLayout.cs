using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Assets;

/// <summary>Pictures arranged in rows on one sheet, tallest first.</summary>
internal sealed record SheetLayout(Bitmap[] Pictures, (int X, int Y)[] Places, int Width, int Height)
{
    /// <summary>Each picture's edge is repeated around it, so that filtering never picks up a neighbour.</summary>
    private const int Bleed = 1;

    /// <summary>The narrowest sheet that is not higher than wide, or null when even the largest is too small.</summary>
    public static SheetLayout? Arrange(Bitmap[] pictures)
    {
        int widest = pictures.Max(picture => picture.Width) + (2 * Bleed);
        for (int width = (int)BitOperations.RoundUpToPowerOf2((uint)widest); width <= Bitmap.MaxSide; width *= 2)
        {
            if (InRows(pictures, width) is var layout && layout.Height <= width)
                return layout;
        }

        return null;
    }

    public Bitmap Draw()
    {
        var sheet = new Bitmap(Width, Height);
        foreach ((Bitmap picture, (int x, int y)) in Pictures.Zip(Places))
        {
            for (int row = -Bleed; row < picture.Height + Bleed; row++)
            {
                Span<byte> line = picture.Row(0, Math.Clamp(row, 0, picture.Height - 1), picture.Width);
                line.CopyTo(sheet.Row(x, y + row, picture.Width));
                line[..sheet.BytesPerPixel].CopyTo(sheet.Row(x - Bleed, y + row, Bleed));
                line[^sheet.BytesPerPixel..].CopyTo(sheet.Row(x + picture.Width, y + row, Bleed));
            }
        }

        return sheet;
    }

    private static SheetLayout InRows(Bitmap[] pictures, int limit)
    {
        var places = new (int X, int Y)[pictures.Length];
        (int x, int y, int right, int top) = (0, 0, 0, 0);
        foreach ((int i, Bitmap picture) in pictures.Index().OrderByDescending(pair => pair.Item.Height))
        {
            (int width, int height) = (picture.Width + (2 * Bleed), picture.Height + (2 * Bleed));
            if (x + width > limit)
                (x, y) = (0, top);
            places[i] = (x + Bleed, y + Bleed);
            x += width;
            (right, top) = (Math.Max(right, x), Math.Max(top, y + height));
        }

        return new SheetLayout(pictures, places, right, top);
    }
}
