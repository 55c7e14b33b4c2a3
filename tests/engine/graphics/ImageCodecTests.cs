/*
 * Round-trips pictures through the PNG and JPG encoders and feeds the decoder files it must
 * refuse. A second, independent decoder checks the row order, because a flip made both in writing
 * and in reading would cancel out.
 */
using System.Buffers.Binary;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using SkiaSharp;

namespace Lorvane.Engine.Tests.Graphics;

public class ImageCodecTests
{
    [Fact]
    public void Files_have_the_top_row_first_and_come_back_as_they_were()
    {
        Bitmap picture = Pixels.Filled(32, 32, Color.Blue);
        picture.Paste(Pixels.Filled(32, 16, Color.Red.WithAlpha(0.5f)), 0, 16);

        byte[] png = ImageCodec.EncodePng(picture);
        using var seenByOthers = SKBitmap.Decode(png);
        // Bitmap rows count from the bottom and SKBitmap rows from the top, so the blue lower half
        // is at y = 31 here.
        Assert.Equal(SKColors.Blue, seenByOthers.GetPixel(0, 31));
        Assert.Equal(picture.Bytes, ImageCodec.Decode(png).Bytes);

        Bitmap jpg = ImageCodec.Decode(ImageCodec.EncodeJpg(picture));
        jpg.Expect(8, 2, Color.Blue, 0.05f);
        // JPG has no alpha, so half transparent red comes back as if laid over black. The
        // tolerance allows for lossy compression.
        jpg.Expect(8, 29, new Color(0.5f, 0, 0), 0.05f);
    }

    [Fact]
    public void Damaged_foreign_and_oversized_files_are_refused()
    {
        byte[] png = ImageCodec.EncodePng(Pixels.Filled(64, 64, Color.Red));
        byte[] huge = ImageCodec.EncodeJpg(Pixels.Filled(8, 8, Color.Red));
        int frameHeader = huge.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        // After the two marker bytes come two of length and one of precision, so height and width
        // start at offset 5. Writing 0x7000 to both claims 28672 x 28672 pixels.
        BinaryPrimitives.WriteUInt32BigEndian(huge.AsSpan(frameHeader + 5), 0x7000_7000);

        foreach (byte[] file in new[] { [], "GIF89a"u8.ToArray(), png[..20], png[..(png.Length / 2)] })
            Assert.Throws<InvalidDataException>(() => ImageCodec.Decode(file));
        Assert.Contains("28672 x 28672", Assert.Throws<InvalidDataException>(() => ImageCodec.Decode(huge)).Message);
    }
}
