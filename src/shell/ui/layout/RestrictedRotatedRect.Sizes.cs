namespace Lorvane.Shell.UI;

// The sizes of a rectangle that is turned by an angle in radians and fits an area that is not.
public sealed partial class RestrictedRotatedRect
{
    private const float EPSILON = 2e-7f;

    /// <summary>The rectangle whose corners all touch the area's sides; false, with no size, if none does.</summary>
    public static bool CalcInteriorSize(float width, float height, float angle, out Vector2 size)
    {
        (float sin, float cos) = Slope(angle);
        float k = (cos * cos) - (sin * sin);
        if (float.Abs(k) <= EPSILON)
        {
            // On the diagonal any rectangle's bounding box is square, so take the largest square.
            size = CalcInteriorSizeWithAspectRatio(width, height, angle, 1);
            return true;
        }

        size = new Vector2((width * cos) - (height * sin), (height * cos) - (width * sin)) / k;
        bool exists = size is { X: >= 0, Y: >= 0 };
        size = exists ? size : Vector2.Zero;
        return exists;
    }

    /// <summary>The largest rectangle of an aspect ratio that lies inside the area.</summary>
    public static Vector2 CalcInteriorSizeWithAspectRatio(float width, float height, float angle, float aspectRatio)
    {
        // Scaling the shape until its bounding box fits needs no division by cos² - sin², which vanishes at 45°.
        Vector2 bounds = CalcExteriorSize(aspectRatio, 1, angle);
        return new Vector2(aspectRatio, 1) * float.Min(width / bounds.X, height / bounds.Y);
    }

    /// <summary>The smallest rectangle that covers the area.</summary>
    public static Vector2 CalcExteriorSize(float width, float height, float angle)
    {
        (float sin, float cos) = Slope(angle);
        return new Vector2((width * cos) + (height * sin), (width * sin) + (height * cos));
    }

    /// <summary>The smallest rectangle of an aspect ratio that covers the area.</summary>
    public static Vector2 CalcExteriorSizeWithAspectRatio(float width, float height, float angle, float aspectRatio)
    {
        Vector2 least = CalcExteriorSize(width, height, angle);
        return new Vector2(aspectRatio, 1) * float.Max(least.X / aspectRatio, least.Y);
    }

    private static (float Sin, float Cos) Slope(float angle) =>
        (float.Abs(float.Sin(angle)), float.Abs(float.Cos(angle)));
}
