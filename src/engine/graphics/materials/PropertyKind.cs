namespace Lorvane.Engine.Graphics;

/// <summary>What a shader property was set as.</summary>
internal enum PropertyKind
{
    Float,
    Color,
    Vector,
    Texture,
    Array,
}
