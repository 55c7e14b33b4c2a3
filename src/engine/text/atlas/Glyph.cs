using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Text;

/// <summary>A character as it lies in the glyph texture.</summary>
/// <param name="Bounds">Its ink in whole pixels, measured from the pen on the baseline with y up.</param>
/// <param name="Uv">The same area in the texture.</param>
/// <param name="Advance">How far it moves the pen on, in whole pixels.</param>
public readonly record struct Glyph(Rect Bounds, Rect Uv, int Advance = 0);
