---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.BoxCollider: CS.Engine.Collider
---@field Size CS.Engine.Vector3
CS.Engine.BoxCollider = {}
