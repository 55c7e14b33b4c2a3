namespace Lorvane.Engine.Widgets;

/// <summary>How an <see cref="Image"/> spreads its sprite over its rectangle.</summary>
public enum ImageMode
{
    /// <summary>The whole sprite stretches over the rectangle.</summary>
    Simple,

    /// <summary>The sprite's borders keep their size and the rest stretches.</summary>
    Sliced,

    /// <summary>Only a share of the sprite shows.</summary>
    Filled,
}
