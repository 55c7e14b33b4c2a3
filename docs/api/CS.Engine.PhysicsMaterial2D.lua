---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.PhysicsMaterial2D: CS.System.Object
---@field Bounciness number
---@field Friction number
---@overload fun(): CS.Engine.PhysicsMaterial2D
CS.Engine.PhysicsMaterial2D = {}
