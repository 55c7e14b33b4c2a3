/*
 * Parse resets the state and hands the text to Read, which at each position either lets Apply act
 * on a tag or has Emit add one character. Formatting tags change counters and stacks, and Emit
 * copies their current state into each character or sprite, so a tag affects only what follows it.
 * A style tag sends its markup back through Read. Each Parse refills the same two lists, so a
 * caller must copy what it wants to keep.
 */
using System.Text;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Text;

/// <summary>
/// Turns a string with tags into styled characters. Each kind of tag nests on its own, so closing tags may come in any
/// order; a tag that is unknown, has a bad value or closes nothing stays in the text.
/// </summary>
internal sealed class MarkupParser
{
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> sizes = new();
    private readonly Stack<int> openLinks = new();
    private readonly Stack<string> styleEndings = new();
    private readonly Stack<string> expanding = new();

    private TextSettings settings;
    private int bold;
    private int italic;
    private int underline;

    public List<StyledCharacter> Output { get; } = [];

    public List<string> LinkIds { get; } = [];

    public void Parse(string text, in TextSettings with)
    {
        settings = with;
        bold = italic = underline = 0;
        colors.Clear();
        sizes.Clear();
        openLinks.Clear();
        styleEndings.Clear();
        Output.Clear();
        LinkIds.Clear();
        Read(text, origin: null);
    }

    private static bool Count(ref int depth, in Tag tag)
    {
        // A closing tag at depth 0 is refused and so shows as text; bold opened twice needs two
        // closings to end.
        if (tag.HasValue || (tag.IsClosing && depth == 0))
            return false;
        depth += tag.IsClosing ? -1 : 1;
        return true;
    }

    private static bool Push<T>(Stack<T> stack, T value)
    {
        stack.Push(value);
        return true;
    }

    /// <param name="origin">For the markup of a style, the place of the tag that it replaces.</param>
    private void Read(ReadOnlySpan<char> text, int? origin)
    {
        for (int at = 0; at < text.Length;)
        {
            int length = settings.ReadsTags ? Tag.Measure(text[at..]) : 0;
            if (length == 0 || !Apply(new Tag(text.Slice(at + 1, length - 2)), origin ?? at))
            {
                // A refused tag gives up only its first character here: a length of 7 becomes 1,
                // and reading resumes inside it. A lone surrogate decodes to U+FFFD and uses up
                // one unit, so the loop still advances.
                Rune.DecodeFromUtf16(text[at..], out Rune character, out length);
                // Characters from a style's markup share the index of its tag, so sources never
                // decrease, which TextLayout.GetCaret relies on.
                Emit(character.Value, origin ?? at);
            }

            at += length;
        }
    }

    private bool Apply(in Tag tag, int source)
    {
        if (tag.Is("sprite"))
            return settings.Sprites?.Find(tag) is { } sprite && Emit(Characters.Sprite, source, sprite);
        if (!tag.Key.IsEmpty)
            return false;
        if (tag.Is("b"))
            return Count(ref bold, tag);
        if (tag.Is("i"))
            return Count(ref italic, tag);
        if (tag.Is("u"))
            return Count(ref underline, tag);

        return tag.IsClosing ? !tag.HasValue && Close(tag, source) : tag.HasValue && Open(tag, source);
    }

    private bool Open(in Tag tag, int source)
    {
        if (tag.Is("color"))
            return tag.TryGetColor(out Color color) && Push(colors, color);
        if (tag.Is("size"))
            return tag.TryGetSize(settings.Size, out float size) && Push(sizes, size);
        if (tag.Is("link"))
        {
            LinkIds.Add(tag.Value.ToString());
            return Push(openLinks, LinkIds.Count - 1);
        }

        // Expanding comes before the push: if style A opens style B, A's ending lands above B's,
        // so the next closing tag ends A first. A refused expansion leaves no ending behind.
        return tag.Is("style") && settings.Styles?.Find(tag.Value) is { } style
            && Expand(style.Open, source) && Push(styleEndings, style.Close);
    }

    private bool Close(in Tag tag, int source)
    {
        if (tag.Is("color"))
            return colors.TryPop(out _);
        if (tag.Is("size"))
            return sizes.TryPop(out _);
        if (tag.Is("link"))
            return openLinks.TryPop(out _);

        return tag.Is("style") && styleEndings.TryPop(out string? ending) && Expand(ending, source);
    }

    /// <summary>Reads the markup of a style, unless that style is using itself.</summary>
    private bool Expand(string markup, int source)
    {
        foreach (string outer in expanding)
        {
            // Compares instances, not contents, so a style is caught using itself only while its
            // sheet returns the same string.
            if (ReferenceEquals(outer, markup))
                return false;
        }

        expanding.Push(markup);
        Read(markup, source);
        expanding.Pop();
        return true;
    }

    private bool Emit(int code, int source, Sprite? sprite = null)
    {
        // The innermost open tag wins, and the settings' own bold or italic cannot be closed by a
        // tag.
        Output.Add(new StyledCharacter(
            code,
            source,
            sizes.TryPeek(out float size) ? size : settings.Size,
            settings.Style | (bold > 0 ? FontStyle.Bold : 0) | (italic > 0 ? FontStyle.Italic : 0),
            underline > 0,
            colors.TryPeek(out Color color) ? color : null,
            openLinks.TryPeek(out int link) ? link : -1,
            sprite));
        return true;
    }
}
