/*
 * Builds text layouts and checks line breaks, alignment, hit testing and link lookup. Positions
 * count in the source string, tags included, so expected indices can be read off the literals.
 */
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Tests.Typesetting;

public class TextLayoutTests
{
    private static readonly TextSettings Plain = new(null, 20) { ReadsTags = true, Wraps = true };

    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("one two three", "one tw", "one |two |three")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("ab", "", "a|b")]
    [InlineData("a\n\nb\n", "aaa", "a\n|\n|b\n|")]
    [InlineData("日本語の文章", "日本語の", "日本語の|文章")]
    [InlineData("你好世界。再见", "你好世界", "你好世|界。再见")]
    [InlineData("今日は「晴」", "今日は「", "今日は|「晴」")]
    [InlineData("残り120回", "残り12", "残り|120回")]
    public void Lines_break_where_a_reader_expects(string text, string widest, string expected)
    {
        // The limit is the measured width of a sample text, so the cases need no glyph widths. An
        // empty sample gives width 0, and "ab" still gets one character per line.
        TextLayout layout = Lay(text, Lay(widest).Size.X);
        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => text[line.First..line.End])));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 0.5f)]
    public void Alignment_shares_out_the_spare_room_and_ignores_a_trailing_space(float left, float above)
    {
        var layout = new TextLayout();
        layout.Build("word ", Plain with { Alignment = new Vector2(left, above) }, new Rect(10, 20, 300, 100));

        Vector2 spare = new Vector2(300, 100) - Lay("word").Size;
        Rect start = layout.GetCaret(0);
        // The top edge is at 20 + 100 = 120 and y grows upwards, so above = 0 puts the text at the
        // top and 1 at the bottom. The spare room is measured without the trailing space, or
        // right-aligned text would stop short of the edge.
        Near.Equal(new Vector2(10 + (spare.X * left), 120 - (spare.Y * above)), start.Max);
    }

    [Fact]
    public void Carets_and_hits_count_in_the_string_with_its_tags_and_surrogates()
    {
        // The pair takes indices 4 and 5, c is 10, the line break 11 and d 12. The tags count
        // towards indices but not towards CharacterCount: a, the pair, c, the break and d make 5.
        const string Source = "a<b>𠮷</b>c\nd";
        TextLayout layout = Lay(Source);

        foreach (int index in new[] { 0, 4, 10, 11, 12, Source.Length })
            Assert.Equal(index, layout.FindCaret(layout.GetCaret(index).Center));
        Assert.Equal(4, layout.FindCharacter(layout.GetCaret(4).Center + new Vector2(15, 0)));
        Assert.Equal(-1, layout.FindCharacter(new Vector2(500, -10)));
        // Right of the first line the caret stops at 11, before the break. Far below and to the
        // left it goes to 12, the start of the last line.
        Assert.Equal(11, layout.FindCaret(new Vector2(500, 50)));
        Assert.Equal(12, layout.FindCaret(new Vector2(-50, -500)));
        Assert.Equal(5, layout.CharacterCount);
        Assert.True(Lay("").GetCaret(0).Height >= 20);
    }

    [Fact]
    public void A_link_is_found_on_each_of_its_lines_and_nowhere_else()
    {
        const string Source = "see <link=\"https://x.test/?a=1\">the\n<b>rules</b></link> now";
        TextLayout layout = Lay(Source);

        var link = new TextLink("https://x.test/?a=1", "the\nrules");
        // The caret sits on the edge of a glyph, so the added unit moves the point inside the
        // word.
        Assert.Equal([null, link, link, null], new[] { "see", "the", "rules", "now" }.Select(word =>
            layout.FindLink(layout.GetCaret(Source.IndexOf(word, StringComparison.Ordinal)).Center + Vector2.One)));
    }

    private static TextLayout Lay(string text, float width = 1000)
    {
        var layout = new TextLayout();
        layout.Build(text, Plain, new Rect(0, 0, width, 0));
        return layout;
    }
}
