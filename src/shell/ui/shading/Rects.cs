using Lorvane.Engine.Maths;

namespace Lorvane.Shell.UI;

/// <summary>Rectangles as shaders and texture coordinates need them.</summary>
internal static class Rects
{
    public static Rect Unit => new(0, 0, 1, 1);

    public static Vector4 ToVector(this Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>The part of a rectangle that another gives in fractions of it.</summary>
    public static Rect Part(this Rect whole, Rect fractions) =>
        new(whole.Min + (whole.Size * fractions.Min), whole.Size * fractions.Size);
}
