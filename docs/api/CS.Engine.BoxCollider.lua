---@meta
-- Generated from the bindings; do not edit.

--- A box that moves, turns and scales with its object.
---@class CS.Engine.BoxCollider: CS.Engine.Collider
--- The width, height and depth of the box, in the object's own units.
---@field Size CS.Engine.Vector3
CS.Engine.BoxCollider = {}
