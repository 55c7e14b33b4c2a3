/*
 * Holds the OpenGL binding in one static field: Start has to run before Gl is read, and after Stop
 * has disposed it, Gl throws until the next Start.
 */
using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>The OpenGL context of the running host.</summary>
internal static class Gpu
{
    private static GL? current;

    public static GL Gl => current ?? throw new InvalidOperationException("Nothing can be drawn without a running host.");

    public static void Start(Func<string, nint> findFunction) => current = GL.GetApi(findFunction);

    public static void DrawFrame()
    {
        Gl.ClearColor(0.05f, 0.06f, 0.1f, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public static void Stop()
    {
        current?.Dispose();
        current = null;
    }
}
