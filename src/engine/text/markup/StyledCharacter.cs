using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Text;

/// <summary>One character of a text, with everything that the tags around it have said.</summary>
/// <param name="Code">The Unicode code point.</param>
/// <param name="Source">Where it, or the tag that produced it, begins in the string.</param>
/// <param name="Color">The colour from a tag; without one the character has the label's.</param>
/// <param name="Link">The index of the link that it is part of, or -1.</param>
internal readonly record struct StyledCharacter(
    int Code, int Source, float Size, FontStyle Style, bool IsUnderlined, Color? Color, int Link, Sprite? Sprite);
