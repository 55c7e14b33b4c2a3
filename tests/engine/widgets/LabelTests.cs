/*
 * Renders labels and compares the ink on the screen with what the labels report about themselves.
 * Add places a label of font size 40 in a fixed box, and Draw steps a frame and reads the screen
 * back. Parts of a text are given colours of their own, so that their place can be found among the
 * pixels. Glyph shapes don't fill their lines exactly, so some positions are compared with a
 * tolerance.
 */
using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Tests.Widgets;

public class LabelTests : HostedTest
{
    private static readonly Rect Box = new(100, 200, 300, 200);

    private readonly Canvas canvas;

    public LabelTests() => canvas = Ui.Canvas();

    [Theory]
    [InlineData(Alignment.TopLeft)]
    [InlineData(Alignment.Center)]
    [InlineData(Alignment.BottomRight)]
    public void Text_stands_where_it_is_aligned_and_a_hidden_tail_keeps_its_room(Alignment alignment)
    {
        RichLabel label = Add("<color=red>Hi 語</color><u> 简体</u>");
        label.Alignment = alignment;
        // White and red text both have a high red part, so ink covers the whole text while red
        // covers only its first word.
        Rect ink = Draw().Find(pixel => pixel.R > 0.5f), red = Draw().Find(Color.Red);

        // The point of the box that the text is aligned to, as a share of its size. The vertical
        // share is turned round because screen coordinates grow upwards. For TopLeft this is (0,
        // 1), and the same corner of the ink is compared with it.
        Vector2 share = new(alignment.Share(Axis.Horizontal), 1 - alignment.Share(Axis.Vertical));
        Near.Equal(Box.Min + (Box.Size * share), ink.Min + (ink.Size * share), tolerance: 18);

        // The tail becomes transparent but must keep its room, or the red part would move in the
        // centred and right-aligned cases. The underline has to disappear with it, as no green is
        // left anywhere.
        label.Text = "<color=red>Hi 語</color><u><color=#00000000> 简体</color></u>";
        Assert.Equal((red, default(Rect)), (Draw().Find(Color.Red), Draw().Find(pixel => pixel.G > 0.1f)));
    }

    [Fact]
    public void A_scaled_label_between_pixels_is_as_sharp_as_one_of_that_size()
    {
        RichLabel label = Add("Sharp 文字");
        byte[] expected = Draw().Bytes.ToArray();

        // A quarter of the size at four times the scale covers the same pixels. A label that made
        // its glyphs for the small font size would come out blurred.
        label.FontSize /= 4;
        label.RectTransform.SizeDelta /= 4;
        label.Transform.LocalScale *= 4;
        // Less than half a pixel away, which must be rounded off for the pictures to match within
        // 3 levels a byte.
        label.RectTransform.AnchoredPosition += new Vector2(0.3f, -0.3f);
        Host.Step(2);
        Assert.InRange(expected.Zip(Draw().Bytes.ToArray()).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 3);

        int builds = label.MeshVersion;
        // Moving a label only moves its mesh. The version stays the same, since building text anew
        // on each move would be costly.
        label.RectTransform.AnchoredPosition += new Vector2(7.7f);
        Host.Step(2);
        Assert.Equal(builds, label.MeshVersion);
    }

    [Fact]
    public void A_label_is_whole_in_the_frame_in_which_another_replaces_the_atlas_and_after_it()
    {
        Add("<color=red>First");
        Rect before = Draw().Find(Color.Red);
        // Kept in order to see that the big text below really caused the atlas to be replaced.
        Texture atlas = Font.GlyphTexture;

        Add("<color=blue><size=500>\nABCD");
        // The first Draw is the frame of the replacement and the second the one after. The older
        // label must look right in both, although its glyphs now lie in another texture.
        Assert.Equal([before, before], [Draw().Find(Color.Red), Draw().Find(Color.Red)]);
        Assert.True(atlas.IsRemoved);
    }

    [Fact]
    public void Defaults_from_a_bundle_reach_a_label_that_is_already_shown()
    {
        RichLabel label = Add("<style=price><sprite name=\"coin\">120</style>");
        label.With<SizeFitter>().Width = SizeFit.Preferred;
        // Shows the label while its style and sprite are still unknown, so the defaults set later
        // must reach it by themselves.
        Host.Step();

        Bundle bundle = new TestContent
        {
            { "text.asset/latin.ttf", TestFonts.Latin },
            { "text.asset/serif.font.json", """{ "Family": "Noto Serif CJK JP" }""" },
            { "text.asset/normal.font.json", """{ "Source": "latin", "Fallbacks": ["serif"] }""" },
            { "text.asset/coin.png", Pixels.Filled(200, 100, Color.Green) },
            { "text.asset/currency.textsprites.json", """{ "Sprites": ["coin"] }""" },
            { "text.asset/sheet.styles.json", """{ "Styles": { "Price": { "Open": "<color=red>" } } }""" },
        }.Open(Host)["text.asset"];
        // The text asks for "price" and the sheet has "Price", so styles are found regardless of
        // case.
        TextDefaults.Font = bundle.Load<Font>("normal");
        TextDefaults.Sprites = bundle.Load<TextSprites>("currency");
        TextDefaults.Styles = bundle.Load<StyleSheet>("sheet");
        Host.Step();

        Rect coin = Draw().Find(Color.Green);
        // The coin keeps the 2 to 1 shape of its 200 by 100 picture.
        Near.Equal(new Vector2(88, 44), coin.Size, tolerance: 3);
        Assert.InRange(Draw().Find(Color.Red).X, coin.Right, coin.Right + 10);
        // A sprite counts as one character, which makes four with "120". The fitter has followed
        // the new width too.
        Assert.Equal((4, label.PreferredWidth), (label.TextLayout.CharacterCount, label.RectTransform.Rect.Width));
        // The Latin font has no such glyph, so the fallback named in the description must supply
        // the face.
        Assert.Same(bundle.Load<Font>("serif")!.Face, label.ShownFont.Resolve('語', FontStyle.Normal).Face);
    }

    [Fact]
    public void Links_are_hit_where_they_are_drawn_on_a_canvas_and_in_a_scene()
    {
        Camera camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        MeshLabel sign = new SceneObject("Sign").AddComponent<MeshLabel>();
        sign.Text = "to <link=shop><color=blue>店</color></link>";
        RichLabel label = Add("see <link=rules><color=red>this</color></link>");

        Rect onCanvas = Draw().Find(Color.Red), inScene = Draw().Find(Color.Blue);
        Assert.Equal(new TextLink("rules", "this"), label.FindLink(onCanvas.Center, null));
        // One link width left of the middle lies outside the link, so nothing is found there.
        Assert.Null(label.FindLink(onCanvas.Center - new Vector2(onCanvas.Width, 0), null));
        // The sign stands in the scene, so the camera is needed to turn the screen point into a
        // place on it.
        Assert.Equal(new TextLink("shop", "店"), sign.FindLink(inScene.Center, camera));
        Assert.InRange(inScene.Height, 65, 85);
    }

    private RichLabel Add(string text)
    {
        RichLabel label = canvas.Add<RichLabel>(Box);
        (label.Text, label.FontSize) = (text, 40);
        return label;
    }

    private Bitmap Draw()
    {
        Host.Step();
        return Pixels.OfScreen();
    }
}
