namespace Lorvane.Engine.Maths;

/// <summary>A half line from a point along a direction of length 1.</summary>
public record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public readonly Vector3 PointAt(float distance) => Origin + (Direction * distance);
}
