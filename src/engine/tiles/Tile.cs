using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tiles;

/// <summary>What one cell of a tile map shows.</summary>
public sealed class Tile : EngineObject
{
    [Serialized]
    public Sprite? Sprite { get; set; }

    [Serialized]
    public Color Color { get; set; } = Color.White;
}
