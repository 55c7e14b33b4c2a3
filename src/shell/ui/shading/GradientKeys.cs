/*
 * Packs a gradient's colour keys and alpha keys into separate vector arrays and sets each, with
 * its own count, on a material. A list of keys that fits the capacity is copied key by key;
 * otherwise the gradient is evaluated at evenly spaced times. A plain colour takes the same route
 * as a single key of each kind.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Shell.UI;

/// <summary>Hands a gradient to the four properties of a shader that gradient-keys.glsl reads it from.</summary>
/// <param name="capacity">The length of the shader's arrays. A gradient with more keys is sampled evenly.</param>
internal sealed class GradientKeys(int capacity, string colors, string colorCount, string alphas, string alphaCount)
{
    private readonly (int Keys, int Count) colorIds = (PropertyIds.Of(colors), PropertyIds.Of(colorCount));
    private readonly (int Keys, int Count) alphaIds = (PropertyIds.Of(alphas), PropertyIds.Of(alphaCount));

    public void Set(Material material, Color color)
    {
        Set(material, colorIds, [new Vector4(color.R, color.G, color.B, 1)]);
        Set(material, alphaIds, [new Vector4(color.A, color.A, color.A, 1)]);
    }

    public void Set(Material material, Gradient gradient)
    {
        // One buffer serves both lists, so the colours must be handed over before the alphas
        // overwrite it.
        Span<Vector4> room = stackalloc Vector4[capacity];
        // With a capacity of 16, 5 keys are copied as they are, 20 become 16 samples at steps of
        // 1/15, and an empty list becomes one sample at time 0.
        Span<Vector4> keys = room[..Math.Clamp(gradient.ColorKeys.Count, 1, capacity)];
        for (int i = 0; i < keys.Length; i++)
        {
            (float time, Color color) = keys.Length == gradient.ColorKeys.Count ? gradient.ColorKeys[i] : Sample(i);
            keys[i] = new Vector4(color.R, color.G, color.B, time);
        }

        Set(material, colorIds, keys);
        keys = room[..Math.Clamp(gradient.AlphaKeys.Count, 1, capacity)];
        for (int i = 0; i < keys.Length; i++)
        {
            CurveKey key = keys.Length == gradient.AlphaKeys.Count
                ? gradient.AlphaKeys[i]
                : new CurveKey(Sample(i).Time, Sample(i).Color.A);
            keys[i] = new Vector4(new Vector3(key.Value), key.Time);
        }

        Set(material, alphaIds, keys);

        ColorKey Sample(int index) => new(index / (capacity - 1f), gradient.Evaluate(index / (capacity - 1f)));
    }

    private static void Set(Material material, (int Keys, int Count) ids, ReadOnlySpan<Vector4> keys)
    {
        material.SetVectors(ids.Keys, keys);
        material.SetFloat(ids.Count, keys.Length);
    }
}
