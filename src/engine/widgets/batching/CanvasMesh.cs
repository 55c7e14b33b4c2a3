using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Widgets;

/// <summary>All the graphics of a canvas in one mesh, with its triangles sorted into batches.</summary>
internal sealed class CanvasMesh
{
    private readonly Mesh mesh = new();
    private readonly BatchPlan plan = new();
    private readonly List<int> firstVertices = [];

    public void Rebuild(List<CanvasItem> items, in Matrix4x4 worldToCanvas, PixelGrid pixels, string name)
    {
        mesh.Name = name;
        mesh.Clear();
        plan.Clear();
        firstVertices.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            AddVertices(items[i], worldToCanvas, pixels);
            AddToPlan(items[i], i);
        }

        foreach (Batch batch in plan.Batches)
        {
            int start = mesh.IndexCount;
            foreach (BatchMember member in batch.Members)
                AddTriangles(items[member.Item], member);
            batch.Range = new IndexRange(start, mesh.IndexCount - start);
        }
    }

    public void Draw(in Matrix4x4 canvasToWorld)
    {
        foreach (Batch batch in plan.Batches)
        {
            (Texture? texture, Material material, int depth, DrawRole role) = batch.Key;
            Drawing.DrawRange(mesh, batch.Range, canvasToWorld, material, texture, Stencils.For(role, depth));
        }
    }

    public void Destroy() => mesh.DestroyNow();

    private void AddVertices(in CanvasItem item, in Matrix4x4 worldToCanvas, PixelGrid pixels)
    {
        ReadOnlySpan<Vertex> source = item.Graphic.BuiltMesh.Geometry.Vertices;
        Matrix4x4 toCanvas = item.Graphic.Transform.LocalToWorld * worldToCanvas;
        if (item.Graphic.SnapsToPixels)
            toCanvas.Translation = pixels.Snap(toCanvas.Translation);
        int first = mesh.VertexCount;
        firstVertices.Add(first);

        Span<Vertex> added = mesh.EditVertices(first + source.Length)[first..];
        source.CopyTo(added);
        foreach (ref Vertex vertex in added)
        {
            vertex.Position = Vector3.Transform(vertex.Position, toCanvas);
            vertex.Color *= item.Tint;
        }
    }

    private void AddToPlan(in CanvasItem item, int index)
    {
        WidgetMesh source = item.Graphic.BuiltMesh;
        Rect seen = item.Bounds.Intersect(item.Clip);
        for (int i = 0; i < source.PartCount; i++)
        {
            (Texture? texture, Material? own, IndexRange triangles) = source.GetPart(i);
            Material material = item.Role == DrawRole.Picture ? own ?? item.Graphic.BuiltMaterial : Stencils.Material;
            if (triangles.Count > 0)
                plan.Add(new BatchKey(texture, material, item.MaskDepth, item.Role), new(index, triangles, seen));
        }
    }

    private void AddTriangles(in CanvasItem item, in BatchMember member)
    {
        ReadOnlySpan<int> source =
            item.Graphic.BuiltMesh.Geometry.Indices.Slice(member.Triangles.Start, member.Triangles.Count);
        int first = firstVertices[member.Item];
        if (!item.Clip.Contains(item.Bounds))
        {
            for (int i = 0; i + 2 < source.Length; i += 3)
                TriangleClipper.Add(mesh, [first + source[i], first + source[i + 1], first + source[i + 2]], item.Clip);
            return;
        }

        Span<int> added = mesh.EditIndices(mesh.IndexCount + source.Length)[^source.Length..];
        for (int i = 0; i < source.Length; i++)
            added[i] = first + source[i];
    }
}
