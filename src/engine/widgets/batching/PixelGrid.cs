namespace Lorvane.Engine.Widgets;

/// <summary>Where the pixels lie on a canvas, whose origin is in the middle of the screen.</summary>
internal readonly record struct PixelGrid(Vector2 ScreenSize, float PixelsPerUnit)
{
    /// <summary>Keeps a point that lies just between two pixels from flickering with the noise of rounding.</summary>
    private const float Bias = 1 / 64f;

    public Vector3 Snap(Vector3 point)
    {
        Vector2 pixel = Vector2.Round((point.AsVector2() * PixelsPerUnit) + (ScreenSize / 2) + new Vector2(Bias));
        return new Vector3((pixel - (ScreenSize / 2)) / PixelsPerUnit, point.Z);
    }
}
