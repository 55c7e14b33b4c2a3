using Lorvane.Engine.Maths;

namespace Lorvane.Shell.Tests;

public sealed class QuadImageTests : CharacterTest
{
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
        Run($"image = get(CS.{type}); eq(get(E.MeshRenderer, 'Quad').Material.MainTexture.DepthBits, 24)");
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

        Run("""
            local root = hero:AddComponent(typeof(CS.VantorEngine.SpineRoot))
            root:AddSpine(get(E.Transform, "Front").SceneObject)
            root:SetOrder(9)
            """);
        Host.Step();
        Expect(-20, 100, Color.Blue);

        Run("get(CS.SkeletonRendererToQuadImage).IsEnabled = false");
        Host.Step();
        Expect(-20, 0, Color.Blue);
    }

    private static void Expect(int x, int y, Color color) =>
        Pixels.OfScreen().Expect((int)At(x, y).X, (int)At(x, y).Y, color);
}
