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

    // The items' own vertices as their graphics give them, and whether each item snaps to pixels: what moving needs,
    // in one flat array rather than in meshes all over memory.
    private readonly List<Vector3> sourcePositions = [];
    private readonly List<bool> snaps = [];

    /// <summary>
    /// Whether the last rebuild was whole and cut no triangles, which would add vertices that no item owns, so that
    /// items that only moved can be placed anew.
    /// </summary>
    private bool canMove;

    /// <param name="placements">For each item, what takes its graphic's space to the canvas's.</param>
    /// <param name="change">How the items differ from those of the last rebuild.</param>
    public void Rebuild(
        List<CanvasItem> items, List<Matrix4x4> placements, PixelGrid pixels, string name, CanvasChange change)
    {
        ReadOnlySpan<CanvasItem> all = CollectionsMarshal.AsSpan(items);
        ReadOnlySpan<Matrix4x4> places = CollectionsMarshal.AsSpan(placements);
        bool cuts = IsAnyClipped(all);
        if (change == CanvasChange.Places && !cuts && canMove)
        {
            Move(all, places, pixels);
            return;
        }

        // The indices stay until the batches show whether they change.
        mesh.Name = name;
        mesh.EditVertices(0);
        plan.Clear();
        firstVertices.Clear();
        sourcePositions.Clear();
        snaps.Clear();
        canMove = false;

        // Each item is placed and planned in one visit, while it is at hand. Cuts add vertices at the end of the mesh,
        // so where anything is cut, every item is placed first.
        for (int i = 0; i < all.Length; i++)
        {
            AddVertices(all[i], places[i], pixels);
            if (!cuts)
                AddToPlan(all[i], i);
        }

        for (int i = 0; cuts && i < all.Length; i++)
            AddToPlan(all[i], i);
        AddBatches();

        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        Span<Vector3> positions = mesh.EditOwnPositions(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
            positions[i] = vertices[i].Position;
        canMove = !cuts;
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

    private static Matrix4x4 Snapped(Matrix4x4 toCanvas, bool snaps, PixelGrid pixels)
    {
        if (snaps)
            toCanvas.Translation = pixels.Snap(toCanvas.Translation);
        return toCanvas;
    }

    /// <summary>
    /// Places the vertices anew where the items have only moved, which changes only the mesh's own positions. Their
    /// triangles stay, and so do the batches: moving can change them only where one batch may sink below another.
    /// </summary>
    private void Move(ReadOnlySpan<CanvasItem> items, ReadOnlySpan<Matrix4x4> placements, PixelGrid pixels)
    {
        ReadOnlySpan<Vector3> sources = CollectionsMarshal.AsSpan(sourcePositions);
        Span<Vector3> positions = mesh.EditOwnPositions(sources.Length);
        ReadOnlySpan<int> firsts = CollectionsMarshal.AsSpan(firstVertices);
        ReadOnlySpan<bool> snapping = CollectionsMarshal.AsSpan(snaps);
        for (int i = 0; i < items.Length; i++)
        {
            int first = firsts[i], end = i + 1 < firsts.Length ? firsts[i + 1] : sources.Length;
            Matrix4x4 toCanvas = Snapped(placements[i], snapping[i], pixels);
            for (int v = first; v < end; v++)
                positions[v] = Vector3.Transform(sources[v], toCanvas);
        }

        if (plan.Batches.Length <= 1)
            return;

        plan.Clear();
        for (int i = 0; i < items.Length; i++)
            AddToPlan(items[i], i);
        AddBatches();
    }

    private void AddVertices(in CanvasItem item, in Matrix4x4 toCanvas, PixelGrid pixels)
    {
        ReadOnlySpan<Vertex> source = item.Graphic.BuiltMesh.Geometry.Vertices;
        int first = mesh.VertexCount;
        firstVertices.Add(first);

        bool snapsToPixels = item.Graphic.SnapsToPixels;
        snaps.Add(snapsToPixels);
        CollectionsMarshal.SetCount(sourcePositions, first + source.Length);
        Span<Vector3> positions = CollectionsMarshal.AsSpan(sourcePositions)[first..];
        Span<Vertex> added = mesh.EditVertices(first + source.Length)[first..];
        Matrix4x4 placed = Snapped(toCanvas, snapsToPixels, pixels);
        Vector4 tint = item.Tint.ToVector();
        for (int i = 0; i < source.Length; i++)
        {
            ref Vertex vertex = ref added[i];
            vertex = source[i];
            positions[i] = vertex.Position;
            vertex.Position = Vector3.Transform(vertex.Position, placed);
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

    // The batches' triangles follow one another in the mesh, each batch drawn by one call. Where they are as they
    // were, the mesh keeps its indices, which then need no upload.
    private void AddBatches()
    {
        int total = 0;
        foreach (Batch batch in plan.Batches)
            total += batch.Triangles.Count;

        bool isSame = total == mesh.IndexCount;
        int start = 0;
        foreach (Batch batch in plan.Batches)
        {
            ReadOnlySpan<int> triangles = CollectionsMarshal.AsSpan(batch.Triangles);
            isSame = isSame && triangles.SequenceEqual(mesh.Indices.Slice(start, triangles.Length));
            batch.Range = new IndexRange(start, triangles.Length);
            start += triangles.Length;
        }

        if (isSame)
            return;

        Span<int> indices = mesh.EditIndices(total);
        foreach (Batch batch in plan.Batches)
            CollectionsMarshal.AsSpan(batch.Triangles).CopyTo(indices[batch.Range.Start..]);
    }
}
