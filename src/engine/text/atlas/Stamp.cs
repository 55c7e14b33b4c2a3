using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Text;

/// <summary>A picture on its way into the atlas, and the area that it covers, measured from the pen.</summary>
internal sealed record Stamp(Bitmap Pixels, Rect Bounds)
{
    /// <summary>A sprite shrunk to its size on screen. A smaller one is left for the GPU to stretch.</summary>
    public static Stamp? Of(Sprite sprite, Vector2 size)
    {
        if (sprite.Texture.IfAlive() is not { } texture)
            return null;

        Bitmap source = (texture as ImageTexture)?.Pixels ?? texture.Read();
        Rect area = sprite.Rect.Intersect(new Rect(Vector2.Zero, texture.Size));
        if (area.Width < 1 || area.Height < 1)
            return null;

        Vector2 kept = Vector2.Min(size, area.Size);
        var shrunk = new Bitmap((int)kept.X, (int)kept.Y);
        Vector2 step = area.Size / new Vector2(shrunk.Width, shrunk.Height);
        for (int y = 0; y < shrunk.Height; y++)
        {
            for (int x = 0; x < shrunk.Width; x++)
                shrunk.SetPixel(x, y, Average(source, new Rect(area.Min + (step * new Vector2(x, y)), step)));
        }

        return new Stamp(shrunk, new Rect(Vector2.Zero, size));
    }

    /// <summary>Pixels count by their alpha, or the colour of clear ones would stain the edges.</summary>
    private static Color Average(Bitmap source, Rect area)
    {
        Vector4 sum = default;
        for (int y = (int)area.Y; y < area.Top && y < source.Height; y++)
        {
            for (int x = (int)area.X; x < area.Right && x < source.Width; x++)
            {
                Color pixel = source.GetPixel(x, y);
                Rect covered = area.Intersect(new Rect(x, y, 1, 1));
                sum += pixel.WithAlpha(1).ToVector() * pixel.A * covered.Width * covered.Height;
            }
        }

        return sum.W > 0 ? Color.FromVector(sum / sum.W).WithAlpha(sum.W / (area.Width * area.Height)) : Color.Clear;
    }
}
