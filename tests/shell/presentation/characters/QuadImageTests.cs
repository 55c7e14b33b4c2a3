/*
 * Checks that a skeleton or mesh can be drawn into a texture and shown on a quad elsewhere. The
 * hero stands at the origin and the quad 100 units above it, so reading the same x at both heights
 * tells where the picture is. Two tests work through whole characters and frames, while the last
 * records the draw commands itself and reads a target of three pixels.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Presentation;

namespace Lorvane.Shell.Tests;

public sealed class QuadImageTests : CharacterTest
{
    /// <summary>
    /// Ends in a comma so that further children can follow it in the template.
    /// </summary>
    private const string Quad = """
        { "name": "Quad", "position": [0, 100, 0], "components": { "MeshRenderer": { "Materials": ["plain"] } } },
        """;

    [Theory]
    [InlineData("ObjectToQuadImage")]
    [InlineData("SkeletonRendererToQuadImage")]
    public void The_quad_shows_the_source_in_its_place_while_enabled(string type)
    {
        Show($$"""
            "Skeleton": { "Asset": "rig" }, "SkeletonRenderer": {},
            "{{type}}": { "m_TargetMeshRenderer": "Quad", "m_RenderTextureDepth": 2 }
            """, Quad);
        // A depth setting of 2 has to come out as 24 depth bits.
        Run($"image = get(CS.{type}); eq(get(E.MeshRenderer, 'Quad').Material.MainTexture.DepthBits, 24)");
        // While the component is on, the picture stands on the quad and the source's own place is
        // black; while it is off, the reverse holds. The third round checks that it can be
        // switched on again.
        foreach (bool isOn in new[] { true, false, true })
        {
            Run("image.IsEnabled = ...", isOn);
            Host.Step();
            Expect(-20, isOn ? 100 : 0, Color.Blue);
            Expect(20, isOn ? 100 : 0, Color.Red);
            Expect(20, isOn ? 0 : 100, Color.Black);
        }
    }

    [Fact]
    public void Separated_parts_are_drawn_by_sorting_order_and_shown_again_afterwards()
    {
        // The front part has order 1 and the back part order 5, so back is drawn last and red
        // covers the blue that the slots alone would put on top. The null part has to be passed
        // over.
        Show(
            """
            "Skeleton": { "Asset": "rig" }, "SkeletonSeparator": { "Parts": ["Back", "Front", null] },
            "SkeletonRendererToQuadImage": { "m_TargetMeshRenderer": "Quad" }
            """,
            Quad + """
                { "name": "Back", "components": { "SkeletonPart": { "SortingOrder": 5 } } },
                { "name": "Front", "components": { "SkeletonPart": { "FirstSlot": "front", "SortingOrder": 1 } } }
                """);
        Expect(-20, 100, Color.Red);
        Expect(-20, 0, Color.Black);

        // Raising the front part from 1 to 9 puts it above the back part's 5, and the quad turns
        // blue in the next frame.
        Run("""
            local root = hero:AddComponent(typeof(CS.VantorEngine.SpineRoot))
            root:AddSpine(get(E.Transform, "Front").SceneObject)
            root:SetOrder(9)
            """);
        Host.Step();
        Expect(-20, 100, Color.Blue);

        // Once the component is off, the parts have to be drawn in their own place again.
        Run("get(CS.SkeletonRendererToQuadImage).IsEnabled = false");
        Host.Step();
        Expect(-20, 0, Color.Blue);
    }

    [Fact]
    public void Each_material_draws_the_sub_mesh_after_the_renderers_first()
    {
        var mesh = new Mesh();
        foreach (int x in (int[])[0, 1, 2])
            mesh.AddRect(new Rect(x, 0, 1, 1), new Rect(0, 0, 1, 1), Color.Red);
        // A rectangle takes six indices, so each range is one rectangle, at x 0, 1 and 2.
        mesh.SetSubMeshes([new IndexRange(0, 6), new IndexRange(6, 6), new IndexRange(12, 6)]);
        MeshRenderer renderer = new SceneObject().AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.Materials, renderer.FirstSubMesh) = (mesh, [Material.Default, Material.Default], 1);
        var target = new RenderTexture(3, 1);

        var commands = new CommandList();
        commands.SetTarget(target);
        commands.ClearTarget(Color.Black);
        // The view is 3 by 1 units on a target of 3 by 1 pixels, so the rectangle at x fills just
        // pixel x.
        commands.SetView(Matrix4x4.Identity, Projection.Orthographic(new Rect(0, 0, 3, 1)));
        ObjectToQuadImage.RenderObjectToImage(commands, mesh, renderer);
        // The calls above only record. The target has its pixels once the list is executed.
        commands.Execute();

        Bitmap pixels = target.Read();
        pixels.Expect(0, 0, Color.Black);
        pixels.Expect(1, 0, Color.Red);
        pixels.Expect(2, 0, Color.Red);
        target.DestroyNow();
        mesh.DestroyNow();
    }

    /// <summary>
    /// Takes x and y from the middle of the screen, as the template's positions do.
    /// </summary>
    private static void Expect(int x, int y, Color color) =>
        Pixels.OfScreen().Expect((int)At(x, y).X, (int)At(x, y).Y, color);
}
