namespace Lorvane.Engine.Text;

/// <summary>Everything besides the string and its box that decides how a text is laid out.</summary>
/// <param name="Font">Null for the default font.</param>
/// <param name="Size">The height of an em, in the units of the box.</param>
public readonly record struct TextSettings(Font? Font, float Size)
{
    public FontStyle Style { get; init; }

    /// <summary>The shares of the box's spare room that lie to the left of the text and above it.</summary>
    public Vector2 Alignment { get; init; }

    /// <summary>Whether lines are broken to fit the box. A line feed always starts a new one.</summary>
    public bool Wraps { get; init; }

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; init; } = 1;

    public bool ReadsTags { get; init; }

    public TextSprites? Sprites { get; init; }

    public StyleSheet? Styles { get; init; }
}
