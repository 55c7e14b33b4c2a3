using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>The copy of a mesh on the GPU.</summary>
internal sealed unsafe class MeshBuffers
{
    private readonly uint vertexArray = Gpu.Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gpu.Gl.GenBuffer();
    private readonly uint indexBuffer = Gpu.Gl.GenBuffer();

    public MeshBuffers()
    {
        GL gl = Gpu.Gl;
        Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);

        float* offset = null;
        for (uint location = 0; location < FloatsPerAttribute.Length; location++)
        {
            int floats = FloatsPerAttribute[(int)location];
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(Vertex), offset);
            offset += floats;
        }
    }

    /// <summary>The members of <see cref="Vertex"/>, which are also the inputs in prelude.glsl.</summary>
    private static ReadOnlySpan<int> FloatsPerAttribute => [3, 4, 4, 4, 4, 4];

    public void Bind() => GlState.BindVertexArray(vertexArray);

    public void Upload(ReadOnlySpan<Vertex> vertices) => Upload(GLEnum.ArrayBuffer, vertexBuffer, vertices);

    public void Upload(ReadOnlySpan<int> indices) => Upload(GLEnum.ElementArrayBuffer, indexBuffer, indices);

    public void Delete()
    {
        GlState.BindVertexArray(0);
        Gpu.Gl.DeleteVertexArray(vertexArray);
        Gpu.Gl.DeleteBuffer(vertexBuffer);
        Gpu.Gl.DeleteBuffer(indexBuffer);
    }

    // Replacing the whole store lets the driver go on without waiting for draws that still read the old one.
    private static void Upload<T>(GLEnum kind, uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        Gpu.Gl.BindBuffer(kind, buffer);
        Gpu.Gl.BufferData(kind, items, GLEnum.DynamicDraw);
    }
}
