using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Text;

/// <summary>Turns a layout into quads whose texels fall exactly on the pixels of the screen.</summary>
/// <param name="Scale">Pixels for each unit of the layout, whose origin is taken to lie on a pixel's corner.</param>
/// <param name="Tint">The colour of characters that have none from a tag; its alpha applies to all.</param>
internal readonly record struct TextPainter(float Scale, Color Tint)
{
    /// <summary>Below this size in pixels, rounding the pen to whole pixels would make words look uneven.</summary>
    private const float FinePlacementLimit = 40;

    private const float UnderlineDrop = 0.12f;
    private const float UnderlineThickness = 0.06f;

    /// <summary>Replaces the contents of <paramref name="quads"/>.</summary>
    public void Paint(TextLayout layout, List<TextQuad> quads)
    {
        GlyphAtlas atlas = GlyphAtlas.Shared;

        // Making room in the atlas moves the glyphs that were there.
        for (int version = -1; version != atlas.Version;)
        {
            version = atlas.Version;
            quads.Clear();
            foreach (ref PlacedCharacter character in layout.Placed)
                Paint(character, MathF.Round(layout.Lines[character.Line].Baseline * Scale), atlas, quads);
        }
    }

    private void Paint(in PlacedCharacter character, float baseline, GlyphAtlas atlas, List<TextQuad> quads)
    {
        StyledCharacter styled = character.Styled;
        Color color = styled.Color is { } own ? own.WithAlpha(own.A * Tint.A) : Tint;
        float size = styled.Size * Scale, left = MathF.Round(character.X * Scale);
        if (color.A <= 0 || !(size > 0))
            return;

        // What is too large for the atlas is drawn smaller and stretched.
        float drawnSize = float.Min(size, GlyphAtlas.LargestTextSize), stretch = size / drawnSize;
        if (styled.Sprite is { } sprite)
        {
            Vector2 pixels = new Vector2(character.Advance / styled.Size, PlacedCharacter.SpriteHeight) * drawnSize;
            var pen = new Vector2(left, baseline - MathF.Round(PlacedCharacter.SpriteDrop * size));
            Add(quads, atlas.Get(sprite, pixels), pen, stretch, Color.White.WithAlpha(color.A));
        }
        else
        {
            int phases = size < FinePlacementLimit && !Characters.IsIdeographic(styled.Code) ? GlyphAtlas.Phases : 1;
            float x = MathF.Round(character.X * Scale * phases) / phases, whole = MathF.Floor(x);
            Glyph glyph = atlas.Get(character.Glyph, drawnSize, (int)((x - whole) * GlyphAtlas.Phases));
            Add(quads, glyph, new Vector2(whole, baseline), stretch, color);
        }

        if (styled.IsUnderlined && character.Advance > 0)
        {
            float thickness = float.Max(1, MathF.Round(UnderlineThickness * size));
            var corner = new Vector2(left, baseline - MathF.Round(UnderlineDrop * size) - thickness);
            var extent = new Vector2(MathF.Round(character.Right * Scale) - left, thickness);
            quads.Add(new TextQuad(new Rect(corner / Scale, extent / Scale), atlas.SolidUv, color));
        }
    }

    private void Add(List<TextQuad> quads, Glyph glyph, Vector2 pen, float stretch, Color color)
    {
        if (glyph.Bounds.Width == 0)
            return;

        // Half a clear texel all round keeps the edges smooth while the text is turned or scaled.
        Vector2 margin = new(0.5f), uvMargin = glyph.Uv.Size / glyph.Bounds.Size / 2;
        quads.Add(new TextQuad(
            Rect.FromCorners(
                (pen + ((glyph.Bounds.Min - margin) * stretch)) / Scale,
                (pen + ((glyph.Bounds.Max + margin) * stretch)) / Scale),
            Rect.FromCorners(glyph.Uv.Min - uvMargin, glyph.Uv.Max + uvMargin),
            color));
    }
}
