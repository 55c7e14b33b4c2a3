namespace Lorvane.Engine.Text;

/// <summary>The shape that draws a character: a glyph of a typeface, in no particular size.</summary>
/// <param name="Faked">What the typeface lacks of the wanted style, and gets by thickening or slanting.</param>
/// <param name="Advance">How far the pen moves on, in ems.</param>
internal readonly record struct FontGlyph(Typeface Face, ushort Index, FontStyle Faked, float Advance)
{
    /// <summary>Whether no font has the character, so that this is the box drawn in its place.</summary>
    public bool IsMissing => Index == 0;

    /// <summary>How much further apart this glyph and the next should stand, in ems.</summary>
    public float KerningBefore(FontGlyph next) => Face == next.Face ? Face.GetKerning(Index, next.Index) : 0;
}
