using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Characters;

/// <summary>A sprite cut into triangles: a plain rectangle, a grid, or points of its own.</summary>
public abstract class Patch : Placement
{
    private const int MaxCells = 64;

    [Serialized]
    public Sprite? Sprite { get; set; }

    /// <summary>In pixels; the sprite's own size if left out.</summary>
    [Serialized]
    public Vector2 Size { get; set; }

    /// <summary>The point that the patch is placed by, in fractions of its size.</summary>
    [Serialized]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Columns and rows of cells, unless there are points. Their corners count from the bottom left.</summary>
    [Serialized]
    public Vector2 Grid { get; set; } = Vector2.One;

    /// <summary>In fractions of the sprite.</summary>
    [Serialized]
    public Vector2[] Points { get; set; } = [];

    /// <summary>Indices of points, three to a triangle.</summary>
    [Serialized]
    public int[] Triangles { get; set; } = [];

    private Vector2 Extent => Size != Vector2.Zero ? Size : Sprite?.Rect.Size ?? Vector2.Zero;

    /// <summary>Takes a point to pixels from the pivot.</summary>
    internal Matrix3x2 PointToPixels => Matrix3x2.CreateTranslation(-Pivot) * Matrix3x2.CreateScale(Extent);

    /// <summary>Makes the grid where there are no points, and checks the triangles.</summary>
    internal void Triangulate(string owner)
    {
        if (Points.Length == 0 && Triangles.Length == 0)
        {
            if (Grid is not { X: >= 1 and <= MaxCells, Y: >= 1 and <= MaxCells })
                throw new InvalidDataException($"{owner} needs a Grid of 1 to {MaxCells} cells a side.");
            MakeGrid((int)Grid.X, (int)Grid.Y);
        }

        if (Triangles.Length == 0 || Triangles.Length % 3 != 0)
            throw new InvalidDataException($"{owner} needs Triangles of three indices each.");
        foreach (int index in Triangles.Where(index => (uint)index >= Points.Length))
            throw new InvalidDataException($"{owner} has the index {index}, outside its {Points.Length} points.");
    }

    /// <returns>The new vertices, which still need their positions.</returns>
    internal Span<Vertex> AddTo(WidgetMesh target, Color color)
    {
        target.BeginPart(Sprite!.Texture);
        Mesh mesh = target.Geometry;
        int first = mesh.VertexCount;
        Span<int> indices = mesh.EditIndices(mesh.IndexCount + Triangles.Length)[^Triangles.Length..];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = first + Triangles[i];

        Rect uv = Sprite.UvRect;
        Span<Vertex> vertices = mesh.EditVertices(first + Points.Length)[first..];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(default, color, uv.Min + (Points[i] * uv.Size));
        return vertices;
    }

    private void MakeGrid(int columns, int rows)
    {
        int stride = columns + 1;
        Points =
        [
            .. from row in Enumerable.Range(0, rows + 1)
               from column in Enumerable.Range(0, stride)
               select new Vector2((float)column / columns, (float)row / rows),
        ];
        Triangles =
        [
            .. from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               from corner in (int[])[0, stride, stride + 1, stride + 1, 1, 0]
               select (row * stride) + column + corner,
        ];
    }
}
