/*
 * Checks how RichStringGroup cuts marked-up text and how DOTextNew types it into a label. The
 * characters not yet typed stay in the text in a clear colour, so the layout is final from the
 * start.
 */
using Lorvane.Engine.Maths;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.UI;

namespace Lorvane.Shell.Tests.UI;

public class TypingTests : ScreenTest
{
    [Theory]
    [InlineData("ab<b>cd</b>", 0, 3, "ab<b>c[d]</b>")]
    [InlineData("ab<b>cd</b>", 0, 1, "a[b]<b>[cd]</b>")]
    [InlineData("ab<size=9>c<i>de</i></size>f", 3, 1, "[ab]<size=9>[c]<i>d[e]</i></size>[f]")]
    [InlineData("<b><i>x</i></b>", 0, 1, "<b><i>x</b></i>")]
    [InlineData("<b></b>", 0, 0, "<b></b>")]
    [InlineData("a😀", 0, 2, "a[😀]")]
    [InlineData("a<b>c", 0, 3, "a<b")]
    [InlineData("<a </a>", 0, 4, "<a <")]
    public void The_rest_stays_in_the_text_unseen(string content, int start, int length, string expected) =>
        Assert.Equal(
            expected.Replace("[", "<color=#00000000>").Replace("]", "</color>"),
            RichStringGroup.Get(content).GetSubString(start, length, Color.Clear));

    [Fact]
    public void Crossed_tags_and_a_request_beyond_the_end_are_errors()
    {
        // With an error the tags count as text, which makes 15 characters; 10 plus 6 goes past
        // that.
        Run("""
            local text = CS.RichStringGroup.Get("<b><i>x</b></i>")
            assert(text.HasError)
            eq(text.Length, 15)
            fails(function() text:GetSubString(10, 6, E.Color.Clear) end, "length")
            """);
        Host.Log.ExpectErrors("Element Not Match !");
    }

    [Theory]
    [InlineData("Text")]
    [InlineData("RichLabel")]
    public void A_label_is_typed_without_its_layout_moving(string kind)
    {
        Label label = Show($$"""{ "rect": [90, 200], "components": { "{{kind}}": {} } }""").GetComponent<Label>()!;
        Run($"at('.', E.{kind}):DOTextNew('one <b><i>two</i></b> three', 1):WhenDone(function() note('done') end)");
        // 0.4 of 13 visible characters is 5.2, so five are shown: "one t".
        Host.RunFor(0.4f);
        Assert.StartsWith("one <b><i>t<color", label.Text);
        (int, Rect) midway = (label.TextLayout.CharacterCount, label.TextLayout.Area);

        Host.RunFor(0.6f);
        // The count and area taken midway must equal the final ones, which holds only if the
        // untyped characters are laid out too.
        Assert.Equal((13, label.TextLayout.Area), midway);
        Assert.Equal("one <b><i>two</b></i> three", label.Text);
        ExpectNotes("done");
    }
}
