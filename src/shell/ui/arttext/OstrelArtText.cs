/*
 * Turns the serialized settings of the component into a picture of the title and puts it in the
 * raw image on the same object. UpdateContent copies the settings into a Parameter, has
 * TextToRenderTexture draw them, and hands the result to Show, which owns the texture until the
 * next one replaces it. Property setters only raise mDirty, so several changes in one frame cost a
 * single redraw in LateUpdate. Enabling draws at once, and disabling gives the texture up.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Parameter = Ostrel.Common.UI.TextToRenderTexture.Parameter;

namespace Ostrel.Common.UI;

/// <summary>Shows a styled title in the raw image beside it, and draws it again only when it has changed.</summary>
[LuaExport]
[Requires(typeof(RawImage))]
public sealed partial class OstrelArtText : Behaviour
{
    private RawImage? mImage;
    private RenderTexture? mRT;
    private bool mDirty;

    protected override void Created()
    {
        mImage = GetComponent<RawImage>();
        Show(null);
    }

    protected override void Enabled() => UpdateContent();

    protected override void LateUpdate()
    {
        // A texture can lose its content on the graphics side while the object lives on, so that
        // also calls for a redraw. A null mRT does not match the pattern, so a title that gave no
        // picture is not retried each frame.
        if (mDirty || mRT is { IsCreated: false })
            UpdateContent();
    }

    protected override void Disabled() => Show(null);

    private void UpdateContent()
    {
        mDirty = false;
        // Character space is held in halves of the font size, but the renderer takes pixels: 0.5
        // at size 32 gives 8.
        Parameter paras = Parameter.Default
            .SetLineHeight(m_LineHeight)
            .SetCharSpace(m_CharSpace * m_FontSize * 0.5f)
            .SetScale(m_CharScale)
            .SetIncline(m_CharIncline)
            .SetTextBlend(m_TextBlend);
        // Parameter is a struct whose setters change it in place, so the helpers take it by ref
        // and can ignore what the setters return.
        AddFill(ref paras);
        AddTrapezoid(ref paras);
        AddOuterEffects(ref paras);
        AddInnerEffect(ref paras);
        Show(TextToRenderTexture.RenderText(
            m_Font, m_Text, m_FontSize, m_FontStyle, paras, TextToRenderTexture.eRenderTextureAllocType.Alloc));
    }

    /// <summary>
    /// The old texture is destroyed first, so never pass in the one already held.
    /// </summary>
    private void Show(RenderTexture? picture)
    {
        mRT?.Destroy();
        mRT = picture;
        if (!mImage.Exists())
            return;

        // Without a texture the image would be a white box.
        (mImage.Texture, mImage.IsEnabled) = (picture, picture is not null);
        mImage.SetNativeSize();
    }

    private void AddFill(ref Parameter paras)
    {
        // A missing texture leaves the default white fill, not m_FontColor, because SetTexture
        // then changes nothing.
        bool perChar = m_ColorType is eColorType.GradientPerChar or eColorType.TexturePerChar;
        if (m_ColorType is eColorType.Gradient or eColorType.GradientPerChar)
            paras.SetGradient(m_ColorGradient, m_ColorGradientAngle, perChar);
        else if (m_ColorType is eColorType.Texture or eColorType.TexturePerChar)
            paras.SetTexture(m_ColorTexture, m_ColorTextureTiling, m_ColorTextureOffset, perChar);
        else
            paras.SetColor(m_FontColor);
    }

    private void AddTrapezoid(ref Parameter paras)
    {
        // With a ratio of 0 the bow of the sides has no effect either.
        if (!m_HasCharTrapezoid || m_CharTrapezoidRatio == 0)
            return;
        if (m_CharTrapezoidAxis == eAxis.Vertical)
            paras.SetCharTrapezoidVertical(m_CharTrapezoidRatio, m_CharTrapezoidConcaveConvex);
        else
            paras.SetCharTrapezoidHorizontal(m_CharTrapezoidRatio, m_CharTrapezoidConcaveConvex);
    }

    private void AddOuterEffects(ref Parameter paras)
    {
        if (m_HasOutline)
            paras.SetOutline(m_OutlineSize, m_OutlineColor.ToPara(), m_OutlineFillText);
        if (m_HasShadow)
        {
            (float angle, Vector2 blur) = m_ShadowAngleBlur
                ? (m_ShadowBlurDirection, m_ShadowBlurAlongAndCross)
                : (0, new Vector2(m_ShadowBlur));
            paras.SetShadow(m_ShadowOffset, m_ShadowExtend, angle, blur, m_ShadowColor.ToPara(), m_ShadowIntensity);
        }

        if (m_HasGlow)
        {
            (float angle, Vector2 blur) = m_GlowAngleBlur
                ? (m_GlowBlurDirection, m_GlowBlurAlongAndCross)
                : (0, new Vector2(m_GlowBlur));
            paras.SetGlow(m_GlowExtend, angle, blur, m_GlowColor.ToPara(), m_GlowPower, m_GlowIntensity);
        }
    }

    private void AddInnerEffect(ref Parameter paras)
    {
        // To the renderer a factor of 0 means alpha blending, so an effect that adds nothing is left out.
        bool isAdditive = m_InnerFxBlend == eInnerFxBlend.Additive;
        if (m_InnerFxMode == eInnerFxMode.None || (isAdditive && m_InnerFxMultiply == 0))
            return;

        TextToRenderTexture.FxColor color = m_InnerFxColor.ToPara();
        float multiply = isAdditive ? m_InnerFxMultiply : 0;
        // An inner shadow takes the single blur and its direction even when m_InnerFxAngleBlur is
        // set. The setters encode the mode in the angle's sign: 45 degrees becomes -315 for a
        // shadow and stays 45 for a light.
        if (m_InnerFxMode == eInnerFxMode.Shadow)
            paras.SetInnerShadowAdditive(m_InnerFxBlurDirection, m_InnerFxBlur, color, m_InnerFxPower, multiply);
        else if (m_InnerFxAngleBlur)
            paras.SetInnerAdditive(m_InnerFxBlurDirection, m_InnerFxBlurAlongAndCross, color, m_InnerFxPower, multiply);
        else
            paras.SetInnerAdditive(m_InnerFxBlur, color, m_InnerFxPower, multiply);
    }
}
