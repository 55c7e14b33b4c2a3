---@meta
-- Generated from the bindings; do not edit.

--- A ball, which stays round and grows with the largest of its object's scales.
---@class CS.Engine.SphereCollider: CS.Engine.Collider
--- The radius of the sphere, in the object's own units.
---@field Radius number
CS.Engine.SphereCollider = {}
