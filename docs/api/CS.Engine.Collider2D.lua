---@meta
-- Generated from the bindings; do not edit.

--- A shape in the XY plane that bodies hit. It follows its object's place, turn about Z, and scale. Abstract: every
--- object of it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.Collider2D: CS.Engine.Behaviour
--- A trigger reports what overlaps it and stops nothing.
---@field IsTrigger boolean
--- A collider's own material comes before its body's. Assign it again after changing it.
---@field Material CS.Engine.PhysicsMaterial2D?
--- Where the shape's centre is, from the object's position.
---@field Offset CS.Engine.Vector2
CS.Engine.Collider2D = {}
