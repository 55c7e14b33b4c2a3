namespace Lorvane.Engine.Text;

/// <summary>Everything besides the string and its box that decides how a text is laid out.</summary>
/// <param name="Font">Null for the default font.</param>
/// <param name="Size">The height of an em, in the units of the box.</param>
/// <param name="Alignment">The shares of the box's spare room that lie to the left of the text and above it.</param>
/// <param name="Wraps">Whether lines are broken to fit the box. A line feed always starts a new one.</param>
/// <param name="LineSpacing">The distance between lines, as a multiple of the font's own.</param>
public readonly record struct TextSettings(
    Font? Font,
    float Size,
    FontStyle Style = FontStyle.Normal,
    Vector2 Alignment = default,
    bool Wraps = false,
    float LineSpacing = 1,
    bool ReadsTags = false,
    TextSprites? Sprites = null,
    StyleSheet? Styles = null);
