namespace Lorvane.Engine.Maths;

/// <summary>A half line from a point along a direction of length 1.</summary>
/// <param name="Origin">Where the ray starts.</param>
/// <param name="Direction">The way that it goes, of length 1.</param>
public record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point that lies that far along the ray.</summary>
    public readonly Vector3 PointAt(float distance) => Origin + (Direction * distance);
}
