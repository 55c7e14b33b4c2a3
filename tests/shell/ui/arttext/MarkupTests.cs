/*
 * Checks how text markup becomes a list of per-character records, without drawing anything. Each
 * test sends markup through Parse, which fills a fresh list with fixed settings, and compares
 * fields of the records by position. Lengths in em depend on the size given to Parse, so many
 * expected numbers follow from its default of 20.
 */
using System.Globalization;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;
using Ostrel.Common.UI;

namespace Lorvane.Shell.Tests.UI;

public sealed class MarkupTests
{
    /// <summary>
    /// Each digit is the style of one shown character: 1 for b, 2 for i, 3 for bi, 0 for n. A
    /// closing tag brings back the style around it, so 23032 ends with 3 for d and 2 for e.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b>c", "abc", "010")]
    [InlineData("< i >a<bi>b<n>c</n>d< / bi >e", "abcde", "23032")]
    [InlineData("<b>x</i>y", "x</i>y", "111111")]
    [InlineData("</b>", "</b>", "0000")]
    [InlineData("<b><foo>x</foo>y</b>", "xy", "11")]
    [InlineData("a <5", "a <5", "0000")]
    [InlineData("<b c>", "<b c>", "00000")]
    [InlineData("<a<b>x", "<ax", "001")]
    [InlineData("<<b>x", "<<b>x", "00000")]
    [InlineData("<b>x</b y", "x</b y", "100000")]
    [InlineData("<size=4", "<size=4", "0000000")]
    [InlineData("a<space=1></space>", "a</space>", "000000000")]
    public void Tags_style_and_malformed_ones_show_as_written(string markup, string shown, string styles)
    {
        List<CharInfo> text = Parse(markup);
        Assert.Equal(shown, string.Concat(text.Select(info => info.chr)));
        Assert.Equal(styles, string.Concat(text.Select(info => (int)info.style)));
    }

    /// <summary>
    /// A sign right after the equals sign makes the size relative, but after a space +4 means plain
    /// 4. Halves round to the even number: 16.5 gives 16 and 17.5 gives 18.
    /// </summary>
    [Theory]
    [InlineData(32, "=*1.5", 48)]
    [InlineData(32, "=+10%", 35)]
    [InlineData(32, "=-50%", 16)]
    [InlineData(33, "=x0.5", 16)]
    [InlineData(35, "=x0.5", 18)]
    [InlineData(32, "=+4", 36)]
    [InlineData(32, "= +4 ", 4)]
    [InlineData(32, "=12.5", 32)]
    [InlineData(32, "=*NaN", 32)]
    [InlineData(32, "", 32)]
    public void Sizes_are_absolute_or_relative(int size, string parameter, int expected) =>
        Assert.Equal(expected, Parse($"<size{parameter}>a", size)[0].size);

    [Theory]
    [InlineData("0.5em", 10)]
    [InlineData("1em+2", 22)]
    [InlineData("2 em -3", 37)]
    [InlineData("-1.5e1", -15)]
    [InlineData("1em ", 0)]
    [InlineData("1em2", 0)]
    [InlineData("em", 0)]
    public void Lengths_are_pixels_or_ems_in_any_culture(string length, float expected)
    {
        // With a decimal comma in force, 0.5em only gives 10 if the parser ignores the current
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal(expected, Parse($"<cspace={length}>a")[0].cspace);
    }

    [Fact]
    public void Colours_are_named_or_hexadecimal_and_a_colour_ends_a_gradient()
    {
        // Five hexadecimal digits and a gradient of one colour are ignored, so a stays white and d
        // stays green. The angle -90 is stored as 270, and -1 means no gradient.
        List<CharInfo> text = Parse("<color=#12345>a<gradient=red - #00f,-90>b<color=#00ff00ff>c<gradient=red,0>d");
        Assert.Equal(
            [(false, Color.White, -1), (true, Color.Red, 270), (true, Color.Green, -1), (true, Color.Green, -1)],
            text.Select(info => (info.colorOverrided, info.color1, (int)info.gradientAngle)));
        Assert.Equal(Color.Blue, text[1].color2);
    }

    [Fact]
    public void Unpaired_tags_act_on_the_character_before_them()
    {
        // The first pos has no character before it and the last lacks a coordinate, so neither
        // acts. In pos, 1em is the 20 passed in; in space, 0.5em is half of the tagged 40.
        List<CharInfo> text = Parse("<pos=1,2><size=40>a<pos=1em,0>b<move=1,2><move=3,4><space=0.5em>c<pos=1>");
        Assert.Equal(
            [(CharInfo.Locate.StartAt, new(20, 0), 0), (CharInfo.Locate.MoveBy, new(4, 6), 20), default],
            text.Select(info => (info.locate, info.pos, info.border.Y)));
    }

    [Fact]
    public void No_markup_makes_the_parser_throw()
    {
        string[] pieces = ("<|<|>|>|</|=|,|-|+|%|#|*|x|em| |\n|b|1|.5|1e39|99999999999|red|#ff|字|\ud800|<b>|</b>|<size="
            + "|<color=|<gradient=|<pos=|<move=|<space=|<scale=|<offset=|<rot=|</size>").Split('|');
        // The fixed seed repeats the same markups in every run, so a failure can be reproduced.
        var random = new Random(8);
        for (int i = 0; i < 100_000; i++)
        {
            string markup = string.Concat(random.GetItems(pieces, random.Next(12)));
            Assert.InRange(Parse(markup).Count, 0, markup.Length);
        }
    }

    private static List<CharInfo> Parse(string markup, int size = 20)
    {
        List<CharInfo> infos = [];
        TextToRenderTexture.GetCharInfos(markup, size, FontStyle.Normal, 0, Vector2.Zero, Vector2.One, 0, infos);
        return infos;
    }
}
