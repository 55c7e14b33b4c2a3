using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

// The mesh as one array for each channel, as scripts and content give it. Every access copies.
public sealed partial class Mesh
{
    /// <summary>Setting these decides the number of vertices.</summary>
    [Serialized]
    public Vector3[] Positions
    {
        get => [.. vertices.Select(vertex => vertex.Position)];
        set
        {
            SetChannel(value, static (vertex, position) => vertex with { Position = position });
            EditVertices(value.Length);
        }
    }

    /// <summary>The first texture coordinates.</summary>
    [Serialized]
    public Vector2[] Uvs
    {
        get => [.. vertices.Select(vertex => vertex.Uv0.AsVector2())];
        set => SetChannel(value, static (vertex, uv) => vertex with { Uv0 = new Vector4(uv, 0, 0) });
    }

    /// <summary>The colour of each vertex; a copy, which changes the mesh only when it is set.</summary>
    [Serialized]
    public Color[] Colors
    {
        get => [.. vertices.Select(vertex => vertex.Color)];
        set => SetChannel(value, static (vertex, color) => vertex with { Color = color });
    }

    /// <summary>
    /// The indices of the vertices, three for each triangle; a copy, which changes the mesh only when it is set.
    /// </summary>
    [Serialized]
    public int[] Triangles
    {
        get => [.. indices];
        set => SetIndices(value);
    }

    /// <summary>The ranges of the indices that form each sub-mesh; a copy.</summary>
    [Serialized]
    public IndexRange[] SubMeshes
    {
        get => [.. subMeshes];
        set => SetSubMeshes(value);
    }

    /// <summary>Channels may come in any order, so a longer one adds vertices, which start white.</summary>
    private void SetChannel<T>(T[] values, Func<Vertex, T, Vertex> change)
    {
        int kept = vertices.Count;
        Span<Vertex> edited = EditVertices(Math.Max(kept, values.Length));
        for (int i = 0; i < values.Length; i++)
            edited[i] = change(i < kept ? edited[i] : new Vertex { Color = Color.White }, values[i]);
    }
}
