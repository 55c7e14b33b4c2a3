using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Lua;
using static Ostrel.Common.UI.Change;

namespace Ostrel.Common.UI;

public sealed partial class OstrelArtText
{
    /// <summary>The colour of one effect. After editing it, hand it to the effect's setter again.</summary>
    [LuaExport]
    public sealed class FxColorData
    {
        [Serialized] private eFxColorType m_ColorType;
        [Serialized] private Color m_Color = Color.Gray;
        [Serialized] private Gradient? m_Gradient;
        [Serialized] private float m_GradientAngle;
        [Serialized] private Texture? m_Texture;
        [Serialized] private Vector2 m_TextureTiling = Vector2.One;
        [Serialized] private Vector2 m_TextureOffset;
        private bool mDirty = true;

        /// <summary>Whether it has changed since it was last drawn with.</summary>
        public bool dirty => mDirty;

        /// <summary>Makes the effect one colour, and returns this object.</summary>
        public FxColorData SetColor(Color color) => Become(eFxColorType.Color, Store(ref m_Color, color));

        /// <summary>Makes the effect a gradient at an angle in degrees, and returns this object.</summary>
        public FxColorData SetGradient(Gradient? gradient, float angle) =>
            Become(eFxColorType.Gradient, Store(ref m_Gradient, gradient) | Store(ref m_GradientAngle, angle));

        /// <summary>Makes the effect a pattern, and returns this object.</summary>
        public FxColorData SetTexture(Texture? texture) => SetTexture(texture, Vector2.One, Vector2.Zero);

        /// <summary>Makes the effect a tiled and shifted pattern, and returns this object.</summary>
        public FxColorData SetTexture(Texture? texture, Vector2 tiling, Vector2 offset) => Become(
            eFxColorType.Texture,
            Store(ref m_Texture, texture) | Store(ref m_TextureTiling, tiling) | Store(ref m_TextureOffset, offset));

        /// <summary>The colour as the renderer takes it. This clears <see cref="dirty"/>.</summary>
        public TextToRenderTexture.FxColor ToPara()
        {
            mDirty = false;
            return m_ColorType switch
            {
                eFxColorType.Texture =>
                    TextToRenderTexture.FxColor.Texture(m_Texture, m_TextureTiling, m_TextureOffset),
                eFxColorType.Gradient => TextToRenderTexture.FxColor.Gradient(m_Gradient, m_GradientAngle),
                _ => TextToRenderTexture.FxColor.Color(m_Color),
            };
        }

        private FxColorData Become(eFxColorType type, bool hasNewValues)
        {
            mDirty |= Store(ref m_ColorType, type) | hasNewValues;
            return this;
        }
    }
}
