---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.Body2D: CS.Engine.Behaviour
---@field AngularVelocity number
---@field IsStatic boolean
---@field Material CS.Engine.PhysicsMaterial2D
---@field Velocity CS.Engine.Vector2
CS.Engine.Body2D = {}
