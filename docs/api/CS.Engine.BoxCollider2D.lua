---@meta
-- Generated from the bindings; do not edit.

--- A rectangle about the offset.
---@class CS.Engine.BoxCollider2D: CS.Engine.Collider2D
---@field Size CS.Engine.Vector2
CS.Engine.BoxCollider2D = {}
