---@meta
-- Generated from the bindings; do not edit.

--- A thin wall along a line of points.
---@class CS.Engine.EdgeCollider2D: CS.Engine.Collider2D
--- Assign the array again after changing it.
---@field Points Array<CS.Engine.Vector2>
CS.Engine.EdgeCollider2D = {}
