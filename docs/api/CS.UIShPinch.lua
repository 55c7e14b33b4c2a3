---@meta
-- Generated from the bindings; do not edit.

--- Scales its target by any pinch, or without one its own object by the pinches over it.
---@class CS.UIShPinch: CS.Engine.Behaviour
---@field maxScale number
---@field minScale number
---@field target CS.Engine.Transform?
CS.UIShPinch = {}
