namespace Lorvane.Engine.Graphics;

/// <summary>How a texture is sampled between its pixels; trilinear also blends between mipmaps.</summary>
public enum TextureFilter
{
    Nearest,
    Bilinear,
    Trilinear,
}
