/*
 * Draws directly, without a camera, into the backbuffer or a render texture and compares the
 * pixels with results worked out by hand. Covered are the blend modes, stencil and scissor, index
 * ranges with their textures and checks, and recorded command lists. Drawing keeps its target and
 * scissor as shared state, so the tests also check that the backbuffer is the target again
 * afterwards.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Tests.Graphics;

public class DrawingTests : GraphicsTest
{
    private static readonly Rect Whole = new(0, 0, 64, 64);

    [Theory]
    [InlineData(BlendMode.Alpha, 0.75f, 0.25f)]
    [InlineData(BlendMode.Add, 1, 0.5f)]
    [InlineData(BlendMode.Multiply, 0.5f, 0.25f)]
    [InlineData(BlendMode.Screen, 0.75f, 0.5f)]
    [InlineData(BlendMode.Erase, 0.25f, 0.25f)]
    [InlineData(BlendMode.Subtract, 0, 0.5f)]
    [InlineData(BlendMode.Max, 0.5f, 0.5f)]
    public void Half_transparent_red_blends_with_gray(BlendMode mode, float red, float others)
    {
        // Red at alpha 0.5 meets gray at 0.5. Alpha gives 1 x 0.5 + 0.5 x 0.5 = 0.75 for red and
        // 0.25 for the others, Screen gives 1 - 0.5 x 0.5 = 0.75 for red, and Erase only scales
        // the gray by 1 - 0.5.
        Material material = Tinted(Color.Red.WithAlpha(0.5f));
        material.SetFloat("_Blend", (int)mode);
        Backbuffer.Texture.Clear(Color.Gray);

        Fill(Whole, material);

        Pixels.OfScreen().Expect(5, 5, new Color(red, others, others));
    }

    [Fact]
    public void Stencil_and_scissor_mask_even_in_a_target_made_without_depth()
    {
        Material mask = Tinted(Color.Green);
        mask.SetFloat("_Stencil", 1);
        mask.SetFloat("_StencilOp", (int)StencilAction.Replace);
        // The mask writes 1 to the stencil but no color, so the pixels found later come from the
        // masked draw alone.
        mask.SetFloat("_ColorMask", (int)ColorChannels.None);
        Material masked = Tinted(Color.Red);
        masked.SetFloat("_Stencil", 1);
        masked.SetFloat("_StencilComp", (int)CompareMode.Equal);
        RenderTexture target = Own(new RenderTexture(64, 64));

        using (Drawing.Into(target))
        {
            Fill(new Rect(10, 10, 20, 20), mask);
            // Set after the mask is drawn, so the mask covers y = 10 to 30 in full and only the
            // red fill is cut at 15, which leaves a height of 15.
            Drawing.Scissor = new Rect(0, 15, 64, 64);
            Fill(Whole, masked);
            Assert.Equal(new Rect(10, 15, 20, 15), target.Read().Find(pixel => pixel.A > 0));

            // Clearing the color must reset the stencil too. If the old mask survived, the same
            // fill would show up again.
            target.Clear(Color.Clear);
            Fill(Whole, masked);
            Assert.Equal(default, target.Read().Find(pixel => pixel.A > 0));
        }

        Assert.Same(Backbuffer.Texture, Drawing.Target);
    }

    [Fact]
    public void Ranges_of_one_mesh_take_their_own_textures_and_upload_once()
    {
        Mesh mesh = Own(new Mesh());
        mesh.AddRect(new Rect(0, 0, 8, 8), new Rect(0, 0, 1, 1), Color.White);
        mesh.AddRect(new Rect(8, 0, 8, 8), new Rect(0, 0, 1, 1), Color.Green);
        // The texture multiplies the vertex color, so the white rectangle turns red, while the
        // green one, drawn without a texture, keeps its color.
        Texture red = Own(new ImageTexture(Pixels.Filled(1, 1, Color.Red)));

        Drawing.DrawRange(mesh, new IndexRange(0, 6), Matrix4x4.Identity, Material.Default, red);
        Drawing.DrawRange(mesh, new IndexRange(6, 6), Matrix4x4.Identity, Material.Default);
        // Repeats the draw before it with the same mesh and texture, so the counts must stay at
        // one upload and two texture switches.
        Drawing.DrawRange(mesh, new IndexRange(6, 6), Matrix4x4.Identity, Material.Default);

        Assert.Equal(new Rect(0, 0, 8, 8), Pixels.OfScreen().Find(Color.Red));
        Assert.Equal(new Rect(8, 0, 8, 8), Pixels.OfScreen().Find(Color.Green));
        Assert.Equal((1, 2), (GpuStats.MeshUploads, GpuStats.TextureSwitches));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(-1, 3)]
    [InlineData(2, 6)]
    public void Indices_outside_the_mesh_never_reach_the_driver(int lastIndex, int count)
    {
        // Three vertices allow the indices 0 to 2, so 3 and -1 are out of range. In the last case
        // the indices are fine, but a range of 6 reaches past the 3 that exist.
        Mesh mesh = Own(new Mesh { Positions = new Vector3[3], Triangles = [0, 1, lastIndex] });

        Assert.Throws<InvalidOperationException>(
            () => Drawing.DrawRange(mesh, new IndexRange(0, count), Matrix4x4.Identity, Material.Default));
    }

    [Fact]
    public void A_command_list_draws_with_the_values_that_it_recorded()
    {
        RenderTexture target = Own(new RenderTexture(16, 16));
        var overrides = new PropertyBlock();
        overrides.SetColor(PropertyIds.Color, Color.Red);
        var list = new CommandList();
        list.SetTarget(target);
        list.ClearTarget(Color.Blue);
        list.SetView(Matrix4x4.CreateTranslation(1, 0, 0), Projection.Orthographic(new Rect(0, 0, 2, 2)));
        list.SetViewport(new Rect(0, 0, 8, 16));
        list.DrawMesh(Mesh.UnitSquare, Matrix4x4.Identity, Material.Default, overrides: overrides);
        // Emptied before the list runs, so red can only come from the values copied while
        // recording.
        overrides.Clear();

        list.Execute();

        // The view moves the unit square to x = 1 to 2 in a space 2 wide and 2 high. On the 8 x 16
        // viewport that is x = 4 to 8 and y = 0 to 8. The clear ignores the viewport, so the far
        // corner is blue.
        Assert.Equal(new Rect(4, 0, 4, 8), target.Read().Find(Color.Red));
        target.Read().Expect(15, 15, Color.Blue);
        Assert.Same(Backbuffer.Texture, Drawing.Target);
    }
}
