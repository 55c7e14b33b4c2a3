---@meta
-- Generated from the bindings; do not edit.

--- A rectangle about the offset.
---@class CS.Engine.BoxCollider2D: CS.Engine.Collider2D
--- The width and height of the box, in the object's own units.
---@field Size CS.Engine.Vector2
CS.Engine.BoxCollider2D = {}
