using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>
/// The picture of the screen. It is kept in a texture, so it reads the same with or without a window.
/// </summary>
public static class Backbuffer
{
    private static readonly RenderTexture Picture =
        new(1, 1, 24, RenderTextureFormat.Rgb8) { Name = "Screen", IsBuiltIn = true };

    private static long blankVersion;

    /// <summary>Holds a whole frame from the end of that frame until the next one is drawn.</summary>
    public static RenderTexture Texture
    {
        get
        {
            Picture.Resize(Math.Clamp(Screen.Width, 1, Bitmap.MaxSide), Math.Clamp(Screen.Height, 1, Bitmap.MaxSide));
            return Picture;
        }
    }

    /// <summary>Returns the last frame that was drawn, which is opaque.</summary>
    public static Bitmap Read()
    {
        Texture.Create();
        return Texture.Read();
    }

    /// <summary>Makes the screen black, which costs nothing when it still is.</summary>
    internal static void Clear()
    {
        if (Texture.IsCreated && Picture.Version != blankVersion)
            Picture.Clear(Color.Black);
        blankVersion = Picture.Version;
    }

    internal static void CopyToWindow()
    {
        Texture.Create();
        GlState.Apply(RenderState.Unmasked);
        GlState.CopyFramebuffer(Picture.Framebuffer, 0, Picture.Width, Picture.Height, ClearBufferMask.ColorBufferBit);
    }
}
