using System.Text;
using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Text;

// For code that builds its own mesh: request all characters first, then look them up and draw at once.
// Any later request, by any font, may move them to a new texture.
public sealed partial class Font
{
    /// <summary>The texture that the glyphs of all fonts share: the ink is in its alpha.</summary>
    public static Texture GlyphTexture => GlyphAtlas.Shared.Texture;

    /// <summary>Draws the characters of a text into <see cref="GlyphTexture"/>, where they are not there yet.</summary>
    public void RequestCharacters(string text, int size, FontStyle style)
    {
        for (int version = -1; version != GlyphAtlas.Shared.Version && GlyphAtlas.CanHold(size);)
        {
            version = GlyphAtlas.Shared.Version;
            foreach (Rune character in text.EnumerateRunes())
                GlyphAtlas.Shared.Get(Resolve(character.Value, style), size, phase: 0);
        }
    }

    /// <summary>
    /// Gives whether a glyph of the character is ready at this size and style, and the glyph. It is ready once some
    /// text has asked for it, and never when no font has the character.
    /// </summary>
    /// <returns>False when the character has not been requested at this size and style, or no font has it.</returns>
    public bool TryGetGlyph(int character, int size, FontStyle style, out Glyph glyph)
    {
        glyph = default;
        FontGlyph shape = Resolve(character, style);
        if (shape.IsMissing || !GlyphAtlas.Shared.TryFind(shape, size, out glyph))
            return false;

        glyph = glyph with { Advance = GetAdvance(character, size, style) };
        return true;
    }
}
