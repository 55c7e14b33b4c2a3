---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Collider: CS.Engine.Behaviour
---@field Center CS.Engine.Vector3
CS.Engine.Collider = {}
