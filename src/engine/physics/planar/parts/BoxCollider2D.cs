/*
 * Builds the box's polygon in metres from its scaled offset and size; MakeShapes yields no shape
 * where MakeBox returns null.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Lorvane.Engine.Physics;

/// <summary>A rectangle about the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>The width and height of the box, in the object's own units.</summary>
    [Serialized]
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(100);

    internal static PolygonShape? MakeBox(Vector2 center, Vector2 size)
    {
        // A mirrored object has a negative scale, which would otherwise give a negative size.
        size = Vector2.Abs(size);
        if (!Metres.IsLength(size.X) || !Metres.IsLength(size.Y))
            return null;

        // CreateRectangle takes half sizes: 100 units across is 1 metre, passed as 0.5.
        var half = Metres.From(size / 2);
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, Metres.From(center), 0), density: 1);
    }

    internal override IEnumerable<Shape> MakeShapes(Vector2 scale) =>
        MakeBox(Offset * scale, Size * scale) is { } box ? [box] : [];
}
