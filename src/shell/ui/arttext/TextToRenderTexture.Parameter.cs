using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Ostrel.Common.UI;

public static partial class TextToRenderTexture
{
    /// <summary>The look of a text, in pixels and degrees. Each setter changes the value and returns it.</summary>
    [LuaExport]
    public struct Parameter
    {
        internal float _line_height;
        internal eTextColorType _color_type;
        internal Color _color;
        internal Gradient? _gradient;
        internal float _gradient_angle;
        internal Texture? _texture;
        internal Vector4 _texture_tiling_offset;
        internal float _char_space;
        internal Vector2 _incline;
        internal float _text_blend;
        internal Vector2 _scale;

        /// <summary>-1 horizontal, 1 vertical, 0 none.</summary>
        internal int _char_trapezoid;
        internal float _char_trapezoid_ratio;
        internal float _char_trapezoid_concave_convex;

        internal float _outline;
        internal FxColor _outline_color;
        internal float _outline_fill_text;

        internal Vector2 _shadow_offset;
        internal float _shadow_extend;
        internal float _shadow_blur_angle;
        internal Vector2 _shadow_blur;
        internal FxColor _shadow_color;
        internal float _shadow_intensity;

        internal Vector2 _inner_blur;

        /// <summary>Positive for a light, negative for a shadow, 0 for neither.</summary>
        internal float _inner_blur_angle;
        internal FxColor _inner_color;
        internal float _inner_power;

        /// <summary>0 paints the effect over the fill; any other factor adds it.</summary>
        internal float _inner_multiply;

        internal float _glow_extend;
        internal float _glow_blur_angle;
        internal Vector2 _glow_blur;
        internal FxColor _glow_color;
        internal float _glow_power;
        internal float _glow_intensity;

        /// <summary>Plain white text.</summary>
        public static Parameter Default =>
            new() { _line_height = 1, _color = Color.White, _text_blend = 1, _scale = Vector2.One };

        /// <summary>Sets the distance between lines.</summary>
        /// <param name="height">In multiples of the font size.</param>
        public Parameter SetLineHeight(float height) => this = this with { _line_height = height };

        /// <summary>Fills the glyphs with one colour.</summary>
        public Parameter SetColor(Color color) =>
            this = this with { _color_type = eTextColorType.Color, _color = color };

        /// <summary>
        /// Fills the glyphs with a gradient at an angle in degrees, across the text or within each character.
        /// </summary>
        public Parameter SetGradient(Gradient? gradient, float angle, bool perChar) => this = this with
        {
            _color_type = perChar ? eTextColorType.GradientPerChar : eTextColorType.Gradient,
            _gradient = gradient,
            _gradient_angle = angle,
        };

        /// <summary>Changes nothing without a texture.</summary>
        public Parameter SetTexture(Texture? tex, Vector2 tiling, Vector2 offset, bool perChar)
        {
            if (!tex.Exists())
                return this;
            _color_type = perChar ? eTextColorType.TexturePerChar : eTextColorType.Texture;
            (_texture, _texture_tiling_offset) = (tex, new Vector4(tiling, offset.X, offset.Y));
            return this;
        }

        /// <summary>Sets the room before each glyph, in pixels.</summary>
        public Parameter SetCharSpace(float space) => this = this with { _char_space = space };

        /// <summary>Slants each character along x and y.</summary>
        public Parameter SetIncline(Vector2 incline) => this = this with { _incline = incline };

        /// <summary>The opacity of the fill alone; the effects keep theirs.</summary>
        public Parameter SetTextBlend(float blend) => this = this with { _text_blend = blend };

        /// <summary>Stretches each character along x and y; 1 leaves it as it is.</summary>
        public Parameter SetScale(Vector2 scale) => this = this with { _scale = scale };

        /// <summary>Makes each character lower at its right, or at its left for a negative ratio.</summary>
        public Parameter SetCharTrapezoidHorizontal(float ratio, float concave_convex) =>
            SetCharTrapezoid(-1, ratio, concave_convex);

        /// <summary>Makes each character narrower at its top, or at its foot for a negative ratio.</summary>
        public Parameter SetCharTrapezoidVertical(float ratio, float concave_convex) =>
            SetCharTrapezoid(1, ratio, concave_convex);

        /// <summary>Changes nothing unless the size is positive.</summary>
        /// <param name="fill_text">Whether the outline's colour also lies behind the fill.</param>
        public Parameter SetOutline(float size, FxColor color, bool fill_text)
        {
            if (size > 0)
                (_outline, _outline_color, _outline_fill_text) = (size, color, fill_text ? 1 : 0);
            return this;
        }

        /// <summary>Takes the outline away.</summary>
        public Parameter ResetOutline() => this = this with { _outline = 0 };

        /// <summary>Gives the text a shadow whose blur has a direction.</summary>
        /// <param name="blur">Along <paramref name="blur_angle"/> and across it.</param>
        public Parameter SetShadow(
            Vector2 offset, float extend, float blur_angle, Vector2 blur, FxColor color, float intensity)
        {
            (_shadow_offset, _shadow_extend, _shadow_blur_angle, _shadow_blur) = (offset, extend, blur_angle, blur);
            (_shadow_color, _shadow_intensity) = (color, intensity);
            return this;
        }

        /// <summary>Gives the text a shadow with the same blur all round.</summary>
        public Parameter SetShadow(Vector2 offset, float extend, float blur, FxColor color, float intensity) =>
            SetShadow(offset, extend, 0, new Vector2(blur), color, intensity);

        /// <summary>Takes the shadow away.</summary>
        public Parameter ResetShadow() => this = this with { _shadow_intensity = 0 };

        /// <summary>Paints a light inside the glyphs over their fill, with the same blur all round.</summary>
        public Parameter SetInnerAlphaBlend(float blur, FxColor color, float power) =>
            SetInnerAdditive(blur, color, power, 0);

        /// <summary>Paints a light inside the glyphs over their fill, with a blur that has a direction.</summary>
        public Parameter SetInnerAlphaBlend(float blur_angle, Vector2 blur, FxColor color, float power) =>
            SetInnerAdditive(blur_angle, blur, color, power, 0);

        /// <summary>Paints a shadow inside the glyphs over their fill.</summary>
        public Parameter SetInnerShadowAlphaBlend(float blur_angle, float blur, FxColor color, float power) =>
            SetInnerShadowAdditive(blur_angle, blur, color, power, 0);

        /// <summary>Like every inner effect, this changes nothing without a blur.</summary>
        public Parameter SetInnerAdditive(float blur, FxColor color, float power, float multiply) =>
            blur != 0 ? SetInner(360, new Vector2(blur), color, power, multiply) : this;

        /// <summary>Adds a light inside the glyphs to their fill, with a blur that has a direction.</summary>
        public Parameter SetInnerAdditive(float blur_angle, Vector2 blur, FxColor color, float power, float multiply)
        {
            float angle = blur_angle % 360;
            return Change.Differs(blur, Vector2.Zero)
                ? SetInner(angle > 0 ? angle : angle + 360, blur, color, power, multiply)
                : this;
        }

        /// <summary>Adds a shadow inside the glyphs to their fill.</summary>
        /// <param name="blur_angle">The direction in which the shadow falls.</param>
        public Parameter SetInnerShadowAdditive(
            float blur_angle, float blur, FxColor color, float power, float multiply)
        {
            float angle = blur_angle % 360;
            return blur > 0
                ? SetInner(angle < 0 ? angle : angle - 360, new Vector2(blur, 0), color, power, multiply)
                : this;
        }

        /// <summary>Takes the inner effect away.</summary>
        public Parameter ResetInner() => this = this with { _inner_blur_angle = 0 };

        /// <summary>A glow makes no room for itself; it fades out in that of the outline and the shadow.</summary>
        public Parameter SetGlow(
            float extend, float blur_angle, Vector2 blur, FxColor color, float power, float intensity)
        {
            (_glow_extend, _glow_blur_angle, _glow_blur) = (extend, blur_angle, blur);
            (_glow_color, _glow_power, _glow_intensity) = (color, power, intensity);
            return this;
        }

        /// <summary>Gives the text a glow with the same blur all round.</summary>
        public Parameter SetGlow(float extend, float blur, FxColor color, float power, float intensity) =>
            SetGlow(extend, 0, new Vector2(blur), color, power, intensity);

        /// <summary>Takes the glow away.</summary>
        public Parameter ResetGlow() => this = this with { _glow_intensity = 0 };

        private Parameter SetCharTrapezoid(int axis, float ratio, float bulge)
        {
            (_char_trapezoid, _char_trapezoid_ratio, _char_trapezoid_concave_convex) = (axis, ratio, bulge);
            return this;
        }

        private Parameter SetInner(float angle, Vector2 blur, FxColor color, float power, float multiply)
        {
            (_inner_blur_angle, _inner_blur) = (angle, blur);
            (_inner_color, _inner_power, _inner_multiply) = (color, power, multiply);
            return this;
        }
    }
}
