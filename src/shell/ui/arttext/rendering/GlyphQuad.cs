using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;
using Lorvane.Shell.UI;

namespace Ostrel.Common.UI;

/// <summary>The four vertices of one glyph; art-text-mesh.glsl says what their channels hold.</summary>
internal static class GlyphQuad
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <param name="origin">Where the pen stands.</param>
    /// <param name="fillDirection">That of a gradient which starts anew in each character; zero for none.</param>
    public static void Add(Mesh mesh, in CharInfo info, in Glyph glyph, Vector2 origin, Vector2 fillDirection)
    {
        Matrix3x2 turn = Matrix3x2.CreateRotation(float.DegreesToRadians(info.rotation));
        Vector2 incline = Change.Differs(info.incline, Vector2.Zero) ? info.incline : Vector2.Zero;
        Matrix3x2 shape = Matrix3x2.CreateScale(info.scale * glyph.Bounds.Size)
            * new Matrix3x2(1, incline.Y, incline.X, 1, 0, 0) * turn;
        Vector2 center = origin + (info.scale * glyph.Bounds.Center) + info.offset + new Vector2(0, info.voffset);

        Span<Vector2> points = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
            points[i] = center + Vector2.Transform(Corners[i] - new Vector2(0.5f), shape);

        Vector4 fill = Progress(points, Vector2.Transform(fillDirection, turn));
        Vector4 blend = info.gradientAngle < 0 ? default : Progress(points, Angles.Direction(info.gradientAngle));
        Rect uv = glyph.Uv;
        Span<Vertex> quad = stackalloc Vertex[4];
        for (int i = 0; i < 4; i++)
        {
            quad[i] = new Vertex(
                new Vector3(points[i], 0),
                Color.Lerp(info.color1, info.color2, blend[i]),
                new Vector4(uv.Min + (Corners[i] * uv.Size), info.colorOverrided ? 0 : 1, fill[i]),
                new Vector4(Corners[i], points[i].X, points[i].Y),
                new Vector4(uv.X, uv.Y, uv.X, uv.Top),
                new Vector4(uv.Right, uv.Top, uv.Right, uv.Y));
        }

        mesh.AddQuad(quad[0], quad[1], quad[2], quad[3]);
    }

    /// <summary>
    /// Grows every quad by a pixel without moving its picture. Ink reaches right up to a quad's sides,
    /// so those of a slanted glyph would otherwise cut it in steps.
    /// </summary>
    public static void AddMargins(Mesh mesh, Vector2 atlasSize)
    {
        for (Span<Vertex> quad = mesh.EditVertices(mesh.VertexCount); !quad.IsEmpty; quad = quad[4..])
        {
            Vector2 texels = (quad[2].Uv0 - quad[0].Uv0).AsVector2() * atlasSize;
            var pixels = new Vector2(
                Vector3.Distance(quad[0].Position, quad[3].Position),
                Vector3.Distance(quad[0].Position, quad[1].Position));
            if (pixels.X == 0 || pixels.Y == 0)
                continue;

            Vector2 margin = Vector2.One / Vector2.Min(texels, pixels);
            PushApart(ref quad[0], ref quad[3], margin.X);
            PushApart(ref quad[1], ref quad[2], margin.X);
            PushApart(ref quad[0], ref quad[1], margin.Y);
            PushApart(ref quad[3], ref quad[2], margin.Y);
        }
    }

    /// <summary>How far along a direction each corner lies, from 0 for the first to 1 for the last.</summary>
    private static Vector4 Progress(ReadOnlySpan<Vector2> points, Vector2 direction)
    {
        Vector4 along = default;
        (float least, float most) = (float.MaxValue, float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            along[i] = Vector2.Dot(points[i], direction);
            (least, most) = (Math.Min(least, along[i]), Math.Max(most, along[i]));
        }

        return most > least ? (along - new Vector4(least)) / (most - least) : default;
    }

    private static void PushApart(ref Vertex a, ref Vertex b, float share) =>
        (a, b) = (Blend(a, b, -share), Blend(b, a, -share));

    private static Vertex Blend(in Vertex a, in Vertex b, float amount) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, amount),
        Color = Color.Lerp(a.Color, b.Color, amount),
        Uv0 = Vector4.Lerp(a.Uv0, b.Uv0, amount),
        Uv1 = Vector4.Lerp(a.Uv1, b.Uv1, amount),
    };
}
