/*
 * Draws a fixed number of equal squares through GL with one indexed call. The constructor links
 * the program and fills an index buffer that stays the same from then on; Draw works out each
 * vertex on the CPU, uploads them all and issues the call. The vertex array ties the two together,
 * since it remembers the index buffer and the attribute layout. A GL context must exist before an
 * instance is made, as the field initializers already create GL objects.
 */
using System.Numerics;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Lorvane.Engine.Graphics.Texture;

namespace Lorvane.Bench;

/// <summary>The least that GL needs to draw textured, tinted squares: one small buffer and one call.</summary>
internal sealed unsafe class RawBatch
{
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec4 placeAndUv;
        layout(location = 1) in vec4 color;
        out vec2 uv;
        out vec4 tint;
        void main() { uv = placeAndUv.zw; tint = color; gl_Position = vec4(placeAndUv.xy, 0.0, 1.0); }
        """;

    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 color;
        void main() { color = texture(picture, uv) * tint; }
        """;

    /// <summary>
    /// These serve both as offsets within a square and as texture coordinates. Triangles relies on
    /// their order: its two halves share the diagonal from corner 0 at (0, 0) to corner 2 at (1,
    /// 1).
    /// </summary>
    private static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
    private static readonly int[] Triangles = [0, 1, 2, 2, 3, 0];

    private readonly GL gl = Gpu.Gl;
    private readonly uint program = Gpu.Gl.CreateProgram();
    private readonly uint vertexArray = Gpu.Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gpu.Gl.GenBuffer();
    private readonly Vector4[] vertices;

    public RawBatch(int squares)
    {
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(program);

        // Eight vectors a square: four corners, each with one vector for place and texture
        // coordinates and one for the tint.
        vertices = new Vector4[squares * 8];
        // Each square has four vertices of its own, so square 1 gets 4, 5, 6, 6, 7, 4.
        int[] indices = [.. Enumerable.Range(0, squares).SelectMany(i => Triangles.Select(corner => (i * 4) + corner))];
        // Must come before the index buffer is bound, because GL stores that binding in the
        // current vertex array.
        GlState.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        for (uint location = 0; location < 2; location++)
        {
            gl.EnableVertexAttribArray(location);
            // GL takes the byte offset in the form of a pointer: 0 for location 0 and 16 for
            // location 1, within a stride of 32.
            Vector4* offset = (Vector4*)null + location;
            gl.VertexAttribPointer(location, 4, GLEnum.Float, false, 2 * (uint)sizeof(Vector4), offset);
        }
    }

    /// <summary>Draws on the screen, with the target and the blending that the engine's last draw left set.</summary>
    public void Draw(Texture texture, Func<int, Vector2> middleOf, float side)
    {
        int squares = vertices.Length / 8;
        for (int i = 0, next = 0; i < squares; i++)
        {
            Vector2 min = middleOf(i) - new Vector2(side / 2);
            foreach (Vector2 corner in Corners)
            {
                // Pixels become clip space from -1 to 1: on a screen 800 wide, x = 200 gives 200 *
                // 2 / 800 - 1 = -0.5.
                Vector2 place = ((min + (corner * side)) * 2 / Screen.Size) - Vector2.One;
                vertices[next++] = new Vector4(place, corner.X, corner.Y);
                vertices[next++] = Vector4.One;
            }
        }

        gl.Clear(ClearBufferMask.ColorBufferBit);
        // The sampler uniform is never set, so it keeps GL's default of 0 and reads texture unit
        // 0.
        texture.Bind(0);
        GlState.UseProgram(program);
        GlState.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vector4>(GLEnum.ArrayBuffer, vertices, GLEnum.DynamicDraw);
        gl.DrawElements(GLEnum.Triangles, (uint)squares * 6, GLEnum.UnsignedInt, null);
    }

    private void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
    }
}
