---@meta
-- Generated from the bindings; do not edit.

--- What one cell of a tile map shows.
---@class CS.Engine.Tile: CS.Engine.EngineObject
---@field Color CS.Engine.Color
---@field Sprite CS.Engine.Sprite?
---@overload fun(): CS.Engine.Tile
CS.Engine.Tile = {}
