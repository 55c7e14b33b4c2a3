---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.SphereCollider: CS.Engine.Collider
---@field Radius number
CS.Engine.SphereCollider = {}
