using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Widgets;

/// <summary>Cuts triangles to a rectangle. Unlike a scissor box, that splits no batch.</summary>
internal static class TriangleClipper
{
    /// <summary>Each of the four cuts adds one corner; the rest is room for rounding.</summary>
    private const int MaxCorners = 16;

    /// <summary>
    /// Adds to <paramref name="triangles"/> what lies inside <paramref name="clip"/> of a triangle between vertices of
    /// the mesh, and to the mesh the corners that the cuts make.
    /// </summary>
    public static void Add(Mesh mesh, ReadOnlySpan<int> triangle, Rect clip, List<int> triangles)
    {
        Span<int> corners = stackalloc int[MaxCorners];
        Span<int> between = stackalloc int[MaxCorners];
        int count = Cut(mesh, triangle, corners, new Vector3(1, 0, -clip.X));
        count = Cut(mesh, corners[..count], between, new Vector3(-1, 0, clip.Right));
        count = Cut(mesh, between[..count], corners, new Vector3(0, 1, -clip.Y));
        count = Cut(mesh, corners[..count], between, new Vector3(0, -1, clip.Top));
        for (int i = 2; i < count; i++)
        {
            triangles.Add(between[0]);
            triangles.Add(between[i - 1]);
            triangles.Add(between[i]);
        }
    }

    /// <summary>Keeps the side of a polygon on which x and y make <paramref name="line"/> positive.</summary>
    private static int Cut(Mesh mesh, ReadOnlySpan<int> polygon, Span<int> kept, Vector3 line)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            int from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float before = Vector3.Dot(line, mesh.Vertices[from].Position with { Z = 1 });
            float after = Vector3.Dot(line, mesh.Vertices[to].Position with { Z = 1 });
            if (before >= 0)
                kept[count++] = from;

            // Always from the inner end, so that triangles that share the edge get the very same point.
            if (before > 0 && after < 0)
                kept[count++] = AddBetween(mesh, from, to, before / (before - after));
            else if (before < 0 && after > 0)
                kept[count++] = AddBetween(mesh, to, from, after / (after - before));
        }

        return count;
    }

    private static int AddBetween(Mesh mesh, int from, int to, float amount)
    {
        Vertex a = mesh.Vertices[from], b = mesh.Vertices[to];
        return mesh.AddVertex(new Vertex(
            Vector3.Lerp(a.Position, b.Position, amount),
            Color.Lerp(a.Color, b.Color, amount),
            Vector4.Lerp(a.Uv0, b.Uv0, amount),
            Vector4.Lerp(a.Uv1, b.Uv1, amount),
            Vector4.Lerp(a.Uv2, b.Uv2, amount),
            Vector4.Lerp(a.Uv3, b.Uv3, amount)));
    }
}
