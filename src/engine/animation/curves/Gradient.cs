using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Animation;

/// <summary>A colour that changes from 0 to 1, with separate keys for its hue and for its alpha.</summary>
public sealed class Gradient : IValidated
{
    /// <summary>In order of time; their alpha is not used. Without any the gradient is white.</summary>
    [Serialized]
    public List<ColorKey> ColorKeys { get; set; } = [];

    /// <summary>In order of time, and always blended evenly. Without any the gradient is opaque.</summary>
    [Serialized]
    public List<CurveKey> AlphaKeys { get; set; } = [];

    /// <summary>A gradient from one colour at 0 to another at 1, alpha included.</summary>
    public static Gradient Between(Color from, Color to) => new()
    {
        ColorKeys = [new(0, from), new(1, to)],
        AlphaKeys = [new(0, from.A), new(1, to.A)],
    };

    /// <summary>The colour at a time, usually from 0 to 1; it holds the end colours beyond them.</summary>
    public Color Evaluate(float time) => HueAt(time).WithAlpha(AlphaAt(time));

    string? IValidated.Validate() => KeySearch.IsInOrder(ColorKeys) && KeySearch.IsInOrder(AlphaKeys)
        ? null
        : "ColorKeys and AlphaKeys must be in order of time.";

    private Color HueAt(float time)
    {
        if (ColorKeys.Count == 0)
            return Color.White;
        (ColorKey from, ColorKey to, float progress) = KeySearch.Around(ColorKeys, time);
        return Color.Lerp(from.Color, to.Color, progress);
    }

    private float AlphaAt(float time)
    {
        if (AlphaKeys.Count == 0)
            return 1;
        (CurveKey from, CurveKey to, float progress) = KeySearch.Around(AlphaKeys, time);
        return float.Lerp(from.Value, to.Value, progress);
    }
}
