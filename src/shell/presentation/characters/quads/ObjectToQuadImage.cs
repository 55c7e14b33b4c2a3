using Lorvane.Engine.Graphics;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Shows the mesh of its object as a flat picture on a quad.</summary>
[LuaExport]
public sealed class ObjectToQuadImage : QuadImage
{
    /// <summary>
    /// The bits of depth buffer for a code of 1, 2 or 3: 16, 24 or 32; 0, for none, for any other code.
    /// </summary>
    public static int GetRenderTextureDepth(int code) => code is >= 1 and <= 3 ? (8 * code) + 8 : 0;

    /// <summary>Records a draw of the mesh for each material of the renderer, as a camera would make them.</summary>
    public static void RenderObjectToImage(CommandList commands, Mesh mesh, Renderer renderer)
    {
        for (int i = 0; i < renderer.Materials.Length; i++)
        {
            if (renderer.Materials[i] is { } material)
            {
                commands.DrawMesh(
                    mesh, renderer.LocalToWorld, material, renderer.SubMeshOf(i, mesh), overrides: renderer.Properties);
            }
        }
    }
}
