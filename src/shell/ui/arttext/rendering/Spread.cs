using Lorvane.Engine.Graphics;

namespace Ostrel.Common.UI;

/// <summary>The places at which the mask pass reads the glyphs, to move and widen shadow and glow.</summary>
internal static class Spread
{
    private const int Taps = 16;
    private const int MostRounds = 8;

    /// <summary>A square grid whose border is pulled in to nearly a circle.</summary>
    private static readonly Vector2[] Pattern = [.. Enumerable.Range(0, Taps).Select(index =>
    {
        (int row, int column) = Math.DivRem(index, 4);
        Vector2 point = (new Vector2(column, row) * 2 / 3) - Vector2.One;
        return point * new Vector2(row is 0 or 3 ? 0.8f : 1, column is 0 or 3 ? 0.8f : 1);
    })];

    public static void Set(Material material, in TextToRenderTexture.Parameter paras, Vector2 canvas)
    {
        float shadow = paras._shadow_intensity > 0 ? Math.Max(paras._shadow_extend, 0) : 0;
        float glow = paras._glow_intensity > 0 ? Math.Max(paras._glow_extend, 0) : 0;
        Span<Vector4> offsets = stackalloc Vector4[Taps];
        for (int i = 0; i < Taps; i++)
        {
            Vector2 ofShadow = (paras._shadow_offset + (Pattern[i] * shadow)) / canvas;
            Vector2 ofGlow = Pattern[i] * glow / canvas;
            offsets[i] = new Vector4(ofShadow, ofGlow.X, ofGlow.Y);
        }

        material.SetVectors(Ids.Offsets, offsets);
        material.SetFloat(Ids.Offsets1Count, shadow > 0 ? Taps : 1);
        material.SetFloat(Ids.Offsets2Count, glow > 0 ? Taps : 1);
        material.SetVector(
            Ids.SpreadRounds, new Vector4(Rounds(shadow, paras._shadow_blur), Rounds(glow, paras._glow_blur), 0, 0));
    }

    /// <summary>
    /// How often the pattern is turned and used again, where no blur would hide the gaps in it. None without a spread,
    /// as the shader's loop would otherwise still take its steps, for nothing.
    /// </summary>
    private static int Rounds(float extend, Vector2 blur) => extend <= 0 ? 0
        : Math.Clamp((int)MathF.Ceiling(extend / (1.5f + Math.Min(Math.Abs(blur.X), Math.Abs(blur.Y)))), 1, MostRounds);
}
