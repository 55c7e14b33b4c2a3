using System.Runtime.InteropServices;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

/// <summary>
/// Triangles, optionally in several sub-meshes. Changes reach the GPU when the mesh is next drawn,
/// and refilling it every frame allocates nothing once it has grown.
/// </summary>
public sealed partial class Mesh : GpuResource
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<IndexRange> subMeshes = [];
    private MeshBuffers? buffers;
    private Bounds? bounds;
    private bool areVerticesChanged;
    private bool areIndicesChanged;
    private uint verticesNeeded;

    /// <summary>A white square from (0, 0) to (1, 1) that shows a whole texture.</summary>
    public static Mesh UnitSquare { get; } = MakeUnitSquare();

    /// <summary>The number of vertices.</summary>
    public int VertexCount => vertices.Count;

    /// <summary>The number of indices, three for each triangle.</summary>
    public int IndexCount => indices.Count;

    /// <summary>A mesh that was never divided is one sub-mesh.</summary>
    public int SubMeshCount => Math.Max(subMeshes.Count, 1);

    [CompiledOnly]
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    [CompiledOnly]
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>The box around all vertices.</summary>
    public Bounds Bounds => bounds ??= Measure(Vertices);

    /// <summary>Removes every vertex, triangle and sub-mesh.</summary>
    public void Clear()
    {
        EditVertices(0);
        EditIndices(0);
        subMeshes.Clear();
    }

    /// <summary>
    /// Sets the number of vertices and lends them for writing. Old ones stay; new ones are undefined.
    /// </summary>
    [CompiledOnly]
    public Span<Vertex> EditVertices(int count)
    {
        CollectionsMarshal.SetCount(vertices, count);
        (areVerticesChanged, bounds) = (true, null);
        return CollectionsMarshal.AsSpan(vertices);
    }

    /// <summary>Sets the number of indices and lends them for writing. Old ones stay; new ones are undefined.</summary>
    [CompiledOnly]
    public Span<int> EditIndices(int count)
    {
        CollectionsMarshal.SetCount(indices, count);
        areIndicesChanged = true;
        return CollectionsMarshal.AsSpan(indices);
    }

    [CompiledOnly]
    public void SetIndices(ReadOnlySpan<int> source) => source.CopyTo(EditIndices(source.Length));

    [CompiledOnly]
    public void SetSubMeshes(ReadOnlySpan<IndexRange> ranges)
    {
        subMeshes.Clear();
        subMeshes.AddRange(ranges);
    }

    /// <summary>The range of the indices of a sub-mesh, from 0.</summary>
    public IndexRange GetSubMesh(int index) =>
        subMeshes.Count == 0 && index == 0 ? new IndexRange(0, indices.Count) : subMeshes[index];

    /// <returns>The index of the new vertex.</returns>
    [CompiledOnly]
    public int AddVertex(in Vertex vertex)
    {
        EditVertices(vertices.Count + 1)[^1] = vertex;
        return vertices.Count - 1;
    }

    /// <summary>Appends a triangle between three vertices, by their indices.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        Span<int> corners = EditIndices(indices.Count + 3)[^3..];
        (corners[0], corners[1], corners[2]) = (a, b, c);
    }

    /// <summary>Appends two triangles between four corners that run clockwise.</summary>
    [CompiledOnly]
    public void AddQuad(in Vertex bottomLeft, in Vertex topLeft, in Vertex topRight, in Vertex bottomRight)
    {
        int first = vertices.Count;
        Span<Vertex> corners = EditVertices(first + 4)[first..];
        (corners[0], corners[1], corners[2], corners[3]) = (bottomLeft, topLeft, topRight, bottomRight);
        ReadOnlySpan<int> triangles = [first, first + 1, first + 2, first + 2, first + 3, first];
        triangles.CopyTo(EditIndices(indices.Count + 6)[^6..]);
    }

    /// <summary>Appends a rectangle at z = 0 that shows the part <paramref name="uv"/> of a texture.</summary>
    public void AddRect(Rect area, Rect uv, Color color) => AddQuad(
        new Vertex(new Vector3(area.X, area.Y, 0), color, uv.Min),
        new Vertex(new Vector3(area.X, area.Top, 0), color, new Vector2(uv.X, uv.Top)),
        new Vertex(new Vector3(area.Right, area.Top, 0), color, uv.Max),
        new Vertex(new Vector3(area.Right, area.Y, 0), color, new Vector2(uv.Right, uv.Y)));

    /// <summary>Uploads what changed and binds it. The driver checks no index, so a bad one must stop here.</summary>
    internal void Bind(IndexRange range)
    {
        if (areIndicesChanged)
            verticesNeeded = CountVerticesNeeded(Indices);
        if (verticesNeeded > vertices.Count || verticesNeeded > (ownPositions?.Count ?? vertices.Count))
            throw new InvalidOperationException($"{this} has an index outside its {vertices.Count} vertices.");
        if (range.Start < 0 || range.Count > indices.Count - range.Start)
            throw new InvalidOperationException($"{this} has {indices.Count} indices, too few for {range}.");

        if (buffers is null)
        {
            buffers = new MeshBuffers(hasOwnPositions: ownPositions is not null);
            areVerticesChanged = areIndicesChanged = areOwnPositionsChanged = true;
            MarkLoaded();
        }

        buffers.Bind();
        if (areVerticesChanged)
            buffers.Upload(Vertices);
        if (areOwnPositionsChanged && ownPositions is not null)
            buffers.Upload(CollectionsMarshal.AsSpan(ownPositions));
        if (areIndicesChanged)
            buffers.Upload(Indices);
        if (areVerticesChanged || areIndicesChanged || areOwnPositionsChanged)
            GpuStats.MeshUploads++;
        areVerticesChanged = areIndicesChanged = areOwnPositionsChanged = false;
    }

    private protected override void DeleteHandles()
    {
        buffers?.Delete();
        buffers = null;
    }

    private static Mesh MakeUnitSquare()
    {
        var mesh = new Mesh { Name = nameof(UnitSquare), IsBuiltIn = true };
        mesh.AddRect(new Rect(0, 0, 1, 1), new Rect(0, 0, 1, 1), Color.White);
        return mesh;
    }

    private static uint CountVerticesNeeded(ReadOnlySpan<int> indices)
    {
        uint needed = 0;
        foreach (int index in indices)
            needed = Math.Max(needed, index < 0 ? uint.MaxValue : (uint)index + 1);
        return needed;
    }

    private static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        Vector3 min = vertices.IsEmpty ? default : vertices[0].Position;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return new Bounds(min, max);
    }
}
