using nkast.Aether.Physics2D.Collision.Shapes;

namespace Lorvane.Engine.Physics;

/// <summary>A shape in the XY plane that bodies hit. It follows its object's place, turn about Z, and scale.</summary>
public abstract class Collider2D : PhysicsPart2D
{
    private protected Collider2D()
    {
    }

    /// <summary>Where the shape's centre is, from the object's position.</summary>
    [Serialized]
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    [Serialized]
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The shapes in metres; none where the collider has shrunk to nothing.</summary>
    internal abstract IEnumerable<Shape> MakeShapes(Vector2 scale);
}
