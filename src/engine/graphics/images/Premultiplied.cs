namespace Lorvane.Engine.Graphics;

/// <summary>
/// Converts RGBA bytes in place between the straight alpha of bitmaps and the form that the GPU holds.
/// </summary>
internal static class Premultiplied
{
    public static void FromStraight(Span<byte> pixels)
    {
        for (; pixels.Length >= 4; pixels = pixels[4..])
        {
            int alpha = pixels[3];
            if (alpha == 255)
                continue;
            for (int channel = 0; channel < 3; channel++)
                pixels[channel] = (byte)(((pixels[channel] * alpha) + 127) / 255);
        }
    }

    public static void ToStraight(Span<byte> pixels)
    {
        for (; pixels.Length >= 4; pixels = pixels[4..])
        {
            // Added light can be brighter than its alpha; raising the alpha keeps it in the picture.
            int alpha = Math.Max(Math.Max(pixels[0], pixels[1]), Math.Max(pixels[2], pixels[3]));
            if (alpha is 0 || pixels[3] == 255)
                continue;
            for (int channel = 0; channel < 3; channel++)
                pixels[channel] = (byte)(((pixels[channel] * 255) + (alpha / 2)) / alpha);
            pixels[3] = (byte)alpha;
        }
    }
}
