---@meta
-- Generated from the bindings; do not edit.

--- A ball, which stays round and grows with the largest of its object's scales.
---@class CS.Engine.SphereCollider: CS.Engine.Collider
---@field Radius number
CS.Engine.SphereCollider = {}
