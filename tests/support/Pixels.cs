using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.TestSupport;

/// <summary>Reads what was drawn and asserts on it. Places count from the bottom left, and alpha is straight.</summary>
public static class Pixels
{
    /// <summary>Enough for the rounding of any driver.</summary>
    private const float Tolerance = 0.02f;

    /// <summary>The last frame that was drawn. For a texture, call its own <c>Read</c>.</summary>
    public static Bitmap OfScreen() => Backbuffer.Read();

    public static Bitmap Filled(int width, int height, Color color)
    {
        var bitmap = new Bitmap(width, height);
        bitmap.Fill(color);
        return bitmap;
    }

    public static bool AreAlike(Color a, Color b, float tolerance = Tolerance) =>
        Vector4.LessThanOrEqualAll(Vector4.Abs((a - b).ToVector()), new Vector4(tolerance));

    public static void Expect(this Bitmap picture, int x, int y, Color expected, float tolerance = Tolerance)
    {
        Color actual = picture.GetPixel(x, y);
        Assert.True(AreAlike(expected, actual, tolerance), $"Expected {expected} at ({x}, {y}), but got {actual}.");
    }

    /// <summary>The smallest rectangle around all pixels that match; empty when none does.</summary>
    public static Rect Find(this Bitmap picture, Func<Color, bool> matches)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), Vector2.Zero);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                if (matches(picture.GetPixel(x, y)))
                    (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x + 1, y + 1)));
            }
        }

        return max == Vector2.Zero ? default : Rect.FromCorners(min, max);
    }

    /// <inheritdoc cref="Find(Bitmap, Func{Color, bool})"/>
    public static Rect Find(this Bitmap picture, Color color) => picture.Find(pixel => AreAlike(pixel, color));

    /// <summary>Writes artifacts/pictures/NAME.png for a person to look at, and returns its path.</summary>
    public static string Save(this Bitmap picture, string name)
    {
        string path = Path.Combine(Repository.Root, "artifacts", "pictures", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ImageCodec.EncodePng(picture));
        return path;
    }
}
