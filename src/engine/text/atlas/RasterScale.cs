using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Text;

/// <summary>
/// Chooses how many pixels a label's glyphs get for each of its units. A label at rest gets exactly what the screen
/// shows; one that is being scaled gets a few coarse steps, so that it does not fill the atlas with sizes.
/// </summary>
internal sealed class RasterScale
{
    private const float Smallest = 1 / 1024f;
    private const float Noise = 1e-5f;

    private float lastSeen;
    private long? seenInFrame;
    private float used;

    public float Value => used > 0 ? used : 1;

    /// <summary>Whether the scale on screen is steady, and so needs no watching until the label moves.</summary>
    public bool IsAtRest { get; private set; }

    /// <summary>Takes note of the scale on screen. Only the first call of a frame counts.</summary>
    public void Follow(float onScreen)
    {
        if (seenInFrame == Time.Frame || !(onScreen > Smallest && float.IsFinite(onScreen)))
        {
            IsAtRest &= AreAlike(onScreen, lastSeen);
            return;
        }

        IsAtRest = used == 0 || AreAlike(onScreen, lastSeen);
        if (IsAtRest)
            used = AreAlike(onScreen, used) ? used : onScreen;
        else if (onScreen > used * 1.25f || onScreen < used / 2)
            used = MathF.Pow(2, MathF.Ceiling(MathF.Log2(onScreen)));
        (lastSeen, seenInFrame) = (onScreen, Time.Frame);
    }

    private static bool AreAlike(float a, float b) => MathF.Abs(a - b) <= a * Noise;
}
