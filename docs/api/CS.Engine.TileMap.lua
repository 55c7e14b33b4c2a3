---@meta
-- Generated from the bindings; do not edit.

--- Draws a grid of tiles, each stretched over its cell. Cell (0, 0) has its bottom-left corner at the object, and cells
--- of a lower Z lie on top.
---@class CS.Engine.TileMap: CS.Engine.Renderer
--- The width and height of every cell, in the object's own units.
---@field CellSize CS.Engine.Vector2
CS.Engine.TileMap = {}

--- Removes every tile.
function CS.Engine.TileMap:Clear() end

--- The tile in a cell, or nil for an empty one.
---@param cell CS.Engine.Vector3Int
---@return CS.Engine.Tile?
function CS.Engine.TileMap:GetTile(cell) end

--- Fills a cell, or empties it for nil.
---@param cell CS.Engine.Vector3Int
---@param tile? CS.Engine.Tile
function CS.Engine.TileMap:SetTile(cell, tile) end
