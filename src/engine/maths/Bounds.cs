namespace Lorvane.Engine.Maths;

/// <summary>An axis-aligned box, given by its least and its greatest corner.</summary>
/// <param name="Min">The corner with the least x, y and z.</param>
/// <param name="Max">The corner with the greatest x, y and z.</param>
public record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The middle point.</summary>
    public readonly Vector3 Center => (Min + Max) / 2;
    /// <summary>The width, height and depth.</summary>
    public readonly Vector3 Size => Max - Min;
    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size / 2;

    /// <summary>The smallest box that holds both.</summary>
    public readonly Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after an affine transformation.</summary>
    public readonly Bounds Transformed(Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        Vector3 half = Extents;
        Vector3 reach = ((Vector4.Abs(matrix.X) * half.X) + (Vector4.Abs(matrix.Y) * half.Y)
            + (Vector4.Abs(matrix.Z) * half.Z)).AsVector3();
        return new Bounds(center - reach, center + reach);
    }
}
