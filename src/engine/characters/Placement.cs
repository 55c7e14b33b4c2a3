namespace Lorvane.Engine.Characters;

/// <summary>Something that is scaled, turned and then moved within its parent.</summary>
public abstract class Placement
{
    [Serialized]
    public string Name { get; set; } = "";

    /// <summary>In pixels.</summary>
    [Serialized]
    public Vector2 Position { get; set; }

    /// <summary>In degrees, counter-clockwise.</summary>
    [Serialized]
    public float Rotation { get; set; }

    [Serialized]
    public Vector2 Scale { get; set; } = Vector2.One;

    internal Matrix3x2 ToParent => Compose(Position, Rotation, Scale);

    internal static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
