---@meta
-- Generated from the bindings; do not edit.

--- What one cell of a tile map shows.
---@class CS.Engine.Tile: CS.Engine.EngineObject
--- A tint that multiplies the sprite.
---@field Color CS.Engine.Color
--- The picture stretched over each cell of the tile, or nil for none.
---@field Sprite CS.Engine.Sprite?
---@overload fun(): CS.Engine.Tile
CS.Engine.Tile = {}
