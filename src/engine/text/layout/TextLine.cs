namespace Lorvane.Engine.Text;

/// <summary>One line of a layout: the characters from <paramref name="First"/> up to <paramref name="End"/>.</summary>
/// <param name="Width">The width without the white space at its end.</param>
internal record struct TextLine(int First, int End, float Width, float Ascent, float Descent)
{
    public float Left { get; set; }

    public float Baseline { get; set; }

    public readonly float Bottom => Baseline - Descent;

    public readonly float Height => Ascent + Descent;
}
