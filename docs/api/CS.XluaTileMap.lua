---@meta
-- Generated from the bindings; do not edit.

--- The scripts' handle on the tile map of the same object.
---@class CS.XluaTileMap: CS.Engine.Component
---@field tilemap CS.Engine.TileMap?
CS.XluaTileMap = {}

function CS.XluaTileMap:ClearAllTiles() end

---@param position CS.Engine.Vector3Int
---@param tile? CS.Engine.Tile
function CS.XluaTileMap:SetTile(position, tile) end
