using Lorvane.Engine.Maths;
using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>
/// A picture that shaders can sample. On the GPU its colours are always premultiplied by their alpha.
/// </summary>
public abstract class Texture : GpuResource
{
    private (TextureFilter, TextureWrap, bool)? appliedSampling;

    /// <summary>A one-pixel white texture that everybody shares.</summary>
    public static Texture White { get; } = Plain(nameof(White), Color.White);

    /// <summary>A one-pixel black texture that everybody shares.</summary>
    public static Texture Black { get; } = Plain(nameof(Black), Color.Black);

    /// <summary>A one-pixel clear texture that everybody shares.</summary>
    public static Texture Transparent { get; } = Plain(nameof(Transparent), Color.Clear);

    /// <summary>The width in pixels.</summary>
    public int Width { get; private protected set; } = 1;

    /// <summary>The height in pixels.</summary>
    public int Height { get; private protected set; } = 1;

    /// <summary>The width and height in pixels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>How pixels are blended when the picture is drawn larger or smaller.</summary>
    [Serialized]
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>Whether the picture repeats, or its edge is stretched, outside 0 to 1.</summary>
    [Serialized]
    public TextureWrap Wrap { get; set; }

    /// <summary>Whether smaller copies are kept up to date, so that the picture does not shimmer when shrunk.</summary>
    [Serialized]
    public bool HasMipmaps { get; set; }

    private protected uint Handle { get; private set; }

    private protected bool AreMipmapsStale { get; set; }

    /// <summary>Returns a copy of the pixels.</summary>
    public abstract Bitmap Read();

    /// <summary>The pixels as a PNG file.</summary>
    public byte[] EncodePng() => ImageCodec.EncodePng(Read());

    /// <summary>The pixels as a JPG file of a quality from 1 to 100.</summary>
    public byte[] EncodeJpg(int quality = ImageCodec.DefaultJpgQuality) => ImageCodec.EncodeJpg(Read(), quality);

    internal void Bind(int unit)
    {
        if (IsRemoved || !PrepareToSample())
        {
            Transparent.Bind(unit);
            return;
        }

        if (HasMipmaps && AreMipmapsStale)
        {
            GlState.EditTexture(Handle);
            Gpu.Gl.GenerateMipmap(GLEnum.Texture2D);
            AreMipmapsStale = false;
        }

        if (appliedSampling != (Filter, Wrap, HasMipmaps))
            ApplySampling();
        GlState.BindTexture(unit, Handle);
    }

    /// <returns>False when there is nothing to show.</returns>
    private protected abstract bool PrepareToSample();

    /// <summary>Takes memory of the texture's size, with undefined contents, and leaves it bound for editing.</summary>
    private protected unsafe void Allocate(GLEnum storage)
    {
        Handle = Gpu.Gl.GenTexture();
        MarkLoaded();
        GlState.EditTexture(Handle);
        Gpu.Gl.TexImage2D(
            GLEnum.Texture2D, 0, (int)storage, (uint)Width, (uint)Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        ApplySampling();
    }

    private protected override void DeleteHandles()
    {
        GlState.DeleteTexture(Handle);
        Handle = 0;
    }

    private static ImageTexture Plain(string name, Color color)
    {
        var pixel = new Bitmap(1, 1);
        pixel.Fill(color);
        return new ImageTexture(pixel) { Name = name, IsBuiltIn = true };
    }

    private void ApplySampling()
    {
        GLEnum enlarging = Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        GLEnum shrinking = !HasMipmaps ? enlarging : Filter switch
        {
            TextureFilter.Nearest => GLEnum.NearestMipmapNearest,
            TextureFilter.Bilinear => GLEnum.LinearMipmapNearest,
            _ => GLEnum.LinearMipmapLinear,
        };
        GLEnum wrap = Wrap switch
        {
            TextureWrap.Repeat => GLEnum.Repeat,
            TextureWrap.Mirror => GLEnum.MirroredRepeat,
            _ => GLEnum.ClampToEdge,
        };

        GlState.EditTexture(Handle);
        Gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)enlarging);
        Gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        Gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        Gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        appliedSampling = (Filter, Wrap, HasMipmaps);
    }
}
