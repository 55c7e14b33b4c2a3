using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

/// <summary>Pixels in ordinary memory, with straight alpha and the bottom row first. Any thread may make one.</summary>
public sealed class Bitmap
{
    /// <summary>
    /// The longest side of any picture or texture, which also bounds what a file can make us allocate.
    /// </summary>
    public const int MaxSide = 8192;

    private readonly byte[] bytes;

    /// <summary>Makes a transparent picture.</summary>
    public Bitmap(int width, int height, BitmapFormat format = BitmapFormat.Rgba8)
    {
        (Width, Height, Format) = (CheckSide(width), CheckSide(height), format);
        bytes = new byte[width * height * BytesPerPixel];
    }

    public int Width { get; }

    public int Height { get; }

    public BitmapFormat Format { get; }

    public int BytesPerPixel => Format == BitmapFormat.Alpha8 ? 1 : 4;

    [CompiledOnly]
    public Span<byte> Bytes => bytes;

    public Color GetPixel(int x, int y)
    {
        Span<byte> pixel = Row(x, y, 1);
        return Format == BitmapFormat.Alpha8
            ? Color.FromBytes(255, 255, 255, pixel[0])
            : Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        ReadOnlySpan<byte> channels = [ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)];
        channels[^BytesPerPixel..].CopyTo(Row(x, y, 1));
    }

    public void Fill(Color color)
    {
        SetPixel(0, 0, color);
        for (int done = BytesPerPixel; done < bytes.Length; done *= 2)
            Array.Copy(bytes, 0, bytes, done, Math.Min(done, bytes.Length - done));
    }

    /// <summary>The bytes of <paramref name="count"/> pixels from a place towards the right.</summary>
    [CompiledOnly]
    public Span<byte> Row(int x, int y, int count)
    {
        if (x < 0 || count < 0 || count > Width - x || (uint)y >= Height)
            throw new ArgumentException($"{count} pixel(s) at ({x}, {y}) do not fit into {Width} x {Height}.");
        return bytes.AsSpan(((y * Width) + x) * BytesPerPixel, count * BytesPerPixel);
    }

    /// <summary>Copies a picture of the same format into this one, with its bottom-left corner at a place.</summary>
    public void Paste(Bitmap source, int x, int y)
    {
        if (source.Format != Format)
            throw new ArgumentException($"{source.Format} pixels cannot be pasted into {Format}.", nameof(source));
        for (int row = 0; row < source.Height; row++)
            source.Row(0, row, source.Width).CopyTo(Row(x, y + row, source.Width));
    }

    internal static int CheckSide(int pixels) => pixels is > 0 and <= MaxSide
        ? pixels
        : throw new ArgumentOutOfRangeException(nameof(pixels), pixels, $"A side is 1 to {MaxSide} pixels long.");

    private static byte ToByte(float channel) => (byte)((float.Clamp(channel, 0, 1) * 255) + 0.5f);
}
