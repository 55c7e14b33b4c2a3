namespace Lorvane.Engine.Graphics;

/// <summary>The bytes of a pixel: colour with straight alpha, or only the alpha of a white pixel.</summary>
public enum BitmapFormat
{
    Rgba8,
    Alpha8,
}
