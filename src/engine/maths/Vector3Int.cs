namespace Lorvane.Engine.Maths;

/// <summary>A place in a grid.</summary>
public record struct Vector3Int(int X, int Y, int Z = 0);
