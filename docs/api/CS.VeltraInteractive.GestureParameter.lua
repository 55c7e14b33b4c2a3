---@meta
-- Generated from the bindings; do not edit.

--- Ties a parameter of the model to a gesture along one direction. Abstract: every object of it is of a derived type,
--- so it is never constructed, and `AddComponent` refuses it.
---@class CS.VeltraInteractive.GestureParameter: CS.System.Object
--- Degrees counter-clockwise from +x. It is read once.
---@field angle number
--- The gesture's direction, of length 1, from `angle`.
---@field dir CS.Engine.Vector2 read-only
--- The name that `OnInteractive` gets with the parameter's share of its range; empty for none.
---@field eventName string
--- The model's parameter that the gesture drives.
---@field parameterName string
--- The seconds in which the parameter eases back to its default.
---@field recoverTime number
CS.VeltraInteractive.GestureParameter = {}
