namespace Lorvane.Engine.Maths;

/// <summary>A place in a grid.</summary>
/// <param name="X">The column.</param>
/// <param name="Y">The row.</param>
/// <param name="Z">The layer, 0 unless given.</param>
public record struct Vector3Int(int X, int Y, int Z = 0);
