using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Ostrel.Common.UI;

// What templates set and scripts read.
public sealed partial class OstrelArtText
{
    [Serialized] private Font? m_Font;
    [Serialized] private string? m_Text;
    [Serialized] private int m_FontSize = 32;
    [Serialized] private FontStyle m_FontStyle;
    [Serialized] private float m_LineHeight = 1;

    [Serialized] private eColorType m_ColorType;
    [Serialized] private Color m_FontColor = Color.White;
    [Serialized] private Gradient? m_ColorGradient;
    [Serialized] private float m_ColorGradientAngle = -90;
    [Serialized] private Texture? m_ColorTexture;
    [Serialized] private Vector2 m_ColorTextureTiling = Vector2.One;
    [Serialized] private Vector2 m_ColorTextureOffset;

    [Serialized] private float m_CharSpace;
    [Serialized] private Vector2 m_CharScale = Vector2.One;
    [Serialized] private Vector2 m_CharIncline;
    [Serialized] private float m_TextBlend = 1;
    [Serialized] private bool m_HasCharTrapezoid;
    [Serialized] private eAxis m_CharTrapezoidAxis = eAxis.Vertical;
    [Serialized] private float m_CharTrapezoidRatio = 0.2f;
    [Serialized] private float m_CharTrapezoidConcaveConvex;

    [Serialized] private bool m_HasShadow;
    [Serialized] private Vector2 m_ShadowOffset;
    [Serialized] private float m_ShadowExtend;
    [Serialized] private bool m_ShadowAngleBlur;
    [Serialized] private float m_ShadowBlur;
    [Serialized] private float m_ShadowBlurDirection;
    [Serialized] private Vector2 m_ShadowBlurAlongAndCross;
    [Serialized] private FxColorData m_ShadowColor = new();
    [Serialized] private float m_ShadowIntensity = 1;

    [Serialized] private bool m_HasOutline;
    [Serialized] private float m_OutlineSize = 1;
    [Serialized] private FxColorData m_OutlineColor = new FxColorData().SetColor(Color.Black);
    [Serialized] private bool m_OutlineFillText = true;

    [Serialized] private eInnerFxMode m_InnerFxMode;
    [Serialized] private FxColorData m_InnerFxColor = new FxColorData().SetColor(Color.Red);
    [Serialized] private float m_InnerFxPower = 1;
    [Serialized] private bool m_InnerFxAngleBlur;
    [Serialized] private float m_InnerFxBlur = 2;
    [Serialized] private float m_InnerFxBlurDirection;
    [Serialized] private Vector2 m_InnerFxBlurAlongAndCross = new(2);
    [Serialized] private eInnerFxBlend m_InnerFxBlend;
    [Serialized] private float m_InnerFxMultiply = 1;

    [Serialized] private bool m_HasGlow;
    [Serialized] private float m_GlowExtend = 8;
    [Serialized] private bool m_GlowAngleBlur;
    [Serialized] private float m_GlowBlur;
    [Serialized] private float m_GlowBlurDirection;
    [Serialized] private Vector2 m_GlowBlurAlongAndCross;
    [Serialized] private FxColorData m_GlowColor = new FxColorData().SetColor(new Color(1, 1, 0, 0.3f));
    [Serialized] private float m_GlowPower = 1;
    [Serialized] private float m_GlowIntensity = 0.3f;

    public Font? font { get => m_Font; set => mDirty |= Change.Store(ref m_Font, value); }
    public string? text { get => m_Text; set => mDirty |= Change.Store(ref m_Text, value); }
    public int fontSize { get => m_FontSize; set => mDirty |= Change.Store(ref m_FontSize, value); }
    public FontStyle fontStyle { get => m_FontStyle; set => mDirty |= Change.Store(ref m_FontStyle, value); }
    public float lineHeight { get => m_LineHeight; set => mDirty |= Change.Store(ref m_LineHeight, value); }

    public eColorType colorType => m_ColorType;
    public Color fontColor => m_FontColor;
    public Gradient? colorGradient => m_ColorGradient;
    public float colorGradientAngle => m_ColorGradientAngle;
    public Texture? colorTexture => m_ColorTexture;
    public Vector2 colorTextureTiling => m_ColorTextureTiling;
    public Vector2 colorTextureOffset => m_ColorTextureOffset;

    /// <summary>The room before each glyph, in halves of the font size.</summary>
    public float charSpace { get => m_CharSpace; set => mDirty |= Change.Store(ref m_CharSpace, value); }
    public Vector2 charScale { get => m_CharScale; set => mDirty |= Change.Store(ref m_CharScale, value); }
    public Vector2 charIncline { get => m_CharIncline; set => mDirty |= Change.Store(ref m_CharIncline, value); }
    public float textBlend { get => m_TextBlend; set => mDirty |= Change.Store(ref m_TextBlend, value); }
    public bool hasCharTrapezoid => m_HasCharTrapezoid;
    public eAxis charTrapezoidAxis => m_CharTrapezoidAxis;
    public float charTrapezoidRatio => m_CharTrapezoidRatio;
    public float charTrapezoidConcaveConvex => m_CharTrapezoidConcaveConvex;

    public bool hasShadow => m_HasShadow;
    public Vector2 shadowOffset => m_ShadowOffset;
    public float shadowExtend => m_ShadowExtend;
    public bool shadowAngleBlur => m_ShadowAngleBlur;
    public float shadowBlur => m_ShadowBlur;
    public float shadowBlurDirection => m_ShadowBlurDirection;
    public Vector2 shadowBlurAlongAndCross => m_ShadowBlurAlongAndCross;
    public FxColorData shadowColor => m_ShadowColor;
    public float shadowIntensity => m_ShadowIntensity;

    public bool hasOutline => m_HasOutline;
    public float outlineSize => m_OutlineSize;
    public FxColorData outlineColor => m_OutlineColor;
    public bool outlineFillText => m_OutlineFillText;

    public eInnerFxMode innerFxMode => m_InnerFxMode;
    public FxColorData innerFxColor => m_InnerFxColor;
    public float innerFxPower => m_InnerFxPower;
    public bool innerFxAngleBlur => m_InnerFxAngleBlur;
    public float innerFxBlur => m_InnerFxBlur;
    public float innerFxBlurDirection => m_InnerFxBlurDirection;
    public Vector2 innerFxBlurAlongAndCross => m_InnerFxBlurAlongAndCross;
    public eInnerFxBlend innerFxBlend => m_InnerFxBlend;
    public float innerFxMultiply => m_InnerFxMultiply;

    public bool hasGlow => m_HasGlow;
    public float glowExtend => m_GlowExtend;
    public bool glowAngleBlur => m_GlowAngleBlur;
    public float glowBlur => m_GlowBlur;
    public float glowBlurDirection => m_GlowBlurDirection;
    public Vector2 glowBlurAlongAndCross => m_GlowBlurAlongAndCross;
    public FxColorData glowColor => m_GlowColor;
    public float glowPower => m_GlowPower;
    public float glowIntensity => m_GlowIntensity;
}
