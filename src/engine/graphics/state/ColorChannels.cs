namespace Lorvane.Engine.Graphics;

/// <summary>The channels of the target that a draw may change.</summary>
[Flags]
public enum ColorChannels
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 4,
    Alpha = 8,
    Rgb = Red | Green | Blue,
    All = Rgb | Alpha,
}
