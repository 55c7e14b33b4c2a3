using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>The copy of a mesh on the GPU.</summary>
internal sealed unsafe class MeshBuffers
{
    private readonly uint vertexArray = Gpu.Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gpu.Gl.GenBuffer();
    private readonly uint indexBuffer = Gpu.Gl.GenBuffer();
    private readonly uint positionBuffer;

    /// <param name="hasOwnPositions">Whether positions come from a buffer of their own, not from the vertices.</param>
    public MeshBuffers(bool hasOwnPositions = false)
    {
        GL gl = Gpu.Gl;
        Bind();
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        if (hasOwnPositions)
        {
            gl.BindBuffer(GLEnum.ArrayBuffer, positionBuffer = gl.GenBuffer());
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 3, GLEnum.Float, false, (uint)sizeof(Vector3), null);
        }

        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        float* offset = null;
        for (uint location = 0; location < FloatsPerAttribute.Length; location++)
        {
            int floats = FloatsPerAttribute[(int)location];
            if (location > 0 || !hasOwnPositions)
            {
                gl.EnableVertexAttribArray(location);
                gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(Vertex), offset);
            }

            offset += floats;
        }
    }

    /// <summary>The members of <see cref="Vertex"/>, which are also the inputs in prelude.glsl.</summary>
    private static ReadOnlySpan<int> FloatsPerAttribute => [3, 4, 4, 4, 4, 4];

    public void Bind() => GlState.BindVertexArray(vertexArray);

    public void Upload(ReadOnlySpan<Vertex> vertices) => Upload(GLEnum.ArrayBuffer, vertexBuffer, vertices);

    public void Upload(ReadOnlySpan<int> indices) => Upload(GLEnum.ElementArrayBuffer, indexBuffer, indices);

    public void Upload(ReadOnlySpan<Vector3> positions) => Upload(GLEnum.ArrayBuffer, positionBuffer, positions);

    public void Delete()
    {
        GlState.BindVertexArray(0);
        Gpu.Gl.DeleteVertexArray(vertexArray);
        Gpu.Gl.DeleteBuffer(vertexBuffer);
        Gpu.Gl.DeleteBuffer(indexBuffer);
        if (positionBuffer != 0)
            Gpu.Gl.DeleteBuffer(positionBuffer);
    }

    // Replacing the whole store lets the driver go on without waiting for draws that still read the old one.
    private static void Upload<T>(GLEnum kind, uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        Gpu.Gl.BindBuffer(kind, buffer);
        Gpu.Gl.BufferData(kind, items, GLEnum.DynamicDraw);
    }
}
