---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.CircleCollider2D: CS.Engine.Collider2D
---@field Radius number
CS.Engine.CircleCollider2D = {}
