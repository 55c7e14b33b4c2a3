---@meta
-- Generated from the bindings; do not edit.

--- Lets gravity and collisions move the object, with the colliders on it as its shape.
---@class CS.Engine.Body2D: CS.Engine.Behaviour
--- In degrees a second, anticlockwise.
---@field AngularVelocity number
--- A static body stays where its transform puts it, like colliders without any body.
---@field IsStatic boolean
--- A collider's own material comes before its body's. Assign it again after changing it.
---@field Material CS.Engine.PhysicsMaterial2D?
--- In world units a second.
---@field Velocity CS.Engine.Vector2
CS.Engine.Body2D = {}
