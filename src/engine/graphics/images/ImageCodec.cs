/*
 * Turns PNG or JPG bytes into a bitmap and back through Skia. Decoding checks the leading bytes
 * and the size in the header, lets Skia write straight into the new bitmap's memory, then turns
 * the rows over. Both encoders share one path, which turns over and changes only a copy, so the
 * caller's picture stays as it was.
 */
using SkiaSharp;

namespace Lorvane.Engine.Graphics;

/// <summary>Reads and writes PNG and JPG files, on any thread.</summary>
public static unsafe class ImageCodec
{
    public const int DefaultJpgQuality = 85;

    private static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4E, 0x47];

    private static ReadOnlySpan<byte> JpgStart => [0xFF, 0xD8, 0xFF];

    /// <exception cref="InvalidDataException">The bytes are no whole PNG or JPG file, or it is too large.</exception>
    [CompiledOnly]
    public static Bitmap Decode(ReadOnlySpan<byte> file)
    {
        // Files come from the network too, so no other decoder is ever let near them.
        if (!file.StartsWith(PngStart) && !file.StartsWith(JpgStart))
            throw new InvalidDataException("The image is neither a PNG nor a JPG file.");

        using var data = SKData.CreateCopy(file);
        using SKCodec codec = SKCodec.Create(data) ?? throw new InvalidDataException("The image is damaged.");
        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        // The header alone gives the size, so an oversized file is refused before its pixels are
        // allocated, and with the promised exception rather than the bitmap's own.
        if (width > Bitmap.MaxSide || height > Bitmap.MaxSide)
            throw new InvalidDataException($"The image is {width} x {height}; a side may be {Bitmap.MaxSide} at most.");

        var bitmap = new Bitmap(width, height);
        fixed (byte* pixels = bitmap.Bytes)
        {
            SKCodecResult result = codec.GetPixels(Describe(bitmap), (nint)pixels);
            // A file that is cut short also ends here, since Skia reports it as incomplete; a
            // partly filled bitmap is never returned.
            if (result != SKCodecResult.Success)
                throw new InvalidDataException($"The image is damaged ({result}).");
        }

        TurnOver(bitmap);
        return bitmap;
    }

    public static byte[] EncodePng(Bitmap bitmap) => Encode(bitmap, SKEncodedImageFormat.Png, 100);

    /// <summary>Transparent parts come out as they would look over black.</summary>
    public static byte[] EncodeJpg(Bitmap bitmap, int quality = DefaultJpgQuality) =>
        Encode(bitmap, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    private static byte[] Encode(Bitmap bitmap, SKEncodedImageFormat format, int quality)
    {
        Bitmap copy = CopyInColor(bitmap);
        TurnOver(copy);
        // JPG has no alpha, so the colours are darkened by it first: a channel of 200 at alpha 128
        // is stored as 100.
        if (format == SKEncodedImageFormat.Jpeg)
            Premultiplied.FromStraight(copy.Bytes);

        fixed (byte* pixels = copy.Bytes)
        {
            using var pixmap = new SKPixmap(Describe(copy), (nint)pixels);
            using SKData file = pixmap.Encode(format, quality)
                ?? throw new InvalidOperationException($"The picture could not be encoded as {format}.");
            return file.ToArray();
        }
    }

    /// <summary>
    /// Promises Skia four bytes a pixel, so an Alpha8 bitmap has to go through CopyInColor first,
    /// or Skia would read past its end.
    /// </summary>
    private static SKImageInfo Describe(Bitmap bitmap) =>
        new(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static Bitmap CopyInColor(Bitmap source)
    {
        var copy = new Bitmap(source.Width, source.Height);
        if (source.Format == BitmapFormat.Rgba8)
        {
            copy.Paste(source, 0, 0);
            return copy;
        }

        // Makes all pixels white, then overwrites each fourth byte: the alpha of pixel 2 lands in
        // byte 11.
        copy.Bytes.Fill(255);
        for (int i = 0; i < source.Bytes.Length; i++)
            copy.Bytes[(i * 4) + 3] = source.Bytes[i];
        return copy;
    }

    /// <summary>Files start with the top row, bitmaps with the bottom one.</summary>
    private static void TurnOver(Bitmap bitmap)
    {
        byte[] spare = new byte[bitmap.Width * bitmap.BytesPerPixel];
        // Stops halfway, or the rows would be swapped back. Of five rows, 0 and 4 then 1 and 3
        // change places, and row 2 stays.
        for (int y = 0; y < bitmap.Height / 2; y++)
        {
            Span<byte> low = bitmap.Row(0, y, bitmap.Width);
            Span<byte> high = bitmap.Row(0, bitmap.Height - 1 - y, bitmap.Width);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.CopyTo(high);
        }
    }
}
