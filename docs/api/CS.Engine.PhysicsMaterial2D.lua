---@meta
-- Generated from the bindings; do not edit.

--- How a surface slides and bounces. Two surfaces share their mean friction and the greater bounciness.
---@class CS.Engine.PhysicsMaterial2D: CS.System.Object
--- The share of its speed that a body keeps in a head-on hit.
---@field Bounciness number
--- How much two shapes that slide on each other slow down: 0 not at all.
---@field Friction number
---@overload fun(): CS.Engine.PhysicsMaterial2D
CS.Engine.PhysicsMaterial2D = {}
