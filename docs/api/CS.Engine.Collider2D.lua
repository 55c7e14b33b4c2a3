---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Collider2D: CS.Engine.Behaviour
---@field IsTrigger boolean
---@field Material CS.Engine.PhysicsMaterial2D
---@field Offset CS.Engine.Vector2
CS.Engine.Collider2D = {}
