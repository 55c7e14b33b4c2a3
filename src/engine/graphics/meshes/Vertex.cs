using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

/// <summary>A corner of a mesh: a place, a colour with straight alpha and four sets of texture coordinates.</summary>
public record struct Vertex(Vector3 Position, Color Color, Vector4 Uv0, Vector4 Uv1, Vector4 Uv2, Vector4 Uv3)
{
    public Vertex(Vector3 position, Color color, Vector2 uv)
        : this(position, color, new Vector4(uv, 0, 0), default, default, default)
    {
    }
}
