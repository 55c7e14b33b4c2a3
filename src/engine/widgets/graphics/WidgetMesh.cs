using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Widgets;

/// <summary>The triangles of one graphic in its own space, in parts that each have a texture.</summary>
public sealed class WidgetMesh
{
    private readonly List<(Texture? Texture, Material? Material, int Start)> parts = [];

    /// <summary>Add vertices and triangles here; each triangle belongs to the part that was begun last.</summary>
    public Mesh Geometry { get; } = new();

    /// <summary>The vertices, for a modifier to change in place.</summary>
    [CompiledOnly]
    public Span<Vertex> Vertices => Geometry.EditVertices(Geometry.VertexCount);

    public Bounds Bounds => Geometry.Bounds;

    public int PartCount => parts.Count;

    /// <summary>Gives the triangles that follow a texture. Parts are drawn in order.</summary>
    /// <param name="texture">Null for the material's own, which by default is white.</param>
    /// <param name="material">Null for the graphic's.</param>
    public void BeginPart(Texture? texture, Material? material = null)
    {
        if (parts is [.., var last] && (last.Texture, last.Material) == (texture, material))
            return;
        if (parts is [.., var empty] && empty.Start == Geometry.IndexCount)
            parts.RemoveAt(parts.Count - 1);
        parts.Add((texture, material, Geometry.IndexCount));
    }

    /// <summary>Gives the last part its texture afterwards, where only filling it shows which that is.</summary>
    internal void SetTexture(Texture texture) => parts[^1] = parts[^1] with { Texture = texture };

    internal (Texture? Texture, Material? Material, IndexRange Triangles) GetPart(int index)
    {
        // A modifier may have taken triangles away.
        int end = Math.Min(index + 1 < parts.Count ? parts[index + 1].Start : int.MaxValue, Geometry.IndexCount);
        (Texture? texture, Material? material, int start) = parts[index];
        return (texture, material, new IndexRange(start, end - start));
    }

    internal void Clear()
    {
        Geometry.Clear();
        parts.Clear();
        BeginPart(null);
    }
}
