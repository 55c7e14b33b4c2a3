using System.Runtime.InteropServices;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Widgets;

/// <summary>All the graphics of a canvas in one mesh, with its triangles sorted into batches.</summary>
internal sealed class CanvasMesh
{
    private readonly Mesh mesh = new();
    private readonly BatchPlan plan = new();
    private readonly List<int> firstVertices = [];

    /// <param name="placements">For each item, what takes its graphic's space to the canvas's.</param>
    public void Rebuild(List<CanvasItem> items, List<Matrix4x4> placements, PixelGrid pixels, string name)
    {
        mesh.Name = name;
        mesh.Clear();
        plan.Clear();
        firstVertices.Clear();

        // Each item is placed and planned in one visit, while it is at hand. Cuts add vertices at the end of the mesh,
        // so where anything is cut, every item is placed first.
        ReadOnlySpan<CanvasItem> all = CollectionsMarshal.AsSpan(items);
        ReadOnlySpan<Matrix4x4> places = CollectionsMarshal.AsSpan(placements);
        bool cuts = IsAnyClipped(all);
        for (int i = 0; i < all.Length; i++)
        {
            AddVertices(all[i], places[i], pixels);
            if (!cuts)
                AddToPlan(all[i], i);
        }

        for (int i = 0; cuts && i < all.Length; i++)
            AddToPlan(all[i], i);
        AddBatches();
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

    private static bool IsAnyClipped(ReadOnlySpan<CanvasItem> items)
    {
        foreach (ref readonly CanvasItem item in items)
        {
            if (!item.Clip.Contains(item.Bounds))
                return true;
        }

        return false;
    }

    private void AddVertices(in CanvasItem item, Matrix4x4 toCanvas, PixelGrid pixels)
    {
        ReadOnlySpan<Vertex> source = item.Graphic.BuiltMesh.Geometry.Vertices;
        if (item.Graphic.SnapsToPixels)
            toCanvas.Translation = pixels.Snap(toCanvas.Translation);
        int first = mesh.VertexCount;
        firstVertices.Add(first);

        Span<Vertex> added = mesh.EditVertices(first + source.Length)[first..];
        Vector4 tint = item.Tint.ToVector();
        for (int i = 0; i < source.Length; i++)
        {
            ref Vertex vertex = ref added[i];
            vertex = source[i];
            vertex.Position = Vector3.Transform(vertex.Position, toCanvas);
            vertex.Color = Color.FromVector(vertex.Color.ToVector() * tint);
        }
    }

    private void AddToPlan(in CanvasItem item, int index)
    {
        WidgetMesh source = item.Graphic.BuiltMesh;
        ReadOnlySpan<int> indices = source.Geometry.Indices;
        Rect seen = item.Bounds.Intersect(item.Clip);
        bool isClipped = !item.Clip.Contains(item.Bounds);
        int first = firstVertices[index];
        for (int i = 0; i < source.PartCount; i++)
        {
            (Texture? texture, Material? own, IndexRange triangles) = source.GetPart(i);
            if (triangles.Count <= 0)
                continue;

            Material material = item.Role == DrawRole.Picture ? own ?? item.Graphic.BuiltMaterial : Stencils.Material;
            Batch batch = plan.Add(new BatchKey(texture, material, item.MaskDepth, item.Role), seen);
            ReadOnlySpan<int> part = indices.Slice(triangles.Start, triangles.Count);
            if (isClipped)
                Clip(part, first, item.Clip, batch.Triangles);
            else
                Offset(part, first, batch.AddTriangles(part.Length));
        }
    }

    private void Clip(ReadOnlySpan<int> part, int first, Rect clip, List<int> into)
    {
        for (int i = 0; i + 2 < part.Length; i += 3)
            TriangleClipper.Add(mesh, [first + part[i], first + part[i + 1], first + part[i + 2]], clip, into);
    }

    private static void Offset(ReadOnlySpan<int> part, int first, Span<int> into)
    {
        for (int i = 0; i < part.Length; i++)
            into[i] = first + part[i];
    }

    // The batches' triangles follow one another in the mesh, each batch drawn by one call.
    private void AddBatches()
    {
        int total = 0;
        foreach (Batch batch in plan.Batches)
            total += batch.Triangles.Count;

        Span<int> indices = mesh.EditIndices(total);
        int start = 0;
        foreach (Batch batch in plan.Batches)
        {
            CollectionsMarshal.AsSpan(batch.Triangles).CopyTo(indices[start..]);
            batch.Range = new IndexRange(start, batch.Triangles.Count);
            start += batch.Triangles.Count;
        }
    }
}
