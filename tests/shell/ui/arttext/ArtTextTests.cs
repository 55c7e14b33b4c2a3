/*
 * Checks OstrelArtText, which draws its text with effects into a texture shown by the RawImage
 * beside it. The constructor places one with two solid glyphs and hands it to Lua as art, with its
 * image as image. Setters only record changes and the next Host.Step draws them, so each test
 * steps before it looks. ShowsRed does that step itself and reads the texture.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Widgets;
using Ostrel.Common.UI;

namespace Lorvane.Shell.Tests.UI;

public sealed class ArtTextTests : PictureTest
{
    public ArtTextTests()
    {
        OstrelArtText art = Ui.Canvas().Add<OstrelArtText>(new Rect(50, 50, 100, 100));
        Run("""
            art, image = ...
            A = CS.Ostrel.Common.UI.OstrelArtText
            art.font, art.text, art.fontSize = font, "■■", 40
            """, art, art.GetComponent<RawImage>());
        Host.Step();
    }

    [Fact]
    public void It_draws_once_in_a_frame_with_changes_and_otherwise_not_at_all()
    {
        // The same text and a scale that differs by a millionth count as no change, so the texture
        // survives the step.
        Run("first, width = image.Texture, image.Texture.Width; art.text = '■■'; art.charScale = V(1, 1.000001)");
        Host.Step();
        // Two changes in a frame lead to one drawing: the old texture stays until the step, then a
        // wider one replaces it.
        Run("eq(image.Texture, first); art.charSpace = 1; art:SetFontColor(E.Color.Red)");
        long created = GpuStats.ResourcesCreated;
        Run("eq(image.Texture, first)");
        Host.Step();
        Run("eq(first.IsAlive, false); eq(image.RectTransform.Size.x, width + 20)");
        Assert.Equal(3, GpuStats.ResourcesCreated - created); // the picture and two pooled ones of its new size
        Assert.NotEqual(default, Pixels.OfScreen().Find(Color.Red));
    }

    [Fact]
    public void It_shows_nothing_without_a_picture_and_comes_back()
    {
        Rect shown = Pixels.OfScreen().Find(Color.White);
        foreach ((string hide, string show) in new[]
        {
            ("art.text = ''", "art.text = '■■'"),
            ("art.IsEnabled = false", "art.IsEnabled = true; assert(image.IsEnabled)"),
        })
        {
            // Hiding has to release the texture as well as clear the screen, so old is kept to ask
            // whether it is still alive.
            Run("old = image.Texture;" + hide);
            Host.Step();
            Run("eq(old.IsAlive, false)");
            Assert.Equal(default, Pixels.OfScreen().Find(Color.White));
            Run(show);
            Host.Step();
            // A render texture can lose its contents; the next step must draw the same picture
            // again.
            Run("image.Texture:LoseContents()");
            Host.Step();
            Assert.Equal(shown, Pixels.OfScreen().Find(Color.White));
        }
    }

    [Theory]
    [InlineData("SetShadow(V(4, 4), 1, 2, c, 1)", "ResetShadow")]
    [InlineData("SetShadow(V(4, 4), 1, 30, V(2, 1), c, 1)", "ResetShadow")]
    [InlineData("SetOutline(2, c, true)", "ResetOutline")]
    [InlineData("SetInnerAlphaBlend(4, c, 2)", "ResetInner")]
    [InlineData("SetInnerAlphaBlend(0, V(4, 0), c, 2)", "ResetInner")]
    [InlineData("SetInnerShadowAlphaBlend(45, 4, c, 1)", "ResetInner")]
    [InlineData("SetInnerAdditive(4, c, 2, 1)", "ResetInner")]
    [InlineData("SetInnerAdditive(0, V(4, 0), c, 2, 1)", "ResetInner")]
    [InlineData("SetInnerShadowAdditive(45, 4, c, 1, 1)", "ResetInner")]
    [InlineData("SetGlow(V(0, 0), 6, 2, c, 3, 1)", "ResetGlow")]
    [InlineData("SetGlow(6, 0, V(2, 0), c, 3, 1)", "ResetGlow")]
    public void Effect_setters_show_their_colour_and_report_changes(string set, string reset)
    {
        // The glyphs are black, so red can come only from the effect. The setter reports true
        // twice because nothing has been drawn yet and the colour is still dirty.
        Run($"""
            art:SetFontColor(E.Color.Black)
            c = A.FxColorData():SetColor(E.Color.Red)
            eq(art:{set}, true); eq(art:{set}, true)
            """);
        Assert.True(ShowsRed());
        // Once drawn, the same values report false. Turning the shared colour object blue does not
        // redraw by itself, so red remains until the setter is called again.
        Run($"eq(art:{set}, false); eq(c:SetColor(E.Color.Red).dirty, false); c:SetColor(E.Color.Blue)");
        Assert.True(ShowsRed());
        Run($"eq(art:{set}, true)");
        Assert.False(ShowsRed());
        Run($"c:SetColor(E.Color.Red); eq(art:{reset}(), true); eq(art:{reset}(), false)");
        Assert.False(ShowsRed());
    }

    [Fact]
    public void Fills_are_compared_by_value_and_an_effect_that_adds_nothing_is_left_out()
    {
        // The longer overload with scale 1 and offset 0 equals the short one, and each ramp() is a
        // new object with equal keys, so the repeats report false. The ramp also replaces the red
        // of the halves, and the final 0 makes the inner effect add nothing.
        Run("""
            local function ramp() return E.Gradient.Between(E.Color.Blue, E.Color.Green) end
            eq(art:SetColorTexture(halves, true), true); eq(art.colorType, A.eColorType.TexturePerChar)
            eq(art:SetColorTexture(halves, V(1, 1), V(0, 0), true), false)
            eq(art:SetColorGradient(ramp(), 0, false), true); eq(art:SetColorGradient(ramp(), 0, false), false)
            eq(art:SetCharTrapezoid("Vertical", 0.2, 0), true); eq(art:ResetCharTrapezoid(), true)
            art:SetInnerAdditive(4, art.innerFxColor, 2, 0)
            """);
        Assert.False(ShowsRed());
    }

    [Fact]
    public void Localised_texts_follow_the_language_while_they_are_enabled()
    {
        Run("""
            page = (...):Instantiate()
            function part(name, type) return page.Transform:Find(name):GetComponent(typeof(type)) end
            title, rich, plain = part("Title", A), part("Rich", E.RichLabel), part("Plain", E.Text)
            title.font, language = font, "en"
            CS.UILocalize.OnGetLocalizeText = function(key) return key .. "." .. language end
            """, TestContent.Template(Host, """
            { "children": [
              { "name": "Title", "components": {
                "OstrelArtText": { "m_HasOutline": true, "m_OutlineColor": { "m_Color": "#F00" } },
                "UILocalize": { "LocalizeKey": "title" } } },
              { "name": "Rich", "components": { "RichLabel": { }, "UILocalize": { "LocalizeKey": "rich" } } },
              { "name": "Plain", "components": { "Text": { }, "UILocalize": { "LocalizeKey": "plain" } } } ] }
            """));
        Host.Step();
        Assert.NotEqual(default, Eval<Texture>("part('Title', E.RawImage).Texture").Read().Find(Color.Red));
        // The disabled component misses the language change, so Plain stays English. An empty key
        // leaves the text that Rich already has.
        Run("""
            eq(title.text .. rich.Text .. plain.Text, "title.enrich.enplain.en")
            part("Plain", CS.UILocalize).IsEnabled, language = false, "ja"
            CS.UILocalize.OnReLocalize:Invoke()
            part("Rich", CS.UILocalize):SetLocalize("")
            eq(title.text .. rich.Text .. plain.Text, "title.jarich.japlain.en")
            """);
    }

    private bool ShowsRed()
    {
        // White would pass this test too, so the fill has to be free of red before a result of
        // false means anything.
        Host.Step();
        return Eval<Texture>("image.Texture").Read().Find(pixel => pixel is { R: > 0.7f, A: > 0.3f }) != default;
    }
}
