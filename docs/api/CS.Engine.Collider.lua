---@meta
-- Generated from the bindings; do not edit.

--- A solid shape that `Casts` can hit while it is enabled. Abstract: every object of it is of a derived type, so it is
--- never constructed, and `AddComponent` refuses it.
---@class CS.Engine.Collider: CS.Engine.Behaviour
--- The middle of the shape, in its object's space.
---@field Center CS.Engine.Vector3
CS.Engine.Collider = {}
