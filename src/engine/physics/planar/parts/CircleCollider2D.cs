using nkast.Aether.Physics2D.Collision.Shapes;

namespace Lorvane.Engine.Physics;

/// <summary>A disc. Under an uneven scale it stays one, by the greater factor.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>The radius of the circle, in the object's own units.</summary>
    [Serialized]
    public float Radius { get; set => Reshape(ref field, value); } = 50;

    internal override IEnumerable<Shape> MakeShapes(Vector2 scale)
    {
        float radius = Radius * float.Max(float.Abs(scale.X), float.Abs(scale.Y));
        if (Metres.IsLength(radius))
            yield return new CircleShape(radius / Metres.Units, density: 1) { Position = Metres.From(Offset * scale) };
    }
}
