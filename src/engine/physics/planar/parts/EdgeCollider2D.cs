using nkast.Aether.Physics2D.Collision.Shapes;

namespace Lorvane.Engine.Physics;

/// <summary>A thin wall along a line of points.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    /// <summary>Assign the array again after changing it.</summary>
    [Serialized]
    public Vector2[] Points { get; set => Reshape(ref field, value ?? []); } = [];

    internal override IEnumerable<Shape> MakeShapes(Vector2 scale)
    {
        Vector2[] line = Array.ConvertAll(Points, point => (point + Offset) * scale);
        return line.Zip(line.Skip(1))
            .Where(ends => Metres.IsLength(Vector2.Distance(ends.First, ends.Second)))
            .Select(ends => new EdgeShape(Metres.From(ends.First), Metres.From(ends.Second)));
    }
}
