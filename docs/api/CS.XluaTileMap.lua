---@meta
-- Generated from the bindings; do not edit.

--- The scripts' handle on the tile map of the same object.
---@class CS.XluaTileMap: CS.Engine.Component
--- The tile map beside it, found when it is made.
---@field tilemap CS.Engine.TileMap?
CS.XluaTileMap = {}

--- Removes every tile.
function CS.XluaTileMap:ClearAllTiles() end

--- Puts a tile in a cell, or clears the cell for nil.
---@param position CS.Engine.Vector3Int
---@param tile? CS.Engine.Tile
function CS.XluaTileMap:SetTile(position, tile) end
