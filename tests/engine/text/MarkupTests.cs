/*
 * Checks the markup parser by turning its styled characters back into text. Parse runs the parser
 * with a base size of 20 and three named styles, and Describe writes each character followed by
 * whatever differs from the defaults. The expected strings are these descriptions, joined by bars
 * in the first test and without a separator in the others.
 */
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Tests.Typesetting;

public class MarkupTests
{
    /// <summary>
    /// A closing tag ends the latest open tag of its own kind, even when others opened after it.
    /// Relative sizes count from the base and not from the enclosing size: 20 + 4 = 24, 50% = 10,
    /// 1.5em = 30 and 20 - 2 = 18.
    /// </summary>
    [Theory]
    [InlineData("a<b>b<i>c</b>d</i>e", "a|b:Bold|c:BoldItalic|d:Italic|e")]
    [InlineData("<B><b>a</b>b</B><u>c", "a:Bold|b:Bold|c:underlined")]
    [InlineData("<color=red>a<color=#0000FF80>b</color>c</color>d", "a:FF0000FF|b:0000FF80|c:FF0000FF|d")]
    [InlineData("<size=30><color=\"#0F0\">a</size>b</color>", "a:30:00FF00FF|b:00FF00FF")]
    [InlineData("<size=+4>a<size=50%>b<size=1.5em>c<size=-2>d", "a:24|b:10|c:30|d:18")]
    [InlineData("<style=quote>a</style>b", "[:Bold|a:Bold|]:Bold|b")]
    [InlineData("<style=loud>a</style>b", "[:Bold:40|a:Bold:40|]:Bold:40|b")]
    [InlineData("<<b>a", "<|a:Bold")]
    public void Tags_style_the_characters_between_them(string text, string expected) =>
        Assert.Equal(expected, string.Join('|', Parse(text).Select(Describe)));

    /// <summary>
    /// The input is also the expected output, so a bad tag must keep its characters and leave no
    /// style on them.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0 <> <")]
    [InlineData("</b></color></style></link>")]
    [InlineData("<blink><b=1><b x><color><color=nope><color=#12>")]
    [InlineData("<size=0><size=-30><size=big><size=><size=NaN><size=%>")]
    [InlineData("<sprite=0><style=unknown><b\n>")]
    public void Malformed_markup_shows_as_text(string text) =>
        Assert.Equal(text, string.Join("", Parse(text).Select(Describe)));

    [Fact]
    public void A_style_that_uses_itself_ends() =>
        Assert.Equal("x<style=loop>", string.Join("", Parse("<style=loop>").Select(Describe)));

    private static List<StyledCharacter> Parse(string text)
    {
        var styles = new StyleSheet();
        styles.Styles["quote"] = new TextStyle("<b>[", "]</b>");
        // This style uses another one inside itself, so its brackets carry both the size 40 and
        // the bold.
        styles.Styles["loud"] = new TextStyle("<size=40><style=quote>", "</style></size>");
        styles.Styles["loop"] = new TextStyle("x<style=loop>", "");
        var parser = new MarkupParser();
        parser.Parse(text, new TextSettings(null, 20) { ReadsTags = true, Styles = styles });
        return parser.Output;
    }

    /// <summary>
    /// The 20 here must match the base size in Parse, or plain characters would get a size suffix.
    /// </summary>
    private static string Describe(StyledCharacter character) => char.ConvertFromUtf32(character.Code)
        + (character.Style == FontStyle.Normal ? "" : $":{character.Style}")
        + (character.IsUnderlined ? ":underlined" : "")
        + (character.Size == 20 ? "" : $":{character.Size}")
        + (character.Color is { } color ? $":{Hex(color)}" : "");

    /// <summary>
    /// Rounding matters because a part such as 128/255 may come back slightly below 128, and
    /// cutting it off would give 7F instead of 80.
    /// </summary>
    private static string Hex(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B, color.A }
            .Select(part => $"{(int)MathF.Round(part * 255):X2}"));
}
