using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Tiles;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>The scripts' handle on the tile map of the same object.</summary>
[LuaExport]
[Requires(typeof(TileMap))]
public sealed class XluaTileMap : Component
{
    /// <summary>The tile map beside it, found when it is made.</summary>
    public TileMap? tilemap;

    /// <summary>Removes every tile.</summary>
    public void ClearAllTiles() => tilemap?.Clear();

    /// <summary>Puts a tile in a cell, or clears the cell for nil.</summary>
    public void SetTile(Vector3Int position, Tile? tile) => tilemap?.SetTile(position, tile);

    protected override void Created() => tilemap = GetComponent<TileMap>();
}
