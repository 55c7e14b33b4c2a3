namespace Lorvane.Engine.Graphics;

/// <summary>What a camera wipes from its target before it draws.</summary>
public enum ClearMode
{
    ColorAndDepth,
    Depth,
    Nothing,
}
