using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Ostrel.Common.UI;

/// <summary>One character of an art text with its style. Lengths are pixels and angles are degrees.</summary>
internal record struct CharInfo
{
    public const float NoGradient = -1;

    public char chr;
    public int size;
    public FontStyle style;

    /// <summary>Whether a tag's colours take the place of the text's fill.</summary>
    public bool colorOverrided;
    public Color color1;
    public Color color2;
    public float gradientAngle;
    public float rotation;
    public Vector2 offset;
    public float voffset;

    /// <summary>Extra room before and after the glyph.</summary>
    public Vector2 border;
    public float cspace;
    public Vector2 incline;
    public Vector2 scale;
    public Locate locate;
    public Vector2 pos;

    /// <summary>What <see cref="pos"/> means for the characters that follow.</summary>
    public enum Locate
    {
        None,
        StartAt,
        MoveBy,
    }
}
