using System.Collections.ObjectModel;
using System.Text;
using Lorvane.Engine.Scene;
using SkiaSharp;

namespace Lorvane.Engine.Text;

/// <summary>
/// A font that draws at any size. A character that it lacks comes from its own fallbacks, then from those of
/// <see cref="TextDefaults"/>, then from any font of the machine.
/// </summary>
public sealed partial class Font : EngineObject
{
    private readonly Typeface?[] faces = new Typeface?[4];
    private readonly Dictionary<(int Character, FontStyle), FontGlyph> resolved = [];
    private readonly Func<FontStyle, Typeface> findFace;
    private int resolvedAt;

    private Font(Func<FontStyle, Typeface> findFace) => this.findFace = findFace;

    /// <summary>The fonts to try next, in order; their own fallbacks are not followed.</summary>
    public IReadOnlyList<Font?> Fallbacks
    {
        get;
        set
        {
            field = Array.AsReadOnly<Font?>([.. value ?? []]);
            resolved.Clear();
        }
    } = ReadOnlyCollection<Font?>.Empty;

    internal Typeface Face => GetFace(FontStyle.Normal);

    /// <summary>Reads a TTF or OTF file. This needs no running host.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a font.</exception>
    public static Font Load(byte[] file, string name)
    {
        using SKData data = SKData.CreateCopy(file);
        if (SKTypeface.FromData(data) is not { GlyphCount: > 0 } native)
            throw new InvalidDataException($"'{name}' is not a TTF or OTF font.");

        var face = new Typeface(native);
        return new Font(_ => face) { Name = name };
    }

    /// <summary>A family that is installed on the machine, or the machine's sans-serif where it is not.</summary>
    public static Font FromSystem(string family) => new(style => SystemFonts.Find(family, style)) { Name = family };

    /// <summary>Whether this font or any that it falls back to can draw the character.</summary>
    public bool HasCharacter(int character) => !Resolve(character, FontStyle.Normal).IsMissing;

    /// <summary>How far a character moves the pen on, in whole pixels.</summary>
    public int GetAdvance(int character, int size, FontStyle style) =>
        (int)MathF.Round(Resolve(character, style).Advance * size);

    /// <summary>A font with the same faces, to be given fallbacks of its own.</summary>
    internal Font Derive() => new(findFace);

    internal FontGlyph Resolve(int character, FontStyle style)
    {
        if (resolvedAt != TextDefaults.Version)
        {
            resolved.Clear();
            resolvedAt = TextDefaults.Version;
        }

        style &= FontStyle.BoldItalic;
        if (!resolved.TryGetValue((character, style), out FontGlyph glyph))
            resolved[(character, style)] = glyph = Search(character, style);
        return glyph;
    }

    private Typeface GetFace(FontStyle style) => faces[(int)style] ??= findFace(style);

    private FontGlyph Search(int character, FontStyle style)
    {
        if (!Rune.IsValid(character))
            return GetFace(style).GetGlyph(0, style) with { Index = 0 };
        if (Characters.BlankWidth(character) is { } spaces)
        {
            FontGlyph space = Resolve(' ', style);
            return space with { Advance = space.Advance * spaces };
        }

        foreach (Font? font in Fallbacks.Concat(TextDefaults.FallbackFonts).Select(Liveness.IfAlive).Prepend(this))
        {
            if (font is not null && GlyphOf(font.GetFace(style)) is { IsMissing: false } glyph)
                return glyph;
        }

        return GlyphOf(SystemFonts.FindFor(character, style) ?? GetFace(style));

        FontGlyph GlyphOf(Typeface face) => SystemFonts.Localize(face, character, style).GetGlyph(character, style);
    }
}
