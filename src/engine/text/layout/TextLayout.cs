using System.Runtime.InteropServices;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Text;

/// <summary>
/// A text broken into lines and placed in a box. It knows nothing of pixels, so lines break alike at every scale.
/// Building it again reuses its memory.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>Lets a text fit a box that was sized from the text's own width, whatever the rounding.</summary>
    private const float Tolerance = 0.01f;

    [ThreadStatic]
    private static MarkupParser? parser;

    private readonly List<PlacedCharacter> characters = [];
    private readonly List<TextLine> lines = [];
    private readonly List<string> linkIds = [];
    private (string Text, TextSettings Settings, Rect Box, int Defaults) built;

    /// <summary>The rectangle around all lines, which may reach out of the box.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size => Area.Size;

    /// <summary>How many characters and sprites there are; tags do not count.</summary>
    public int CharacterCount => characters.Count;

    internal Span<PlacedCharacter> Placed => CollectionsMarshal.AsSpan(characters);

    internal Span<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>Changes whenever the layout does.</summary>
    internal int Version { get; private set; }

    /// <summary>Lays a text out, unless the layout is already that.</summary>
    [CompiledOnly]
    public void Build(string text, in TextSettings settings, Rect box)
    {
        Font font = TextDefaults.FontOr(settings.Font);
        var wanted = (text, settings with { Font = font }, box, TextDefaults.Version);
        if (wanted == built)
            return;

        built = wanted;
        Version++;
        parser ??= new MarkupParser();
        parser.Parse(text, settings);
        linkIds.Clear();
        linkIds.AddRange(parser.LinkIds);

        Measure(parser.Output, font);
        BreakLines(settings.Wraps ? box.Width + Tolerance : float.PositiveInfinity, font.Face, settings.Size);
        Align(box, settings);
    }

    private void Measure(List<StyledCharacter> styled, Font font)
    {
        characters.Clear();
        foreach (StyledCharacter character in styled)
        {
            if (character.Sprite is { } sprite)
            {
                float width = PlacedCharacter.SpriteHeight * sprite.Rect.Width / sprite.Rect.Height;
                characters.Add(new PlacedCharacter(character, default, width * character.Size));
                continue;
            }

            FontGlyph glyph = font.Resolve(character.Code, character.Style);
            if (Placed is [.., { Styled.Sprite: null, Advance: > 0 }])
                Placed[^1].Advance += Placed[^1].Glyph.KerningBefore(glyph) * character.Size;
            characters.Add(new PlacedCharacter(character, glyph, glyph.Advance * character.Size));
        }
    }

    private void BreakLines(float maxWidth, Typeface face, float emptySize)
    {
        lines.Clear();
        for (int first = 0; first < characters.Count; first = lines[^1].End)
            AddLine(first, FindLineEnd(first, maxWidth), face, emptySize);

        // An empty text, and one that ends in a line feed, still has a line for the caret to stand in.
        if (Placed is [] or [.., { Styled.Code: '\n' }])
            AddLine(characters.Count, characters.Count, face, emptySize);
    }

    private int FindLineEnd(int first, float maxWidth)
    {
        Span<PlacedCharacter> all = Placed;
        int lastBreak = first;
        float width = 0;
        for (int i = first; i < all.Length; i++)
        {
            int code = all[i].Styled.Code;
            if (code == '\n')
                return i + 1;
            if (i > first && Characters.CanBreakBetween(all[i - 1].Styled.Code, code))
                lastBreak = i;

            width += all[i].Advance;
            if (width > maxWidth && i > first && !Characters.IsSpace(code) && !Characters.IsAttached(code))
                return lastBreak > first ? lastBreak : i;
        }

        return all.Length;
    }

    /// <summary>The height comes from the main font alone, so that no fallback character moves its line.</summary>
    private void AddLine(int first, int end, Typeface face, float emptySize)
    {
        float pen = 0, width = 0, size = first == end ? emptySize : 0;
        foreach (ref PlacedCharacter character in Placed[first..end])
        {
            character.X = pen;
            character.Line = lines.Count;
            pen += character.Advance;
            if (character.Styled.Code != '\n' || size == 0)
                size = float.Max(size, character.Styled.Size);
            if (!Characters.IsSpace(character.Styled.Code))
                width = pen;
        }

        lines.Add(new TextLine(first, end, width, face.Ascent * size, face.Descent * size));
    }

    private void Align(Rect box, in TextSettings settings)
    {
        float top = 0, width = 0;
        foreach (ref TextLine line in Lines)
        {
            line.Baseline = top - line.Ascent;
            top -= line.Height * settings.LineSpacing;
            width = float.Max(width, line.Width);
        }

        var size = new Vector2(width, -lines[^1].Bottom);
        Vector2 margin = (box.Size - size) * settings.Alignment;
        Area = new Rect(new Vector2(box.X + margin.X, box.Top - margin.Y - size.Y), size);
        foreach (ref TextLine line in Lines)
        {
            line.Baseline += Area.Top;
            line.Left = box.X + ((box.Width - line.Width) * settings.Alignment.X);
            foreach (ref PlacedCharacter character in Placed[line.First..line.End])
                character.X += line.Left;
        }
    }
}
