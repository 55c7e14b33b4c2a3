/*
 * Draws text through the Lua interface of the renderer and checks the pixels that come out. The
 * constructor defines script globals for the later scripts and measures one plain square, whose
 * width then serves as the yardstick for sample places. Most tests pass markup and a chain of
 * setter calls to Render, which returns a bitmap, and probe it at chosen points. Coordinates count
 * from the bottom left.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Lorvane.Shell.Tests.UI;

public sealed class RenderTextTests : PictureTest
{
    /// <summary>A solid square, on which every effect has an exact place.</summary>
    private const string Square = "■";

    private readonly int side;

    public RenderTextTests()
    {
        // These are globals, not locals, so that later scripts see them. Render itself needs T, so
        // this must run before the square is measured.
        Run("""
            T = CS.Ostrel.Common.UI.TextToRenderTexture
            ramp = E.Gradient.Between(E.Color.Red, E.Color.Blue)
            red, blue = T.FxColor.Color(E.Color.Red), T.FxColor.Color(E.Color.Blue)
            clear = T.FxColor.Color(E.Color.Clear)
            """);
        side = Render(Square).Width;
    }

    /// <summary>
    /// An outline of 1.5 takes 2 whole pixels on each side, hence 4. The shadow needs 5 + 2 + 3
    /// across and 9 + 2 + 3 down, and nothing on the sides it moves away from. A glow adds no room.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData(":SetOutline(1.5, red, true)", 4, 4)]
    [InlineData(":SetShadow(V(5, -9), 2, 0, V(3, 0), red, 1)", 10, 14)]
    [InlineData(":SetShadow(V(5, 5), 2, 2, red, 1):ResetShadow():SetGlow(30, 30, red, 1, 1)", 0, 0)]
    public void The_picture_has_room_for_outline_and_shadow(string look, int wider, int higher)
    {
        Bitmap plain = Render(Square), picture = Render(Square, look);
        Assert.Equal((wider, higher), (picture.Width - plain.Width, picture.Height - plain.Height));
    }

    /// <summary>
    /// One bad character spoils the whole text, even after a good one. The size -50 is relative, so
    /// it turns 40 into -10. The doubled backslash leaves the escape for Lua to decode.
    /// </summary>
    [Theory]
    [InlineData("font, '', 40")]
    [InlineData("nil, 'a', 40")]
    [InlineData("font, '  ', 40")]
    [InlineData("font, 'a', 0")]
    [InlineData("font, 'a<size=-50>a', 40")]
    [InlineData("font, 'a', 2000000000")]
    [InlineData("font, 'a<move=9000,0>a', 40")]
    [InlineData("font, '<scale=1e38>a', 40")]
    [InlineData("font, 'a\\u{10FFFF}', 40")]
    public void What_cannot_be_drawn_gives_no_texture(string arguments) =>
        Run($"eq(T.RenderText({arguments}, 'Normal', T.Parameter.Default, 'Alloc'), nil)");

    [Fact]
    public void Glyphs_that_were_there_survive_a_request_that_fills_the_glyph_texture()
    {
        Texture before = Font.GlyphTexture;
        // The huge letters are clear, so they fill the glyph texture but leave the square as the
        // only visible thing. If it were drawn from outdated glyph places, its width would no
        // longer match.
        Bitmap picture = Render(Square + "<color=clear><size=400>ABCDEF");
        Assert.NotSame(before, Font.GlyphTexture);
        Assert.Equal(side, picture.Find(pixel => pixel.A > 0).Width);
    }

    [Fact]
    public void Tags_and_settings_place_the_characters()
    {
        int pair = Render("■■").Width;
        Assert.Equal(side, Render("■<pos=0,0>■").Width);
        Assert.Equal(pair + 10, Render("■<move=10,0>■").Width);
        // The growth is 4 from the border and 3 from the offset; the 9 does not widen the picture.
        Assert.Equal(pair + 7, Render("■<border=4,9><offset=3,0>■").Width);
        Assert.Equal(pair + 5, Render("■■", ":SetCharSpace(5)").Width);
        Assert.Equal(2 * side, Render(Square, ":SetScale(V(2, 1))").Width);
        // The second line lies 2 * 60 = 120 lower, less the 50 that pos raises it, which makes the
        // picture 70 higher.
        Bitmap lines = Render("■<pos=100,50>\n■", ":SetLineHeight(2)");
        Assert.Equal((side + 100, Render(Square).Height + 70), (lines.Width, lines.Height));
    }

    /// <summary>
    /// The last argument of the setters chooses between one fill over the whole text (false) and
    /// one for each character (true). In the latter case the first square already ends in the final
    /// colour, which the middle sample shows.
    /// </summary>
    [Theory]
    [InlineData("■■", ":SetGradient(ramp, 0, false)", "#f00", null, "#00f")]
    [InlineData("■■", ":SetGradient(ramp, 180, true)", "#00f", "#f00", "#f00")]
    [InlineData("■■", ":SetGradient(nil, 0, false)", "#fff", "#fff", "#fff")]
    [InlineData("■■", ":SetTexture(halves, V(1, 1), V(0, 0), false)", "#f00", "#f00", "#00f")]
    [InlineData("■■", ":SetTexture(halves, V(-1, 1), V(1, 0), true)", "#00f", "#f00", "#f00")]
    [InlineData("<gradient=red-blue,0>■</gradient>■", ":SetColor(E.Color(0, 1, 0, 0.4))", "#f00", "#00f", "#0f06")]
    public void Fills_span_the_text_or_each_character(string text, string look, string start, string? mid, string end)
    {
        Bitmap picture = Render(text, look);
        // Two pixels in, a ramp has already left its end colour a little, so the tolerance is
        // wider than the default.
        picture.Expect(2, side / 2, Color.Parse(start), 0.07f);
        picture.Expect(picture.Width - 3, side / 2, Color.Parse(end), 0.07f);
        if (mid is not null)
            picture.Expect(side - 3, side / 2, Color.Parse(mid), 0.07f);
    }

    [Fact]
    public void An_outline_is_round_and_lies_outside_or_also_behind_the_fill()
    {
        // The square starts at (10, 10). From that corner (5, 5) is about 6 pixels away and (1, 1)
        // about 12, so a round outline of 10 covers only the former.
        Bitmap picture = Render(Square, ":SetOutline(10, red, true)");
        picture.Expect(2, 30, Color.Red);
        picture.Expect(9, 30, Color.Red);
        picture.Expect(12, 30, Color.White);
        picture.Expect(5, 5, Color.Red);
        picture.Expect(1, 1, Color.Clear);
        // Red and white both have full red, so a visible pixel with less would be a dark seam
        // between outline and fill.
        Assert.Equal(default, picture.Find(pixel => pixel is { A: > 0.1f, R: < 0.95f }));

        // With the fill hidden, the last argument shows: true paints the outline behind the fill
        // too, false leaves a hole.
        Render(Square, ":SetTextBlend(0):SetOutline(10, red, true)").Expect(30, 30, Color.Red);
        Render(Square, ":SetTextBlend(0):SetOutline(10, red, false)").Expect(30, 30, Color.Clear);
        Render(Square, ":SetColor(E.Color(1, 1, 1, 0.3)):SetOutline(10, red, false)").Expect(5, 30, Color.Red);
        Render(Square, ":SetOutline(10, T.FxColor.Gradient(nil, 0), true)").Expect(5, 30, Color.Clear);
    }

    [Theory]
    [InlineData("SetOutline(10, {0}, true)")]
    [InlineData("SetShadow(V(0, 0), 10, 0, {0}, 1)")]
    [InlineData("SetInnerAlphaBlend(20, {0}, 10)")]
    public void Effects_take_gradients_and_textures(string effect)
    {
        foreach (string color in new[] { "T.FxColor.Gradient(ramp, 0)", "T.FxColor.Texture(halves)" })
        {
            // The offset moves the square far from the origin, yet the colours must still run from
            // the left edge of the picture to its right.
            Bitmap picture = Render("<offset=300,0>■", ":" + effect.Replace("{0}", color));
            picture.Expect(2, picture.Height / 2, Color.Red, 0.07f);
            picture.Expect(picture.Width - 3, picture.Height / 2, Color.Blue, 0.07f);
        }
    }

    [Fact]
    public void A_shadow_lies_at_its_offset_and_blurs_along_its_angle()
    {
        Bitmap hard = Render(Square, ":SetShadow(V(60, -20), 0, 0, blue, 0.5)");
        // The text may hide part of the shadow, but the strips left on two sides still span its
        // full rectangle, so the centre stays right.
        Rect shadow = hard.Find(Color.Blue.WithAlpha(0.5f)), text = hard.Find(Color.White);
        Near.Equal(new Vector2(60, -20), shadow.Center - text.Center, 1);

        // The angle of 90 turns the sideways blur upright. The square starts at (20, 20), so the
        // shadow shows 5 pixels below it but not 5 pixels to its left.
        Bitmap soft = Render(Square, ":SetShadow(V(0, 0), 0, 90, V(20, 0), blue, 1)");
        Assert.InRange(soft.GetPixel(40, 15).A, 0.1f, 0.45f);
        soft.Expect(15, 40, Color.Clear);
    }

    [Fact]
    public void A_glow_surrounds_the_text_and_fades_before_the_border()
    {
        // A glow gets no room of its own, so a clear outline provides 20 pixels. At the very
        // border alpha must be exactly 0, or the glow would look cut off.
        Bitmap picture = Render(Square, ":SetOutline(20, clear, true):SetGlow(8, 20, red, 2, 1)");
        picture.Expect(18, 40, Color.Red, 0.35f);
        Assert.InRange(picture.GetPixel(8, 40).A, 0.02f, 0.4f);
        Assert.Equal(0, picture.GetPixel(0, 40).A);
    }

    /// <summary>
    /// Angle 0 shades the left edge and -90 the top. Adding 0.6 of red to blue gives #90f.
    /// </summary>
    [Theory]
    [InlineData("SetInnerAlphaBlend(8, red, 2)", "#f00", "#f00")]
    [InlineData("SetInnerAlphaBlend(0, V(8, 0), red, 2)", "#f00", "#00f")]
    [InlineData("SetInnerAlphaBlend(0, red, 2)", "#00f", "#00f")]
    [InlineData("SetInnerAdditive(8, red, 2, 0.6)", "#90f", "#90f")]
    [InlineData("SetInnerShadowAlphaBlend(-90, 8, red, 1)", "#00f", "#f00")]
    [InlineData("SetInnerShadowAdditive(0, 8, red, 1, 1)", "#f0f", "#00f")]
    public void Inner_effects_follow_the_edges(string effect, string left, string top)
    {
        Bitmap picture = Render(Square, ":SetColor(E.Color.Blue):" + effect);
        picture.Expect(1, side / 2, Color.Parse(left));
        picture.Expect(side / 2, picture.Height - 2, Color.Parse(top));
        picture.Expect(side / 2, side / 2, Color.Blue);
    }

    [Fact]
    public void Reshaped_characters_have_smooth_edges()
    {
        Bitmap upright = Render(Square, ":SetCharTrapezoidVertical(0.5, 0)");
        upright.Expect(4, 2, Color.White);
        upright.Expect(4, side - 4, Color.Clear);
        Render(Square, ":SetCharTrapezoidHorizontal(0.5, 0)").Expect(side - 4, 4, Color.Clear);

        Bitmap slanted = Render(Square, ":SetIncline(V(0.1, 0))");
        // The edge leans 0.1 pixel per row, so alpha in this column should fall by about 0.1 at
        // each step; a jagged edge would drop by 1 at once.
        float[] edge = [.. Enumerable.Range(2, side - 6).Select(y => slanted.GetPixel(2, y).A)];
        Assert.All(edge.Zip(edge[1..]), step => Assert.InRange(step.First - step.Second, -0.01f, 0.2f));
        // Without this, a column that the edge never crosses would pass too.
        Assert.True(edge[0] - edge[^1] > 0.9f);
    }

    private Bitmap Render(string text, string look = "")
    {
        // The text travels as an argument of the script, so quotes and line breaks in it need no
        // escaping, whereas look is pasted in as source.
        var texture = (RenderTexture)Run(
            $"return T.RenderText(font, ..., 60, 'Normal', T.Parameter.Default{look}, 'Temporary')", text)[0]!;
        // Read before returning the texture, because the pool may hand it to the next render.
        Bitmap picture = texture.Read();
        RenderTexturePool.Return(texture);
        return picture;
    }
}
