using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Lua;

namespace Ostrel.Common.UI;

public static partial class TextToRenderTexture
{
    /// <summary>What an effect is painted with: a colour, a gradient or a texture.</summary>
    [LuaExport]
    public struct FxColor
    {
        internal eFxColorType _type;
        internal Color _color;
        internal Gradient? _gradient;
        internal float _gradient_angle;
        internal Texture? _texture;
        internal Vector4 _tiling_offset;

        /// <summary>One colour.</summary>
        public static FxColor Color(Color color) => new() { _type = eFxColorType.Color, _color = color };

        /// <summary>A gradient at an angle in degrees.</summary>
        public static FxColor Gradient(Gradient? gradient, float angle) =>
            new() { _type = eFxColorType.Gradient, _gradient = gradient, _gradient_angle = angle };

        /// <summary>A pattern from a texture.</summary>
        public static FxColor Texture(Texture? texture) => Texture(texture, Vector2.One, Vector2.Zero);

        /// <summary>A pattern from a texture, tiled and shifted.</summary>
        public static FxColor Texture(Texture? texture, Vector2 tilting, Vector2 offset) => new()
        {
            _type = eFxColorType.Texture,
            _texture = texture,
            _tiling_offset = new Vector4(tilting, offset.X, offset.Y),
        };
    }
}
