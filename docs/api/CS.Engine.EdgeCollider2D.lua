---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.EdgeCollider2D: CS.Engine.Collider2D
---@field Points CS.Engine.Vector2[]
CS.Engine.EdgeCollider2D = {}
