---@meta
-- Generated from the bindings; do not edit.

--- A solid shape that `Casts` can hit while it is enabled.
---@class CS.Engine.Collider: CS.Engine.Behaviour
--- The middle of the shape, in its object's space.
---@field Center CS.Engine.Vector3
CS.Engine.Collider = {}
