using System.Buffers;
using Lorvane.Engine.Maths;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Lorvane.Engine.Graphics;

/// <summary>A texture whose pixels come from a bitmap. Changes reach the GPU when it is next drawn.</summary>
public sealed class ImageTexture : Texture
{
    /// <summary>Uploads go in strips of at most this many bytes, so that a large one needs no large buffer.</summary>
    private const int StripBytes = 256 * 1024;

    private Bitmap? pixels;
    private BitmapFormat format;
    private Rectangle changed;

    public ImageTexture(int width, int height, BitmapFormat format = BitmapFormat.Rgba8)
        : this(new Bitmap(width, height, format))
    {
    }

    /// <summary>Takes over <paramref name="pixels"/> without copying them.</summary>
    public ImageTexture(Bitmap pixels) => Pixels = pixels;

    /// <summary>
    /// The picture itself. After writing to it, call <see cref="MarkChanged()"/>; assigning may change the size.
    /// </summary>
    public Bitmap Pixels
    {
        get => pixels ??= Download();
        set
        {
            if ((value.Width, value.Height, value.Format) != (Width, Height, format))
                Unload();
            (pixels, Width, Height, format) = (value, value.Width, value.Height, value.Format);
            MarkChanged();
        }
    }

    /// <summary>
    /// Switch this off to free the bitmap once it is uploaded; it is fetched back if it is asked for.
    /// </summary>
    [Serialized]
    public bool KeepsPixels { get; set; } = true;

    /// <inheritdoc cref="ImageCodec.Decode"/>
    /// <summary>A texture of a PNG or JPG file's bytes; bytes of neither are an error.</summary>
    public static ImageTexture Decode(byte[] file) => new(ImageCodec.Decode(file));

    /// <summary>The colour of a pixel, counted from the bottom left.</summary>
    public Color GetPixel(int x, int y) => Pixels.GetPixel(x, y);

    /// <summary>
    /// Changes the colour of a pixel, counted from the bottom left; the texture shows it from the next draw.
    /// </summary>
    public void SetPixel(int x, int y, Color color)
    {
        Pixels.SetPixel(x, y, color);
        MarkChanged(x, y, 1, 1);
    }

    /// <summary>Has the whole of Pixels uploaded again, after changes made to them directly.</summary>
    public void MarkChanged() => changed = new Rectangle(0, 0, Width, Height);

    /// <summary>Has only this part of <see cref="Pixels"/> uploaded again.</summary>
    public void MarkChanged(int x, int y, int width, int height)
    {
        var area = Rectangle.Intersect(new Rectangle(x, y, width, height), new Rectangle(0, 0, Width, Height));
        if (area is { Width: > 0, Height: > 0 })
            changed = changed.IsEmpty ? area : Rectangle.Union(changed, area);
    }

    public override Bitmap Read()
    {
        var copy = new Bitmap(Width, Height, format);
        copy.Paste(Pixels, 0, 0);
        return copy;
    }

    protected override void Release()
    {
        base.Release();
        pixels = null;
    }

    private protected override bool PrepareToSample()
    {
        if (pixels is null)
            return Handle != 0;

        if (Handle == 0)
            AllocateForFormat();
        if (!changed.IsEmpty)
            Upload(pixels, changed);
        changed = default;
        if (!KeepsPixels)
            pixels = null;
        return true;
    }

    private GLEnum Layout => format == BitmapFormat.Alpha8 ? GLEnum.Red : GLEnum.Rgba;

    private void AllocateForFormat()
    {
        MarkChanged();
        Allocate(format == BitmapFormat.Alpha8 ? GLEnum.R8 : GLEnum.Rgba8);
        if (format != BitmapFormat.Alpha8)
            return;

        // The one channel in all four is premultiplied white, so glyphs need no shader of their own.
        ReadOnlySpan<int> red = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
        Gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, red);
    }

    private void Upload(Bitmap source, Rectangle area)
    {
        GlState.EditTexture(Handle);
        int rowBytes = area.Width * source.BytesPerPixel;
        int rowsPerStrip = StripBytes / rowBytes;
        byte[] buffer = ArrayPool<byte>.Shared.Rent(StripBytes);
        for (int y = area.Y; y < area.Y + area.Height; y += rowsPerStrip)
        {
            int rows = Math.Min(rowsPerStrip, area.Y + area.Height - y);
            Span<byte> strip = buffer.AsSpan(0, rows * rowBytes);
            for (int row = 0; row < rows; row++)
                source.Row(area.X, y + row, area.Width).CopyTo(strip[(row * rowBytes)..]);
            if (format == BitmapFormat.Rgba8)
                Premultiplied.FromStraight(strip);
            Gpu.Gl.TexSubImage2D<byte>(
                GLEnum.Texture2D, 0, area.X, y, (uint)area.Width, (uint)rows, Layout, GLEnum.UnsignedByte, strip);
        }

        ArrayPool<byte>.Shared.Return(buffer);
        AreMipmapsStale = true;
    }

    private Bitmap Download()
    {
        ObjectDisposedException.ThrowIf(Handle == 0, this);
        var bitmap = new Bitmap(Width, Height, format);
        GlState.EditTexture(Handle);
        Gpu.Gl.GetTexImage(GLEnum.Texture2D, 0, Layout, GLEnum.UnsignedByte, bitmap.Bytes);
        if (format == BitmapFormat.Rgba8)
            Premultiplied.ToStraight(bitmap.Bytes);
        return bitmap;
    }
}
