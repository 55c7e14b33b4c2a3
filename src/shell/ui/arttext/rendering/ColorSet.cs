using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Shell.UI;

namespace Ostrel.Common.UI;

/// <summary>The shader properties that colour the fill or one effect; their names share a prefix.</summary>
internal sealed class ColorSet(string prefix)
{
    private readonly int direction = PropertyIds.Of(prefix + "GradientDirection");

    private readonly GradientKeys keys = new(
        8, prefix + "ColorKeys", prefix + "ColorKeysCount", prefix + "AlphaKeys", prefix + "AlphaKeysCount");

    public int Texture { get; } = PropertyIds.Of(prefix + "Tex");

    public void SetColor(Material material, Color color)
    {
        keys.Set(material, color);
        material.SetVector(direction, Vector4.UnitW);
    }

    /// <summary>Stretches a gradient from the first corner of a region to the last, seen along an angle.</summary>
    public void SetGradient(Material material, Gradient gradient, float angle, Rect region)
    {
        keys.Set(material, gradient);
        Vector2 along = Angles.Direction(angle);
        float middle = Vector2.Dot(region.Center, along), reach = Vector2.Dot(region.Size / 2, Vector2.Abs(along));
        material.SetVector(direction, new Vector4(along, middle - reach, middle + reach));
    }
}
