/*
 * Checks glyph lookup, font fallback and the glyph atlas. RequestCharacters draws glyphs into the
 * static Font.GlyphTexture, and TryGetGlyph then only looks them up, so a request has to come
 * first. Size and style are part of the lookup, and a glyph may be dropped again when later
 * requests need the room.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Tests.Typesetting;

public class FontTests : HostedTest
{
    private readonly Font font = Font.Load(TestFonts.Latin, "latin");

    [Fact]
    public void A_requested_glyph_lies_upright_in_the_texture_with_tight_bounds()
    {
        Assert.False(font.TryGetGlyph('L', 50, FontStyle.Normal, out _));
        font.RequestCharacters("Lg \r", 50, FontStyle.Normal);

        Assert.False(font.TryGetGlyph('L', 50, FontStyle.Bold, out _));
        Assert.True(font.TryGetGlyph('\r', 50, FontStyle.Normal, out _));
        Assert.True(font.TryGetGlyph(' ', 50, FontStyle.Normal, out Glyph space) && space.Advance > 5);
        // Bounds are measured from the baseline upwards, so the tail of g reaches below zero while
        // L stands at zero.
        Assert.True(font.TryGetGlyph('g', 50, FontStyle.Normal, out Glyph g) && g.Bounds.Y < -5);
        Assert.True(font.TryGetGlyph('L', 50, FontStyle.Normal, out Glyph l));
        Assert.Equal(0, l.Bounds.Y);
        Assert.InRange(l.Bounds.Height, 30, 42);

        Bitmap atlas = Font.GlyphTexture.Read();
        // Texture coordinates run from 0 to 1, so multiplying by the texture size gives pixels,
        // which must match the glyph's bounds one to one.
        var area = new Rect(l.Uv.Min * Font.GlyphTexture.Size, l.Uv.Size * Font.GlyphTexture.Size);
        Assert.Equal(l.Bounds.Size, area.Size);
        // The foot of the L fills the lower right and leaves the upper right empty; a glyph stored
        // upside down would swap the two.
        Assert.Equal(1, atlas.GetPixel((int)area.Right - 3, (int)area.Y + 1).A);
        Assert.Equal(0, atlas.GetPixel((int)area.Right - 3, (int)area.Top - 2).A);
        Assert.True(font.GetAdvance('L', 100, FontStyle.Bold) > font.GetAdvance('L', 100, FontStyle.Normal));
    }

    [Fact]
    public void A_missing_character_comes_from_own_then_default_then_system_fonts()
    {
        Font own = Font.FromSystem("Noto Serif CJK JP"), shared = Font.FromSystem("Noto Serif CJK SC");
        // No fallback is set yet, so these characters can only come from the system fonts. This
        // needs such fonts, and the two named above, on the machine.
        Assert.All("語语あ", character => Assert.True(font.HasCharacter(character)));
        Assert.False(font.HasCharacter(0x10FFF0) || font.HasCharacter(0xD800));

        // The null entry must be passed over without hiding the font after it.
        TextDefaults.FallbackFonts = [null, shared];
        Assert.Same(shared.Face, font.Resolve('語', FontStyle.Normal).Face);
        font.Fallbacks = [own];
        Assert.Same(own.Face, font.Resolve('語', FontStyle.Normal).Face);
        Assert.Same(font.Face, font.Resolve('a', FontStyle.Normal).Face);
    }

    [Fact]
    public void The_atlas_stays_bounded_and_keeps_all_of_the_latest_request()
    {
        // Thirty sizes of ten large letters overfill the atlas. Each request must be complete
        // right after it is made, while older sizes such as 300 give way instead of making the
        // texture grow.
        for (int size = 300; size < 330; size++)
        {
            font.RequestCharacters("ABCDEFGHKM", size, FontStyle.Normal);
            Assert.All("ABCDEFGHKM", letter => Assert.True(font.TryGetGlyph(letter, size, FontStyle.Normal, out _)));
            Host.Step();
        }

        Assert.Equal(GlyphAtlas.UsualSide, Font.GlyphTexture.Width);
        Assert.False(font.TryGetGlyph('A', 300, FontStyle.Normal, out _));

        // A single request too big for the usual side makes the atlas grow, but only up to
        // LargestSide, with one message in the log.
        font.RequestCharacters("ABCDEFGHKMNOPQRSTUVWXYZ@%&#0123456789abcdefgh", 1000, FontStyle.Normal);
        Assert.Equal(GlyphAtlas.LargestSide, Font.GlyphTexture.Width);
        Assert.Single(Host.Log.Messages, message => message.Contains("glyph atlas", StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty array and a font cut off after 100 bytes must both fail with the given name in the
    /// message.
    /// </summary>
    [Fact]
    public void A_file_that_is_no_font_is_refused_by_name() => Assert.All(new[] { [], TestFonts.Latin[..100] }, file =>
        Assert.Contains("title", Assert.Throws<InvalidDataException>(() => Font.Load(file, "title")).Message));
}
