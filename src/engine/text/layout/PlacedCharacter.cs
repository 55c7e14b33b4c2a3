namespace Lorvane.Engine.Text;

/// <summary>A character with its glyph and its place in a line.</summary>
internal record struct PlacedCharacter(StyledCharacter Styled, FontGlyph Glyph, float Advance)
{
    /// <summary>The height of an inline sprite, and how far it hangs below the baseline, in ems.</summary>
    public const float SpriteHeight = 1.1f, SpriteDrop = 0.18f;

    public float X { get; set; }

    public int Line { get; set; }

    public readonly float Right => X + Advance;
}
