namespace Lorvane.Shell.UI;

/// <summary>Angles as designers give them: in degrees, counter-clockwise from the right.</summary>
internal static class Angles
{
    /// <summary>The cosine and the sine, which are exact for right angles.</summary>
    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }
}
