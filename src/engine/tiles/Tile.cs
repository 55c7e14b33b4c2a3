using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tiles;

/// <summary>What one cell of a tile map shows.</summary>
public sealed class Tile : EngineObject
{
    /// <summary>The picture stretched over each cell of the tile, or nil for none.</summary>
    [Serialized]
    public Sprite? Sprite { get; set; }

    /// <summary>A tint that multiplies the sprite.</summary>
    [Serialized]
    public Color Color { get; set; } = Color.White;
}
