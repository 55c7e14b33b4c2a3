---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.TileMap: CS.Engine.Renderer
---@field CellSize CS.Engine.Vector2
CS.Engine.TileMap = {}

function CS.Engine.TileMap:Clear() end

---@param cell CS.Engine.Vector3Int
---@return CS.Engine.Tile
function CS.Engine.TileMap:GetTile(cell) end

---@param cell CS.Engine.Vector3Int
---@param tile? CS.Engine.Tile
function CS.Engine.TileMap:SetTile(cell, tile) end
