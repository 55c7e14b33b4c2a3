namespace Lorvane.Engine.Graphics;

/// <summary>The channels of a render texture: 8 bits each, or half floats, which are not clamped.</summary>
public enum RenderTextureFormat
{
    /// <summary>Red, green, blue and alpha, 8 bits each.</summary>
    Rgba8,
    /// <summary>Red, green and blue, 8 bits each.</summary>
    Rgb8,
    /// <summary>Red alone, of 8 bits.</summary>
    R8,
    /// <summary>Red, green, blue and alpha, as half floats.</summary>
    RgbaHalf,
    /// <summary>Red alone, as a half float.</summary>
    RHalf,
}
