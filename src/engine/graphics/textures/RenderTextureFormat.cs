namespace Lorvane.Engine.Graphics;

/// <summary>The channels of a render texture: 8 bits each, or half floats, which are not clamped.</summary>
public enum RenderTextureFormat
{
    Rgba8,
    Rgb8,
    R8,
    RgbaHalf,
    RHalf,
}
