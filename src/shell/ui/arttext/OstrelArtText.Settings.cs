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

    /// <summary>The font of the glyphs; a change draws the title again.</summary>
    public Font? font { get => m_Font; set => mDirty |= Change.Store(ref m_Font, value); }
    /// <summary>The title, with markup tags for size, colour, rotation and placement.</summary>
    public string? text { get => m_Text; set => mDirty |= Change.Store(ref m_Text, value); }
    /// <summary>The size of the glyphs in pixels, from 1 to 1024.</summary>
    public int fontSize { get => m_FontSize; set => mDirty |= Change.Store(ref m_FontSize, value); }
    /// <summary>Bold, italic, both or neither, for the whole title.</summary>
    public FontStyle fontStyle { get => m_FontStyle; set => mDirty |= Change.Store(ref m_FontStyle, value); }
    /// <summary>The distance between lines, in multiples of the font size.</summary>
    public float lineHeight { get => m_LineHeight; set => mDirty |= Change.Store(ref m_LineHeight, value); }

    /// <summary>How the glyphs are filled; the fill setters choose it.</summary>
    public eColorType colorType => m_ColorType;
    /// <summary>The plain fill, set with <see cref="SetFontColor"/>.</summary>
    public Color fontColor => m_FontColor;
    /// <summary>The gradient fill, set with <see cref="SetColorGradient"/>.</summary>
    public Gradient? colorGradient => m_ColorGradient;
    /// <summary>The direction of the gradient fill, in degrees counter-clockwise from the right.</summary>
    public float colorGradientAngle => m_ColorGradientAngle;
    /// <summary>The pattern fill, set with <see cref="SetColorTexture(Texture, bool)"/>.</summary>
    public Texture? colorTexture => m_ColorTexture;
    /// <summary>How often the pattern repeats across the fill.</summary>
    public Vector2 colorTextureTiling => m_ColorTextureTiling;
    /// <summary>How far the pattern is shifted across the fill.</summary>
    public Vector2 colorTextureOffset => m_ColorTextureOffset;

    /// <summary>The room before each glyph, in halves of the font size.</summary>
    public float charSpace { get => m_CharSpace; set => mDirty |= Change.Store(ref m_CharSpace, value); }
    /// <summary>Stretches each character along x and y; 1 leaves it as it is.</summary>
    public Vector2 charScale { get => m_CharScale; set => mDirty |= Change.Store(ref m_CharScale, value); }
    /// <summary>Slants each character along x and y.</summary>
    public Vector2 charIncline { get => m_CharIncline; set => mDirty |= Change.Store(ref m_CharIncline, value); }
    /// <summary>The opacity of the fill alone, from 0 to 1; the effects keep theirs.</summary>
    public float textBlend { get => m_TextBlend; set => mDirty |= Change.Store(ref m_TextBlend, value); }
    /// <summary>Whether the characters are drawn as trapezoids, set with <see cref="SetCharTrapezoid"/>.</summary>
    public bool hasCharTrapezoid => m_HasCharTrapezoid;
    /// <summary>Vertical narrows each character at its top, horizontal lowers it at its right.</summary>
    public eAxis charTrapezoidAxis => m_CharTrapezoidAxis;
    /// <summary>How much narrower or lower the far side of each character is; negative for the near side.</summary>
    public float charTrapezoidRatio => m_CharTrapezoidRatio;
    /// <summary>How far the slanted sides bow in or out.</summary>
    public float charTrapezoidConcaveConvex => m_CharTrapezoidConcaveConvex;

    /// <summary>
    /// Whether there is a shadow, set with <see cref="SetShadow(Vector2, float, float, FxColorData, float)"/>.
    /// </summary>
    public bool hasShadow => m_HasShadow;
    /// <summary>Where the shadow lies from the glyphs, in pixels.</summary>
    public Vector2 shadowOffset => m_ShadowOffset;
    /// <summary>How far the shadow grows beyond the glyphs, in pixels.</summary>
    public float shadowExtend => m_ShadowExtend;
    /// <summary>Whether the shadow's blur has a direction, rather than being the same all round.</summary>
    public bool shadowAngleBlur => m_ShadowAngleBlur;
    /// <summary>The shadow's blur in pixels, the same in every direction.</summary>
    public float shadowBlur => m_ShadowBlur;
    /// <summary>The direction of the shadow's blur, in degrees.</summary>
    public float shadowBlurDirection => m_ShadowBlurDirection;
    /// <summary>The shadow's blur in pixels along its direction and across it.</summary>
    public Vector2 shadowBlurAlongAndCross => m_ShadowBlurAlongAndCross;
    /// <summary>The colour of the shadow.</summary>
    public FxColorData shadowColor => m_ShadowColor;
    /// <summary>The opacity of the shadow.</summary>
    public float shadowIntensity => m_ShadowIntensity;

    /// <summary>Whether there is an outline, set with <see cref="SetOutline"/>.</summary>
    public bool hasOutline => m_HasOutline;
    /// <summary>The width of the outline, in pixels.</summary>
    public float outlineSize => m_OutlineSize;
    /// <summary>The colour of the outline.</summary>
    public FxColorData outlineColor => m_OutlineColor;
    /// <summary>Whether the outline's colour also lies behind the fill.</summary>
    public bool outlineFillText => m_OutlineFillText;

    /// <summary>The effect inside the glyphs: none, a light or a shadow.</summary>
    public eInnerFxMode innerFxMode => m_InnerFxMode;
    /// <summary>The colour of the inner effect.</summary>
    public FxColorData innerFxColor => m_InnerFxColor;
    /// <summary>The strength of the inner effect.</summary>
    public float innerFxPower => m_InnerFxPower;
    /// <summary>Whether the inner effect's blur has a direction, rather than being the same all round.</summary>
    public bool innerFxAngleBlur => m_InnerFxAngleBlur;
    /// <summary>The inner effect's blur in pixels; without one there is no inner effect.</summary>
    public float innerFxBlur => m_InnerFxBlur;
    /// <summary>The direction of the inner effect's blur, or where an inner shadow falls, in degrees.</summary>
    public float innerFxBlurDirection => m_InnerFxBlurDirection;
    /// <summary>The inner effect's blur in pixels along its direction and across it.</summary>
    public Vector2 innerFxBlurAlongAndCross => m_InnerFxBlurAlongAndCross;
    /// <summary>Whether the inner effect is painted over the fill or added to it.</summary>
    public eInnerFxBlend innerFxBlend => m_InnerFxBlend;
    /// <summary>The factor by which an added inner effect is multiplied.</summary>
    public float innerFxMultiply => m_InnerFxMultiply;

    /// <summary>
    /// Whether there is a glow, set with <see cref="SetGlow(float, float, Vector2, FxColorData, float, float)"/>.
    /// </summary>
    public bool hasGlow => m_HasGlow;
    /// <summary>How far the glow reaches beyond the glyphs, in pixels; it makes no room for itself.</summary>
    public float glowExtend => m_GlowExtend;
    /// <summary>Whether the glow's blur has a direction, rather than being the same all round.</summary>
    public bool glowAngleBlur => m_GlowAngleBlur;
    /// <summary>The glow's blur in pixels, the same in every direction.</summary>
    public float glowBlur => m_GlowBlur;
    /// <summary>The direction of the glow's blur, in degrees.</summary>
    public float glowBlurDirection => m_GlowBlurDirection;
    /// <summary>The glow's blur in pixels along its direction and across it.</summary>
    public Vector2 glowBlurAlongAndCross => m_GlowBlurAlongAndCross;
    /// <summary>The colour of the glow.</summary>
    public FxColorData glowColor => m_GlowColor;
    /// <summary>The exponent that shapes the glow; a higher power keeps it bright further out.</summary>
    public float glowPower => m_GlowPower;
    /// <summary>The opacity of the glow.</summary>
    public float glowIntensity => m_GlowIntensity;
}
