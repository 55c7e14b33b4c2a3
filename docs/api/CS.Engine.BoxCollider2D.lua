---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.BoxCollider2D: CS.Engine.Collider2D
---@field Size CS.Engine.Vector2
CS.Engine.BoxCollider2D = {}
