/*
 * Draws widgets on a 200 by 200 screen and checks the pixels that come out. Draw runs a frame and
 * reads the screen back. Find then gives the rectangle around the pixels of a colour, or an empty
 * one if there are none, and Expect checks a single pixel. Coordinates count from the bottom left,
 * and places nothing is drawn on stay black. Solid colours and nearest filtering keep edges sharp
 * enough to compare rectangles exactly.
 */
using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Tests.Assets;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Tests.Widgets;

public class GraphicTests : HostedTest
{
    /// <summary>
    /// Covers 20 to 120 on both axes; the expected rectangles in several tests follow from this.
    /// </summary>
    private static readonly Rect Square = new(20, 20, 100, 100);

    private readonly Canvas canvas;

    public GraphicTests()
        : base(new TestHost(options => options with { Width = 200, Height = 200 }))
        => canvas = Ui.Canvas();

    [Fact]
    public void Graphics_blend_in_tree_order_with_the_alpha_of_their_groups()
    {
        Image red = canvas.AddBox(Square, Color.Red);
        CanvasGroup group = canvas.Add<CanvasGroup>(Square);
        Image blue = group.AddBox(new Rect(0, 0, 50, 50), Color.Blue);
        group.Alpha = 0.5f;
        // Half of blue over red gives (0.5, 0, 0.5).
        Draw().Expect(30, 30, new Color(0.5f, 0, 0.5f));

        blue.With<CanvasGroup>().IgnoresParentGroups = true;
        // Pure blue is found only if the group's alpha no longer applies.
        Assert.Equal(new Rect(20, 20, 50, 50), Draw().Find(Color.Blue));

        red.Transform.SetAsLastSibling();
        Draw().Expect(30, 30, Color.Red);

        // A nested canvas with its own sorting draws over red, although red is the last sibling.
        Canvas nested = blue.With<Canvas>();
        (nested.OverridesSorting, nested.SortingOrder) = (true, 1);
        Draw().Expect(30, 30, Color.Blue);

        // With its canvas disabled, blue must not fall back to the outer canvas. Once red is gone
        // as well, nothing is left at this point.
        nested.IsEnabled = false;
        red.Destroy();
        Draw().Expect(30, 30, Color.Black);
    }

    [Theory]
    [InlineData(100, 60, 22, 24, 92, 48)]
    [InlineData(4, 60, 0, 0, 0, 0)] // narrower than the borders, which leave no middle
    public void Slicing_keeps_the_borders_of_a_sprite_from_a_sheet(
        float width, float height, float x, float y, float middleWidth, float middleHeight)
    {
        Bitmap sheet = Pixels.Filled(32, 32, Color.Green);
        // The red sprite has a blue middle of 4 by 4: 12 less the borders 2 and 6, and 16 less 4
        // and 8. The green around it belongs to the sheet and would show if drawing reached past
        // the sprite.
        sheet.Paste(Pixels.Filled(12, 16, Color.Red), 10, 5);
        sheet.Paste(Pixels.Filled(4, 4, Color.Blue), 12, 9);
        var texture = new ImageTexture(sheet) { Filter = TextureFilter.Nearest };
        Image image = canvas.AddBox(new Rect(20, 20, width, height));
        image.Sprite = new Sprite(texture, new Rect(10, 5, 12, 16)) { Border = new Vector4(2, 4, 6, 8) };
        // The borders keep their size while the middle stretches. In a box of 100 by 60 at (20,
        // 20), the middle starts at (22, 24) and measures 100 - 8 = 92 by 60 - 12 = 48.
        image.Mode = ImageMode.Sliced;

        Bitmap picture = Draw();

        Assert.Equal(new Rect(20, 20, width, height), picture.Find(Color.Red));
        Assert.Equal(new Rect(x, y, middleWidth, middleHeight), picture.Find(Color.Blue));
        Assert.Equal(default, picture.Find(Color.Green));

        (image.Mode, image.PreservesAspect) = (ImageMode.Simple, true);
        // The sprite is 12 by 16, so a height of 32 allows a width of 24, whatever room there is
        // beside it.
        image.RectTransform.Size = new Vector2(100, 32);
        Assert.Equal(new Vector2(24, 32), Draw().Find(Color.Red).Size);
        texture.Destroy();
    }

    /// <summary>
    /// Angle 0 points up and grows clockwise. A quarter from 0 clockwise fills the upper right,
    /// while a half from 90 counterclockwise runs from the right over the top to the left, filling
    /// the upper half.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, 0.3f, 0, 20, 20, 30, 100)]
    [InlineData(FillMethod.FromTop, 0.3f, 0, 20, 90, 100, 30)]
    [InlineData(FillMethod.Clockwise, 0.25f, 0, 70, 70, 50, 50)]
    [InlineData(FillMethod.Counterclockwise, 0.5f, 90, 20, 70, 100, 50)]
    [InlineData(FillMethod.Clockwise, 0, 45, 0, 0, 0, 0)]
    public void A_filled_image_shows_its_share(
        FillMethod method, float amount, float start, float x, float y, float width, float height)
    {
        Image image = canvas.AddBox(Square);
        image.Mode = ImageMode.Filled;
        (image.FillMethod, image.FillAmount, image.FillStartAngle) = (method, amount, start);

        Bitmap picture = Draw();

        Assert.Equal(new Rect(x, y, width, height), picture.Find(Color.White));
        // The bounds alone don't show that the shape is filled up to its corner, so a pixel near
        // the upper right is checked too. With an amount of 0 there is no such pixel.
        if (amount > 0)
            picture.Expect((int)(x + width) - 2, (int)(y + height) - 2, Color.White);
    }

    [Fact]
    public void Rectangle_masks_nest_and_cut_pictures_without_moving_them()
    {
        Bitmap halves = Pixels.Filled(2, 1, Color.Red);
        halves.SetPixel(1, 0, Color.Blue);
        // The inner mask covers 50 to 250 by 10 to 60 on the screen. Together with the outer one,
        // 50 to 120 by 20 to 60 remains visible.
        RectMask inner = canvas.Add<RectMask>(Square).Add<RectMask>(new Rect(30, -10, 200, 50));
        // Placed so that it covers the whole screen, with its colours meeting at x = 100. They
        // must still meet there after the cut, which proves that the picture isn't squeezed into
        // the mask.
        RawImage picture = inner.Add<RawImage>(new Rect(-50, -10, 200, 200));
        picture.Texture = new ImageTexture(halves) { Filter = TextureFilter.Nearest };
        // Lies at (150, 30), inside the inner mask but outside the outer one, so it is culled.
        Image outside = inner.AddBox(new Rect(100, 20, 10, 10));

        Assert.Equal(new Rect(50, 20, 50, 40), Draw().Find(Color.Red));
        Assert.Equal(new Rect(100, 20, 20, 40), Draw().Find(Color.Blue));
        Assert.True(outside.IsCulled);
        picture.Texture.Destroy();
    }

    [Fact]
    public void Stencil_masks_follow_the_opaque_shape_nest_and_leave_later_graphics_alone()
    {
        Bitmap hollow = Pixels.Filled(2, 2, Color.White);
        // One clear pixel of the four makes the lower left quarter of the square a hole in the
        // mask.
        hollow.SetPixel(0, 0, Color.Clear);
        RawImage shape = canvas.Add<RawImage>(Square);
        shape.Texture = new ImageTexture(hollow) { Filter = TextureFilter.Nearest };
        shape.With<StencilMask>().ShowsGraphic = false;
        Image inner = shape.AddBox(new Rect(-10, 0, 200, 30), Color.Green);
        // Green is cut to 70 to 120 by 20 to 50, since the hole takes its left part. Red starts 10
        // higher and is cut by both masks, which leaves green a strip of 10.
        inner.With<StencilMask>().AddBox(new Rect(0, 10, 200, 200), Color.Red);
        // Stands partly in the hole of the first mask. It comes out whole only if that mask no
        // longer affects graphics drawn after it.
        canvas.AddBox(new Rect(25, 25, 10, 100)).With<StencilMask>().AddBox(new Rect(-50, -50, 200, 200), Color.Blue);

        Bitmap picture = Draw();

        Assert.Equal(new Rect(70, 20, 50, 10), picture.Find(Color.Green));
        Assert.Equal(new Rect(70, 30, 50, 20), picture.Find(Color.Red));
        Assert.Equal(new Rect(25, 25, 10, 100), picture.Find(Color.Blue));
        Assert.Equal(default, picture.Find(Color.White));
        shape.Texture.Destroy();
    }

    [Fact]
    public void Modifiers_change_mesh_and_material_while_they_are_enabled_also_inside_a_mask()
    {
        StencilMask mask = canvas.AddBox(new Rect(0, 0, 80, 200), Color.Black).With<StencilMask>();
        Image image = mask.AddBox(Square);
        // Draws the image once without the effect, so that adding the effect has to change an
        // existing mesh and material.
        Host.Step();

        Effect effect = image.With<Effect>();
        // The mask ends at 80. The effect shifts the image from 20 to 30, leaving 50 of its pixels
        // visible, against 60 without the shift.
        Assert.Equal(new Rect(30, 20, 50, 100), Draw().Find(Color.Green));

        effect.IsEnabled = false;
        Assert.Equal(new Rect(20, 20, 60, 100), Draw().Find(Color.White));
    }

    [Fact]
    public void An_image_is_empty_until_its_late_atlas_arrives_and_then_gets_its_size()
    {
        TestContent content = AtlasTests.Game(isLate: true);
        content.Add("ui.asset/Coin.template.json", """
            { "components": { "Image": { "Sprite": "Icons/coin" }, "SizeFitter": { "Width": "Preferred" } } }
            """);
        content.Install(Host);
        Bundle.Open(Host.Folder["package/assets/ui.asset"]).Load<Template>("Coin")!.Instantiate(canvas.Transform);
        // The sprite can't be found yet, so not a single pixel may be drawn, not even a plain box.
        Assert.Equal(default, Draw().Find(pixel => pixel != Color.Black));

        Bundle.Open(Host.Folder["package/assets/atalas/icons.asset"]);
        Host.Step();

        // The fitter must notice the sprite as well: the width of 6 is the preferred one and is
        // known only once the atlas is there.
        Assert.Equal(new Vector2(6, 100), Draw().Find(Color.Red).Size);
    }

    /// <summary>
    /// The step comes first because it draws the frame; without it the picture would miss the
    /// latest changes.
    /// </summary>
    private Bitmap Draw()
    {
        Host.Step();
        return Pixels.OfScreen();
    }

    private sealed class Effect : Widget, IMeshModifier, IMaterialModifier
    {
        public Material ModifyMaterial(Material material) => new(material) { Color = Color.Green };

        public void ModifyMesh(WidgetMesh mesh)
        {
            // Goes by reference, so that the shift is written into the mesh itself.
            foreach (ref Vertex vertex in mesh.Vertices)
                vertex.Position += new Vector3(10, 0, 0);
        }
    }
}
