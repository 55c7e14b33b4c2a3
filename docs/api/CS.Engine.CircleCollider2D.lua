---@meta
-- Generated from the bindings; do not edit.

--- A disc. Under an uneven scale it stays one, by the greater factor.
---@class CS.Engine.CircleCollider2D: CS.Engine.Collider2D
--- The radius of the circle, in the object's own units.
---@field Radius number
CS.Engine.CircleCollider2D = {}
