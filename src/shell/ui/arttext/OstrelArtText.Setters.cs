using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using static Ostrel.Common.UI.Change;

namespace Ostrel.Common.UI;

// Each of these returns whether it changed anything. They join their stores with | so that all of them run.
public sealed partial class OstrelArtText
{
    /// <summary>Fills the glyphs with one colour, and returns whether that changed anything.</summary>
    public bool SetFontColor(Color color) =>
        Note(Store(ref m_ColorType, eColorType.Color) | Store(ref m_FontColor, color));

    /// <summary>
    /// Fills the glyphs with a gradient at an angle, across the title or within each character; returns whether that
    /// changed anything.
    /// </summary>
    public bool SetColorGradient(Gradient? gradient, float angle, bool perChar) => Note(
        Store(ref m_ColorType, perChar ? eColorType.GradientPerChar : eColorType.Gradient)
        | StoreIf(!AreAlike(m_ColorGradient, gradient), ref m_ColorGradient, gradient)
        | Store(ref m_ColorGradientAngle, angle));

    /// <summary>
    /// Fills the glyphs with a pattern, across the title or within each character; returns whether that changed
    /// anything.
    /// </summary>
    public bool SetColorTexture(Texture? texture, bool perChar) =>
        SetColorTexture(texture, Vector2.One, Vector2.Zero, perChar);

    /// <summary>
    /// Fills the glyphs with a tiled and shifted pattern, across the title or within each character; returns whether
    /// that changed anything.
    /// </summary>
    public bool SetColorTexture(Texture? texture, Vector2 tiling, Vector2 offset, bool perChar) => Note(
        Store(ref m_ColorType, perChar ? eColorType.TexturePerChar : eColorType.Texture)
        | Store(ref m_ColorTexture, texture)
        | Store(ref m_ColorTextureTiling, tiling)
        | Store(ref m_ColorTextureOffset, offset));

    /// <summary>Draws each character as a trapezoid along an axis; returns whether that changed anything.</summary>
    public bool SetCharTrapezoid(eAxis axis, float ratio, float concave_convex) => Note(
        Store(ref m_HasCharTrapezoid, true)
        | Store(ref m_CharTrapezoidAxis, axis)
        | Store(ref m_CharTrapezoidRatio, ratio)
        | Store(ref m_CharTrapezoidConcaveConvex, concave_convex));

    /// <summary>Draws the characters square again; returns whether that changed anything.</summary>
    public bool ResetCharTrapezoid() => Note(Store(ref m_HasCharTrapezoid, false));

    /// <summary>Gives the title a shadow whose blur has a direction; returns whether that changed anything.</summary>
    public bool SetShadow(
        Vector2 offset, float extend, float blur_angle, Vector2 blur, FxColorData color, float intensity) => Note(
        StoreShadow(offset, extend, isDirectional: true, color, intensity)
        | Store(ref m_ShadowBlurDirection, blur_angle)
        | Store(ref m_ShadowBlurAlongAndCross, blur));

    /// <summary>Gives the title a shadow with the same blur all round; returns whether that changed anything.</summary>
    public bool SetShadow(Vector2 offset, float extend, float blur, FxColorData color, float intensity) =>
        Note(StoreShadow(offset, extend, isDirectional: false, color, intensity) | Store(ref m_ShadowBlur, blur));

    /// <summary>Takes the shadow away; returns whether that changed anything.</summary>
    public bool ResetShadow() => Note(Store(ref m_HasShadow, false));

    /// <summary>Gives the glyphs an outline of a size in pixels; returns whether that changed anything.</summary>
    public bool SetOutline(float size, FxColorData color, bool fillText) => Note(
        Store(ref m_HasOutline, true)
        | Store(ref m_OutlineSize, size)
        | Store(ref m_OutlineColor, color)
        | Store(ref m_OutlineFillText, fillText));

    /// <summary>Takes the outline away; returns whether that changed anything.</summary>
    public bool ResetOutline() => Note(Store(ref m_HasOutline, false));

    /// <summary>Paints a light inside the glyphs over their fill, with the same blur all round.</summary>
    public bool SetInnerAlphaBlend(float blur, FxColorData color, float power) =>
        Note(StoreInnerLight(blur) | StoreInnerPaint(color, power, multiply: null));

    /// <summary>Paints a light inside the glyphs over their fill, with a blur that has a direction.</summary>
    public bool SetInnerAlphaBlend(float blur_angle, Vector2 blur, FxColorData color, float power) =>
        Note(StoreInnerLight(blur_angle, blur) | StoreInnerPaint(color, power, multiply: null));

    /// <summary>
    /// Paints a shadow inside the glyphs over their fill, falling towards <paramref name="blur_angle"/>.
    /// </summary>
    public bool SetInnerShadowAlphaBlend(float blur_angle, float blur, FxColorData color, float power) =>
        Note(StoreInnerShadow(blur_angle, blur) | StoreInnerPaint(color, power, multiply: null));

    /// <summary>Adds a light inside the glyphs to their fill, with the same blur all round.</summary>
    public bool SetInnerAdditive(float blur, FxColorData color, float power, float multiply) =>
        Note(StoreInnerLight(blur) | StoreInnerPaint(color, power, multiply));

    /// <summary>Adds a light inside the glyphs to their fill, with a blur that has a direction.</summary>
    public bool SetInnerAdditive(float blur_angle, Vector2 blur, FxColorData color, float power, float multiply) =>
        Note(StoreInnerLight(blur_angle, blur) | StoreInnerPaint(color, power, multiply));

    /// <summary>Adds a shadow inside the glyphs to their fill, falling towards <paramref name="blur_angle"/>.</summary>
    public bool SetInnerShadowAdditive(float blur_angle, float blur, FxColorData color, float power, float multiply) =>
        Note(StoreInnerShadow(blur_angle, blur) | StoreInnerPaint(color, power, multiply));

    /// <summary>Takes the inner effect away; returns whether that changed anything.</summary>
    public bool ResetInner() => Note(Store(ref m_InnerFxMode, eInnerFxMode.None));

    /// <summary>
    /// Note( => Gives the title a glow whose blur has a direction; returns whether that changed anything.
    /// </summary>
    public bool SetGlow(
        float extend, float blur_angle, Vector2 blur, FxColorData color, float power, float intensity) => Note(
        StoreGlow(extend, isDirectional: true, color, power, intensity)
        | Store(ref m_GlowBlurDirection, blur_angle)
        | Store(ref m_GlowBlurAlongAndCross, blur));

    /// <summary>Gives the title a glow with the same blur all round; returns whether that changed anything.</summary>
    /// <param name="offset">Has no effect: a glow is always centred on the text.</param>
    public bool SetGlow(Vector2 offset, float extend, float blur, FxColorData color, float power, float intensity) =>
        Note(StoreGlow(extend, isDirectional: false, color, power, intensity) | Store(ref m_GlowBlur, blur));

    /// <summary>Takes the glow away; returns whether that changed anything.</summary>
    public bool ResetGlow() => Note(Store(ref m_HasGlow, false));

    private static bool AreAlike(Gradient? a, Gradient? b) => a == b || (a is not null && b is not null
        && a.ColorKeys.SequenceEqual(b.ColorKeys) && a.AlphaKeys.SequenceEqual(b.AlphaKeys));

    private bool Note(bool hasChanged)
    {
        mDirty |= hasChanged;
        return hasChanged;
    }

    private bool StoreShadow(Vector2 offset, float extend, bool isDirectional, FxColorData color, float intensity) =>
        Store(ref m_HasShadow, true)
        | Store(ref m_ShadowOffset, offset)
        | Store(ref m_ShadowExtend, extend)
        | Store(ref m_ShadowAngleBlur, isDirectional)
        | Store(ref m_ShadowColor, color)
        | Store(ref m_ShadowIntensity, intensity);

    private bool StoreGlow(float extend, bool isDirectional, FxColorData color, float power, float intensity) =>
        Store(ref m_HasGlow, true)
        | Store(ref m_GlowExtend, extend)
        | Store(ref m_GlowAngleBlur, isDirectional)
        | Store(ref m_GlowColor, color)
        | Store(ref m_GlowPower, power)
        | Store(ref m_GlowIntensity, intensity);

    private bool StoreInnerLight(float blur) =>
        StoreInnerMode(eInnerFxMode.Light, angle: null) | Store(ref m_InnerFxBlur, blur);

    private bool StoreInnerLight(float angle, Vector2 blur) =>
        StoreInnerMode(eInnerFxMode.Light, angle) | Store(ref m_InnerFxBlurAlongAndCross, blur);

    private bool StoreInnerShadow(float angle, float blur) =>
        StoreInnerMode(eInnerFxMode.Shadow, angle) | Store(ref m_InnerFxBlur, blur);

    /// <param name="angle">Null for the same blur in every direction.</param>
    private bool StoreInnerMode(eInnerFxMode mode, float? angle) =>
        Store(ref m_InnerFxMode, mode)
        | Store(ref m_InnerFxAngleBlur, angle is not null)
        | Store(ref m_InnerFxBlurDirection, angle ?? m_InnerFxBlurDirection);

    /// <param name="multiply">Null to paint the colour over the fill instead of adding it.</param>
    private bool StoreInnerPaint(FxColorData color, float power, float? multiply) =>
        Store(ref m_InnerFxBlend, multiply is null ? eInnerFxBlend.AlphaBlend : eInnerFxBlend.Additive)
        | Store(ref m_InnerFxColor, color)
        | Store(ref m_InnerFxPower, power)
        | Store(ref m_InnerFxMultiply, multiply ?? m_InnerFxMultiply);
}
