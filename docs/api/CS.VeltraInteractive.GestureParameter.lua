---@meta
-- Generated from the bindings; do not edit.

--- Ties a parameter of the model to a gesture along one direction.
---@class CS.VeltraInteractive.GestureParameter: CS.System.Object
--- Degrees counter-clockwise from +x. It is read once.
---@field angle number
---@field dir CS.Engine.Vector2 read-only
---@field eventName string
---@field parameterName string
--- The seconds in which the parameter eases back to its default.
---@field recoverTime number
CS.VeltraInteractive.GestureParameter = {}
