namespace Lorvane.Engine.Graphics;

/// <summary>Which side of a triangle is left out; the front is the side whose corners run clockwise.</summary>
public enum CullMode
{
    Off,
    Back,
    Front,
}
