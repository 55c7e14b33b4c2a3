namespace Lorvane.Engine.Graphics;

/// <summary>What a camera wipes from its target before it draws.</summary>
public enum ClearMode
{
    /// <summary>The camera's background colour, and depth.</summary>
    ColorAndDepth,
    Depth,
    /// <summary>Nothing: it draws over what is there.</summary>
    Nothing,
}
