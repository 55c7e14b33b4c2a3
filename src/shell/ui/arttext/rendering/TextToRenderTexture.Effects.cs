/*
 * Shapes a mask made from the glyphs and paints the finished picture with it. DrawEffects fills
 * the mask, whose channels X, Y, Z and W belong to outline, outer shadow, inner effect and glow,
 * then has Blurs work on the channel of each effect that is on, and last composites mask and
 * glyphs into the result. Until that last pass the result serves as the spare texture of the
 * blurs. The material is shared between calls, so the colours of an effect that is off are
 * cleared, not left over.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Shell.UI;

namespace Ostrel.Common.UI;

// Each effect has one channel of a mask, which is shaped by its own passes; the last pass paints them all.
public static partial class TextToRenderTexture
{
    /// <summary>
    /// These are indices into the passes of the effects shader and must follow their order there.
    /// </summary>
    private const int MaskPass = 0;
    private const int BlurPass = 1;
    private const int InnerShadowPass = 2;
    private const int CompositePass = 3;

    /// <summary>
    /// Shares of a blur's reach, smallest first. AlongAndAcross takes them two at a time, so the
    /// count has to stay even, here and in InnerSteps.
    /// </summary>
    private static ReadOnlySpan<float> OuterSteps => [0.1f, 0.2f, 0.5f, 1];

    private static ReadOnlySpan<float> InnerSteps => [0.5f, 1];

    /// <param name="padding">Where the bottom left corner of the text lies in the picture.</param>
    private static void DrawEffects(
        in Parameter paras, Rect text, Vector2 padding, RenderTexture glyphs, RenderTexture mask, RenderTexture result)
    {
        Material material = DrawMaterial;
        var inside = new Rect(padding, text.Size);
        var whole = new Rect(Vector2.Zero, result.Size);
        material.SetVector(Ids.Size, new Vector4(result.Size, paras._outline, paras._outline));
        material.SetVector(Ids.RegionText, inside.ToVector());
        material.SetVector(Ids.TextRegion, text.ToVector());
        // Has to come before the mask pass, which reads these offsets; the picture's size turns
        // them from pixels into shares.
        Spread.Set(material, paras, result.Size);
        Drawing.Blit(glyphs, mask, material, MaskPass);

        var blurs = new Blurs(material, mask, result);
        // An angle of 0 switches the inner effect off, while its sign picks the pass in
        // Blurs.Inner.
        bool hasOutline = paras._outline > 0, hasInner = paras._inner_blur_angle != 0;
        bool hasShadow = paras._shadow_intensity > 0, hasGlow = paras._glow_intensity > 0;
        if (hasOutline)
            blurs.Outline(paras._outline);
        if (hasShadow)
            blurs.Outer(Vector4.UnitY, paras._shadow_intensity, paras._shadow_blur_angle, paras._shadow_blur);
        if (hasGlow)
            blurs.Outer(Vector4.UnitW, paras._glow_intensity, paras._glow_blur_angle, paras._glow_blur);
        if (hasInner)
            blurs.Inner(paras._inner_blur_angle, paras._inner_blur);

        var width = new Vector2(paras._outline);
        var outlined = new Rect(text.Min + padding - width, text.Size + (2 * width));
        // Paint sets an effect's colours on the material as well as returning its flag, and the
        // flags stand in the order of the mask's channels.
        material.SetVector(Ids.ColorSelect, new Vector4(
            Paint(Ids.Outline, hasOutline, paras._outline_color, outlined),
            Paint(Ids.Outer, hasShadow, paras._shadow_color, whole),
            Paint(Ids.Inner, hasInner, paras._inner_color, inside),
            Paint(Ids.Glow, hasGlow, paras._glow_color, whole)));
        // The last two values exclude each other: with the inner effect on, a multiply of 0 gives
        // 1 and 0, and one of 0.6 gives 0 and 0.6. With it off both are 0.
        material.SetVector(Ids.FxBlend, new Vector4(
            float.Clamp(paras._shadow_intensity, 0, 1),
            paras._inner_power,
            hasInner && paras._inner_multiply == 0 ? 1 : 0,
            hasInner ? paras._inner_multiply : 0));
        material.SetVector(Ids.GlowBlend, new Vector4(
            paras._glow_power, float.Clamp(paras._glow_intensity, 0, 1), paras._text_blend, paras._outline_fill_text));
        material.SetTexture(Ids.TextTex, glyphs);
        Drawing.Blit(mask, result, material, CompositePass);
    }

    /// <returns>1 when the effect takes its colours from a texture, 0 when from its keys.</returns>
    private static float Paint(ColorSet set, bool isOn, in FxColor color, Rect region)
    {
        if (isOn && SetMaterialFxColor(DrawMaterial, color, region, set))
            return color._type == eFxColorType.Texture ? 1 : 0;
        // An effect that is on but lacks its gradient or texture lands here too and is painted
        // clear.
        ClearMaterialFxColor(DrawMaterial, set);
        return 0;
    }

    /// <returns>False when the gradient or the texture is missing.</returns>
    private static bool SetMaterialFxColor(Material material, in FxColor color, Rect rect, ColorSet set)
    {
        switch (color._type)
        {
            case eFxColorType.Color:
                set.SetColor(material, color._color);
                return true;
            case eFxColorType.Gradient when color._gradient is { } gradient:
                set.SetGradient(material, gradient, color._gradient_angle, rect);
                return true;
            case eFxColorType.Texture when color._texture.Exists():
                material.SetTexture(set.Texture, color._texture);
                material.SetTiling(set.Texture, color._tiling_offset);
                return true;
            default:
                return false;
        }
    }

    private static void ClearMaterialFxColor(Material material, ColorSet set)
    {
        set.SetColor(material, Color.Clear);
        material.SetTexture(set.Texture, null);
    }

    /// <summary>Works on one channel at a time. Steps come in pairs, there and back, so they end in the mask.</summary>
    private readonly struct Blurs(Material material, RenderTexture mask, RenderTexture spare)
    {
        public void Outline(float width)
        {
            material.SetVector(Ids.BlurColorMask, Vector4.UnitX);
            // A width of 10 gives steps of 3.5 pixels sideways and 3.5 upright, then 7 and 7.
            Pair(new Vector2(0.35f * width, 0), new Vector2(0, 0.35f * width), BlurPass);
            Pair(new Vector2(0.7f * width, 0), new Vector2(0, 0.7f * width), BlurPass);
        }

        /// <summary>An intensity above 1 is gained a little in each step, which keeps the fringe smooth.</summary>
        public void Outer(Vector4 channel, float intensity, float angle, Vector2 blur)
        {
            // An intensity of 16 gives a factor of 2 for each step. Below 1 the factor stays 1,
            // and only the clamped value in FxBlend or GlowBlend carries the intensity.
            material.SetVector(Ids.BlurColorMask, channel * MathF.Pow(Math.Max(intensity, 1), 0.25f));
            AlongAndAcross(angle, blur, OuterSteps, BlurPass);
        }

        /// <summary>A shadow has a negative angle, and no blur across it.</summary>
        public void Inner(float angle, Vector2 blur)
        {
            material.SetVector(Ids.BlurColorMask, Vector4.UnitZ);
            AlongAndAcross(angle, blur, InnerSteps, angle > 0 ? BlurPass : InnerShadowPass);
        }

        private void AlongAndAcross(float angle, Vector2 blur, ReadOnlySpan<float> steps, int pass)
        {
            Vector2 along = Angles.Direction(angle);
            // With along at (1, 0) and a blur of (10, 4), the reaches are (10, 0) and (0, 4), so
            // the outer steps are 1, 2, 5 and 10 pixels along and then 0.4, 0.8, 2 and 4 across. A
            // reach of zero costs no passes.
            foreach (Vector2 reach in (ReadOnlySpan<Vector2>)[along * blur.X, new Vector2(-along.Y, along.X) * blur.Y])
            {
                for (int i = 0; i < steps.Length && reach != Vector2.Zero; i += 2)
                    Pair(reach * steps[i], reach * steps[i + 1], pass);
            }
        }

        private void Pair(Vector2 there, Vector2 back, int pass)
        {
            // The direction is passed as a share of the texture: 5 pixels in a width of 200 are
            // 0.025. The spare is needed because a pass should not read the texture it draws into.
            material.SetVector(Ids.BlurDir, (there / mask.Size).AsVector4());
            Drawing.Blit(mask, spare, material, pass);
            material.SetVector(Ids.BlurDir, (back / mask.Size).AsVector4());
            Drawing.Blit(spare, mask, material, pass);
        }
    }
}
