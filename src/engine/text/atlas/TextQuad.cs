using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Text;

/// <summary>A rectangle that shows a part of the glyph texture.</summary>
internal readonly record struct TextQuad(Rect Area, Rect Uv, Color Color);
